using Xunit.Abstractions;

namespace Hollowmere.Tests;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
    // The developers' screens, the cover over a video, and the bubbles, which are on the map and not on the canvas.
    private static readonly Type[] NotOnTheWay =
    [
        typeof(MapEditUI),
        typeof(CustomSVTest),
        typeof(CustomSHTest),
        typeof(SuspendPanelUI),
        typeof(OutOrCostItem),
    ];

    /// <summary>One seed, or those that the environment names: <c>SEEDS="1 2 3" ./test --filter Playthrough</c>.</summary>
    public static TheoryData<int> Seeds =>
        [.. (Environment.GetEnvironmentVariable("SEEDS") ?? "1").Split(' ').Select(int.Parse)];

    private static IEnumerable<Type> EveryPanel =>
        typeof(BasePanel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BasePanel)) && !type.IsAbstract);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_story_is_played_from_an_empty_folder_to_its_end(int seed)
    {
        using var game = Play.NewGame(seed);

        var player = new Autoplayer(game).PlayUntil(() => Story.IsOver);

        output.WriteLine($"{player.Diary}");
        Assert.Empty(player.Inspector.Blemishes);
        Assert.Empty(EveryPanel.Except(NotOnTheWay).Except(player.Inspector.PanelsSeen));
        Assert.Empty(game.DamagedSaves);
    }
}
