/*
 * Fills a pop-up from whatever record Tipdata holds when ShowMe runs. WareLook.Of turns the record
 * into a common look, while buildings and visitor groups add figures read from the record itself.
 * The panel is refilled on each show, so every label is set again, with null where a figure does
 * not apply. HideMe clears the building preview.
 */
namespace Hollowmere.Game;

/// <summary>The picture, description and figures of one stored thing.</summary>
public sealed class InfoTipPanel : BasePanel
{
    private const float BuildingScale = 0.18f;
    /// <summary>
    /// The level from which a building shows stars in place of its level: 5 reads "Lv：5", 6 shows
    /// its Star.
    /// </summary>
    private const int StarsFromLevel = 6;

    /// <summary>The warehouse record to show; the opener sets it.</summary>
    public object? Tipdata;

    private Image Icon => Control<Image>("icon");
    private BuildingPicture Preview => field ??= new(Icon.Object, BuildingScale);

    public override void ShowMe()
    {
        base.ShowMe();
        var look = WareLook.Of(Tipdata);
        var building = (Tipdata as ArchitectureMapData)?.Data;

        ShowPicture(look, building);
        // WareLook leaves Star at 0 for buildings, so one below the threshold gets no star count
        // from either branch.
        StarMarks.ShowRank(
            Object["bg/iconbg/levelandstar/level_stars"],
            Control<Image>("excl").Object,
            building is { Level: >= StarsFromLevel } ? building.Star : look?.Star ?? 0
        );
        ShowText("level", building is { Level: > 0 and < StarsFromLevel } ? $"Lv：{building.Level}" : null);
        ShowText("name", ToolsUtil.GetTipsName(look?.Tip));
        ShowText("desc", ToolsUtil.GetTipsDesc(look?.Tip));
        ShowText("limitime", look?.SecondsLeft is > 0 and int left ? ToolsUtil.GetTimeFormat(left) : null);
        ShowText("GoodFeel", Tipdata is VisitorUICall group ? FavourOf(group.data) : null);

        var lines = look is null ? [] : LinesOf(look);
        // Walks all the line labels, not just the texts: a record with one line passes null to the
        // rest, which would otherwise keep the previous record's text.
        foreach (var (index, line) in Object["bg/descbg/InfoType"].Children.Index())
            Show(line.Get<Label>(), lines.ElementAtOrDefault(index));
    }

    public override void HideMe()
    {
        Preview.Clear();
        base.HideMe();
    }

    protected override void OnClick(string btnName)
    {
        base.OnClick(btnName);
        if (btnName is "Mask" or "BtnBack")
            HideMe();
    }

    /// <summary>
    /// Visibility follows what the label holds after the assignment, not the argument.
    /// </summary>
    private static void Show(Label label, string? text)
    {
        label.Text = text;
        label.Object.SetActive(label.Text != "");
    }

    /// <summary>
    /// Only the first member's race counts. The text id is LowestFavour plus the level, so those
    /// texts must stay consecutive; an empty group or an unknown race gives null.
    /// </summary>
    private static string? FavourOf(VisitoCallrData group) =>
        Player.VisitorRaceData.Find(race => race.id == group.CallVisitor.FirstOrDefault()?.VisitorID) is { } known
            ? ToolsUtil.GetUIText(UiText.LowestFavour + known.FavorLevel)
            : null;

    /// <summary>
    /// Tags are separated by '|': for "A|B", index 1 gives "B" and index 2 an empty text, as does a
    /// missing row.
    /// </summary>
    private static string TagOf(WareLook look, int index) =>
        Tables.Tips.Find(look.Tip)?.Tag.Split('|').ElementAtOrDefault(index) ?? "";

    /// <summary>
    /// Chooses by Tipdata but takes tag and amount from the look, so both must come from the same
    /// record. Group members without a positive VisitorID are left out of the size.
    /// </summary>
    private string?[] LinesOf(WareLook look) =>
        Tipdata switch
        {
            VisitorUICall { data.CallVisitor: var members } =>
            [
                ToolsUtil.GetUIText(UiText.GroupRace, TagOf(look, 0)),
                ToolsUtil.GetUIText(UiText.GroupSize, members.Where(m => m.VisitorID > 0).Sum(m => m.VisitorNum)),
            ],
            ArchitectureMapData =>
            [
                ToolsUtil.GetUIText(UiText.BuildingMainType, TagOf(look, 0)),
                ToolsUtil.GetUIText(UiText.BuildingChildType, TagOf(look, 1)),
            ],
            _ => [ToolsUtil.GetUIText(UiText.AmountHeld, look.Number)],
        };

    private void ShowText(string labelName, string? text) => Show(Control<Label>(labelName), text);

    /// <summary>
    /// The preview is built on the icon's own object, so the last building is cleared before the
    /// icon changes. A building's look has no picture; the preview supplies it.
    /// </summary>
    private void ShowPicture(WareLook? look, BuildConfigData? building)
    {
        Preview.Clear();
        Icon.ShowNative(look?.Picture);
        if (building is not null)
            Preview.Show(building);
    }
}
