namespace Hollowmere.Game;

/// <summary>A race in the odds view, with the share of each star of its groups.</summary>
public sealed class CallRandomRatio : Component
{
    public static string Share(int weight, int total) =>
        FormattableString.Invariant($"{MathF.Round(ToolsUtil.GetRandomRatio(weight, total), 2)}%");

    /// <summary>The head stays a silhouette until a group of the race has been summoned.</summary>
    public void Show(List<VisitoCallrData> groups, int totalWeight)
    {
        var head = Object["Head_Bg"].Children[0].Get<Image>();
        head.Sprite = groups[0].Picture;
        head.Color = Player.ListCallVisionRace.Contains(groups[0].Race) ? Color.White : Color.Black;
        foreach (var (index, line) in Object["Info_Bg"].Children.Index())
        {
            int weight = groups.FindLast(group => group.Star == index + 1)?.RandomRatio ?? 0;
            line.Get<Label>("Image/Text").Text = Share(weight, totalWeight);
        }
    }
}
