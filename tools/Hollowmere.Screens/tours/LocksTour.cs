/*
 * Taps one locked control after another in a single game and pictures each answer: the farm tab,
 * the level-up button, a shift, an entry of the build menu and a farm door. Lock takes away two
 * unlocks up front. Dismiss clears the last tip between taps, since it would cover the next
 * control.
 */
namespace Hollowmere.Screens;

/// <summary>What a tap on a locked control answers.</summary>
internal sealed class LocksTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Park(money: 0, arrange: Lock);
        album.Snap(game.Click("FarmLock"), "locks-scene-tab");

        var teaHouse = Dismiss(game).Build(Kinds.TeaHouse);
        album.Snap(game.OpenPanelOf(teaHouse).Click("DispatchLevelUp/Locked"), "locks-level-up");
        album.Snap(Dismiss(game).Click("ServantChoose/Btn_2/Btnluck"), "locks-shift");
        Dismiss(game).Click("btnback");

        album.Snap(game.Click("PlaceBtn").Click(FirstLocked(game)), "locks-build-entry");
        Dismiss(game).Click("backbtn");

        // Lock had shut the farm, so it is opened again here to reach the door, which has a lock
        // of its own.
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKBTN, 1, (int)UNLOCKBTNTYPE_MAIN_FARM);
        album.Snap(game.SwitchTo(SENCE_FAEMS).Click(game.Farm.Doors[1].Object), "locks-farm-door");
        Dismiss(game);
    }

    private static void Lock()
    {
        Player.ListUnLockBtn.Remove(UNLOCKBTNTYPE_MAIN_FARM);
        Player.ListUnLockBtn.Remove(UNLOCKBTNTYPE_PARK_BUILDLVUP);
    }

    /// <summary>
    /// Without a tip there is no button to press, so the game is handed back as it is.
    /// </summary>
    private static Play Dismiss(Play game) => game.Tip == "" ? game : game.Click("BtnBack");

    /// <summary>
    /// Returns the cover over the lock, not the entry itself. At least one entry must be locked, or
    /// First throws.
    /// </summary>
    private static SceneObject FirstLocked(Play game) =>
        game.FindAll("Placeitem").First(entry => entry["Info/lock"].IsActive)["Info/lock/Cover"];
}
