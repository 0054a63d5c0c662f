using System.Globalization;

namespace Hollowmere.Game;

/// <summary>The toolbox of every part of the game, split by topic.</summary>
public static partial class ToolsUtil
{
    /// <summary>A screen text; without values its placeholders stay. None when the row is missing.</summary>
    public static string? GetUIText(int configid, params object?[] strs) =>
        Tables.UiStrings.Find(configid)?.Desc is not { } text ? null
        : strs.Length == 0 ? text
        : string.Format(CultureInfo.InvariantCulture, text, strs);

    /// <summary>Shows a screen text; without values its placeholder is blanked. A missing row leaves the label as it is.</summary>
    public static void SetUIText(SceneObject textobject, int configid, params object?[] strs) =>
        SetUIText(textobject.Get<Label>(), configid, strs);

    /// <inheritdoc cref="SetUIText(SceneObject, int, object[])"/>
    public static void SetUIText(Label label, int configid, params object?[] strs) =>
        label.Text = GetUIText(configid, strs.Length > 0 ? strs : [""]) ?? label.Text;

    public static string GetTipsName(int? id) => Tables.Tips.Find(id)?.Name ?? "";

    public static string GetTipsDesc(int? id) => Tables.Tips.Find(id)?.Desc ?? "";

    /// <summary>A price in red when it cannot be paid, else in brown (on cream) or white (on a button).</summary>
    public static string ColorPrice(object price, bool affordable, bool onButton = false) =>
        $"<color={(!affordable ? "#BF3F3F" : onButton ? "#FFFFFF" : "#522F1D")}>{price}</color>";

    /// <summary>Transparent black when the text is no colour.</summary>
    public static Color HexToColor(string hex) => Color.TryParse(hex, out var color) ? color : Color.Clear;

    /// <summary>Sets a chip's text and widens the label and its parent to hold it.</summary>
    public static void ChangeTextWidthByString(Label tratext, string str)
    {
        const float NarrowestLabel = 76;
        const float Padding = 8;

        tratext.Text = str;
        var chip = tratext.Object.Parent!;
        tratext.Object.Rect.Width = Math.Max(NarrowestLabel, tratext.PreferredWidth);
        if (tratext.PreferredWidth > NarrowestLabel)
            chip.Rect.Width = chip.Children.Sum(child => child.Rect.Width) + Padding;
        else
            chip.Rect.Size = new Vector2(140, 65);
    }
}
