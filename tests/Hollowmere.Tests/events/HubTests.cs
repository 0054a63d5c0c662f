/*
 * Checks through a running game when progress is saved and which scene counts as open during a
 * change of scene.
 */
namespace Hollowmere.Tests;

public sealed class HubTests
{
    [Theory]
    [InlineData(3, 100_000)]
    [InlineData(4, 77)]
    public void A_crash_loses_only_what_came_after_the_save_of_every_fourth_minute(int minutes, int moneyAfter)
    {
        using var game = Play.Park();
        SaveMgr.GetInstance().SaveAll();
        Counters.Money = 77;

        // Each event stands for a minute: three leave the save at 100,000, while the fourth saves
        // the 77.
        for (int i = 0; i < minutes; i++)
            Bus.EventTrigger(CommonMsg.UpdataOneTime);
        game.Restart(crash: true);

        Assert.Equal(moneyAfter, Counters.Money);
    }

    [Fact]
    public void The_scene_being_left_stays_the_open_one_until_the_next_has_loaded()
    {
        using var game = Play.Park();
        List<(SENCE_NAME, int)> seen = [];
        Visitors.Close();
        Park.ClosePark();

        Hub.LoadSenceAction(SENCE_HOME, Note);
        Note();
        game.WaitForScene(SENCE_HOME);
        Note();

        // Straight after the request the park is already -1, but the scene changes only with the
        // load.
        Assert.Equal([(SENCE_PARADISE, 0), (SENCE_PARADISE, -1), (SENCE_HOME, -1)], seen);

        void Note() => seen.Add((Hub.GameSence, Hub.GamePark));
    }
}
