namespace Hollowmere.Game;

/// <summary>
/// A card's list of rewards, laid in as few lines as hold them all at their own size, the card growing by the lines it
/// adds. So every one is in view, where a scroll that nobody sees would hide the rest, and none is shrunk, which would
/// make its name too small to read.
/// </summary>
public sealed class RewardShelf : Component
{
    private float oneLineHeight = float.NaN;

    /// <summary>Arranges the entries of a scroll list, once they are in.</summary>
    /// <param name="well">What the card holds behind the list, which grows with it.</param>
    public static void Fit(SceneObject list, string well, float gap) =>
        (list.TryGet<RewardShelf>() ?? list.Add<RewardShelf>()).Fit(well, gap);

    private void Fit(string well, float gap)
    {
        if (float.IsNaN(oneLineHeight))
            oneLineHeight = Object.Rect.Height;
        var content = Object.Get<ScrollView>().Content;
        var entries = content.Children.Where(entry => entry.ActiveSelf && entry.HasRect).ToList();
        var cell = entries.Aggregate(Vector2.Zero, (largest, entry) => Vector2.Max(largest, entry.Rect.Size));
        int fit = Math.Max(1, (int)((Object.Rect.Width + gap) / (cell.X + gap)));
        int lines = Math.Max(1, (entries.Count + fit - 1) / fit);

        Grow(oneLineHeight + (lines - 1) * (cell.Y + gap) - Object.Rect.Height, well);
        Object.Get<ScrollView>().Enabled = false;
        content.Rect.Size = Object.Rect.Size;
        var layout = content.TryGet<Layout>() ?? content.Add<Layout>();
        (layout.Kind, layout.Spacing, layout.Columns, layout.CentresLastRow) = (
            LayoutKind.Grid,
            new Vector2(gap),
            Math.Max(1, (entries.Count + lines - 1) / lines),
            true
        );
    }

    // The card grows as much at its top as at its foot; the list and its well grow at their foot alone.
    private void Grow(float by, string well)
    {
        var card = Object.Parent!;
        card.Rect.Height += by;
        foreach (var grown in new[] { Object, card.Find(well) }.OfType<SceneObject>())
        {
            grown.Rect.Height += by;
            grown.Rect.Offset -= new Vector2(0, by * (1 - grown.Rect.Pivot.Y));
        }
    }
}
