/*
 * Pictures summoning in the home scene, ten at once and then one, and then the invitation of a
 * visitor back in the park. The session is shared, so each part closes its panels before the next
 * begins.
 */
namespace Hollowmere.Screens;

internal sealed class SummoningTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Park(money: 5000, diamonds: 240).SwitchTo(SENCE_HOME);
        album.Snap(game.Click("Call"), "summon-shop");

        // The figure gathers out of glints over its first two seconds.
        album.Snap(game.Click("Btn_Servant_T").Wait(0.4.Seconds()), "summon-appearing");
        // One second in, after 0.4 and 0.6. The further second below brings it to two, when the
        // figure is whole.
        album.Snap(game.Wait(0.6.Seconds()), "summon-appearing-more");
        game.Wait(1.Seconds());
        // The press is held from here until Release, so the ritual is pictured 1.5 seconds into
        // the hold.
        game.PressAt(game.ScreenPointOf(game.Find("btnL"))).Wait(1.5.Seconds());
        album.Snap(game, "summon-ritual");
        // Arguments run before Snap does: five more seconds of holding, then the release, then the
        // picture.
        album.Snap(game.Wait(5.Seconds()).Release(), "summon-ten");

        game.Click("CloseBtn").Click("Btn_Version_D").Confirm().PerformRitual();
        album.Snap(game.Wait(1.Seconds()), "summon-one");
        album.Snap(game.Click("CloseBtn").Click("btn_Random"), "summon-odds");

        game.Click("CloseBtn").Click("CloseBtn").SwitchTo(SENCE_PARADISE);
        VisitorCallMgr.GetInstance().NewVisitorCall(12);
        album.Snap(game.TapCallSpot(), "summon-invite");
        album.Snap(game.Click("ToolVIsitorItem/Btn").Wait(1.5.Seconds()), "summon-spot");

        // Adds the race in the table's third row before the race panel is opened.
        Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, Tables.Races.Rows[2].ID);
        album.Snap(game.Click("RaceBtn"), "summon-races");
    }
}
