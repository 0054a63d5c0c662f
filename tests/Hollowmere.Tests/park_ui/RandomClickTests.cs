/*
 * Clicks through the park at random to find an order of actions that throws or leaves the game
 * unable to start. Each of 900 turns skips time, triggers a building event, lifts or taps a
 * building, or clicks a button, and at the end a restart must still bring up the park.
 */
namespace Hollowmere.Tests;

public class RandomClickTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_park_panels_survive_any_order_of_clicks_while_time_runs_on(int seed)
    {
        // The seed feeds both the game and the choice of clicks, so a failing run can be repeated.
        using var game = Play.Park(level: 20, seed: seed, arrange: Stock).WithSmallPark();
        game.PlaceAt(Kinds.Circus, 46, 12);
        var teaHouse = Play.Building(Kinds.TeaHouse).Config;
        (teaHouse.Level, teaHouse.Star) = (5, 3);
        var chance = new Random(seed);

        for (int i = 0; i < 900; i++)
        {
            // Gathered anew each turn, because the last click may have opened or closed a panel.
            // Home panel buttons are left out.
            var buttons = Panels
                .GetLayerFather(E_UI_Layer.Bot)!
                .Parent!.GetAllInChildren<Button>()
                .Select(button => button.Object)
                .Where(button => button.GetInParents<HomePanelUI>() is null && game.CanClick(button))
                .ToList();
            var buildings = Buildings.ListArchitcture.FindAll(building => !building.Config.IsRoad);
            // With no panel open, 2 and 3 lift a building and 4 to 14 tap one. Otherwise a button
            // is clicked, or the middle of the screen if there is none.
            int roll = chance.Next(20);
            if (roll == 0)
                game.Skip(chance.Next(1, 40).Minutes());
            else if (roll == 1)
                Buildings.TriggerBuildEvent(chance.Next(10001, 10007));
            else if (Panels.ShowPanelDic.Count == 0 && buildings.Count > 0 && roll < 15)
                _ =
                    roll < 4
                        ? game.Lift(buildings[chance.Next(buildings.Count)])
                        : game.Tap(buildings[chance.Next(buildings.Count)]);
            else if (buttons.Count > 0)
                game.Click(buttons[chance.Next(buttons.Count)]);
            else
                game.ClickAt(game.Stage.ScreenSize / 2);
        }

        Assert.True(game.Restart().IsShown("PlaceBtn"));
    }

    private static void Stock()
    {
        foreach (var item in Tables.Items)
            Ledger.AddToolsData(item.ID, 2);
        foreach (var kind in Tables.ServantKinds)
            Servants.AddNewServant(kind.ID, 2);
    }
}
