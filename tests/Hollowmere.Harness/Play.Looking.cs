using System.Text.RegularExpressions;

namespace Hollowmere.Harness;

public sealed partial class Play
{
    /// <summary>The message of the tips dialog, empty while it is closed.</summary>
    public string Tip => TipsPanelUI.showtips;

    /// <summary>The active objects on the canvas of that name or path ending, bottom first.</summary>
    public IEnumerable<SceneObject> FindAll(string name) =>
        Panels
            .canvas.GetActiveObjects()
            .Where(candidate =>
                name.EndsWith(candidate.Name, StringComparison.Ordinal)
                && candidate.Path.EndsWith($"/{name}", StringComparison.Ordinal)
            );

    /// <summary>The topmost active object on the canvas of that name or path ending.</summary>
    public SceneObject Find(string name) =>
        FindAll(name).LastOrDefault()
        ?? throw new PlayException(
            $"Nothing called \"{name}\" is on screen. Open: {string.Join(", ", Panels.ShowPanelDic)}."
        );

    public bool IsShown(string name) => FindAll(name).Any();

    /// <summary>What a label reads, without its colour marks.</summary>
    public string TextOf(string name) => ColorMarks().Replace(Find(name).Get<Label>().Text, "");

    /// <summary>What each drawn line of a label reads, blanks left out.</summary>
    public IEnumerable<string> LinesOf(string name)
    {
        string text = TextOf(name);
        return new SceneDrawer()
            .Draw(Stage)
            .Glyphs.ToArray()
            .GroupBy(glyph => glyph.Pen.Y)
            .Select(line => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.Codepoint))))
            .Where(line => text.Contains(line, StringComparison.Ordinal));
    }

    /// <summary>What is wrong with the visible labels and images.</summary>
    public IEnumerable<string> Blemishes() =>
        Panels
            .canvas.GetAllInChildren<Graphic>()
            .Where(graphic => graphic is { IsRunning: true, Color.A: > 0 })
            .Select(graphic => BlemishOf(graphic) is { } blemish ? $"{graphic.Object}: {blemish}" : null)
            .OfType<string>();

    private static string? BlemishOf(Graphic graphic) =>
        graphic switch
        {
            Label { Overflows: true } label => $"\"{label.Text}\" overflows its box",
            Label { LacksGlyph: true } label => $"\"{label.Text}\" lacks a glyph",
            Label label when IsTooSmall(label) =>
                $"\"{label.Text}\" is drawn at {label.ShownOnCanvas:0.#}, too small to read",
            Label label when Placeholder().IsMatch(label.Text) => $"\"{label.Text}\" shows a placeholder",
            Image { Sprite: null, Solid: false } and not SpotlightImage => "has no sprite",
            _ => null,
        };

    // Smaller than the look's smallest text, in canvas units, once settled: a pulse or a pop may pass through any size,
    // and what is folded flat shows nothing.
    private static bool IsTooSmall(Label label)
    {
        if (label.Text.Length == 0 || label.ShownOnCanvas is < 0.5f or >= Theme.SmallText - 0.5f)
            return false;
        for (var branch = label.Object; branch is not null; branch = branch.Parent)
        {
            if (branch.IsTweened())
                return false;
        }
        return true;
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorMarks();

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}

file static class SceneObjects
{
    public static IEnumerable<SceneObject> GetActiveObjects(this SceneObject root) =>
        root.Children.Where(child => child.IsActive).SelectMany(child => child.GetActiveObjects().Prepend(child));
}
