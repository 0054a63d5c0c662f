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

        var diary = player.Diary;
        output.WriteLine($"{diary}");
        Assert.InRange(diary.Firsts[Diary.FirstBuilding].Played, TimeSpan.Zero, 2.Minutes());
        Assert.InRange(diary.Firsts[Diary.FirstPay].Played, TimeSpan.Zero, 4.Minutes());
        Assert.InRange(diary.Firsts[Diary.EveryTab].Played, TimeSpan.Zero, 1.Hours());
        Assert.DoesNotContain(diary.Lulls, lull => lull.Key < 30.Minutes() && lull.Value > 1.Minutes());
        Assert.InRange(diary.Now.Passed.TotalDays, 3, 10);
        Assert.True(diary.Fumbles.Count < player.Inspector.Clicks / 200, string.Join('\n', diary.Fumbles));
        Assert.Empty(Tables.StorySteps.Select(step => step.ID).Except(Player.PoltEndID.Select(step => step.ID)));
        Assert.True(Player.AssessGrade > 0, "No assessment was passed.");
        Assert.Empty(
            Tables.Races.Select(race => race.ID).Except(Player.listRaceOutPutData.Select(race => race.RaceID))
        );
        Assert.Equal(0, Player.LookAdType1Num + Player.LookAdType2Num + Player.LookAdType3Num);
        Assert.Empty(player.Inspector.Blemishes);
        Assert.Empty(EveryPanel.Except(NotOnTheWay).Except(player.Inspector.PanelsSeen));
        Assert.Empty(game.DamagedSaves);
    }
}
