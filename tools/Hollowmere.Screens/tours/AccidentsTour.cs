/*
 * Strikes six buildings of a small park, each with a different kind of accident, then brings in
 * help and follows it until no accident is left. The four pictures come from one running game, so
 * each step builds on the state the last one left.
 */
namespace Hollowmere.Screens;

internal sealed class AccidentsTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Play.Park(level: 20).WithSmallPark();

        // Help is still sent for accidents after a save.
        SaveMgr.GetInstance().SaveAll();
        Strike(Play.Building(Kinds.TeaHouse), ACCIDENT_TYPE_FAULT);
        Strike(Play.Building(Kinds.Carousel), ACCIDENT_TYPE_NAUGHTY);
        Strike(Play.Building(Kinds.CandyCart), ACCIDENT_TYPE_SHOCK);
        Strike(Play.Building(Kinds.HareKnoll), ACCIDENT_TYPE_DISGUISE);
        Strike(Play.BuildingAt(51, 11)!, ACCIDENT_TYPE_MAGIC);
        Strike(Play.BuildingAt(51, 16)!, ACCIDENT_TYPE_MISCHIEF);
        album.Snap(game.LookAt(52, 13, zoom: 14).Wait(2.Seconds()), "accidents-struck");

        // The road passes along column 47, beside the three buildings that send help from column
        // 48.
        game.LayRoad((47, 9), (47, 20), (51, 20));
        game.Dispatch(game.PlaceAt(Kinds.RepairShop, 48, 10));
        game.Dispatch(game.PlaceAt(Kinds.CleanersHut, 48, 13));
        game.Dispatch(game.PlaceAt(Kinds.GuardPost, 48, 16));
        album.Snap(game.LookAt(50, 13).Wait(2.Seconds()), "accidents-help-is-coming");

        // Waits for a state of the game, not a fixed time, so the picture does not depend on how
        // long help takes to arrive.
        game.WaitUntil(() => Park.uIRounds.Count > 1).Wait(1.Seconds());
        album.Snap(game, "accidents-handling");

        game.WaitUntil(() => Buildings.ListAccidentArchitcture.Count == 0, 3.Minutes()).Wait(1.Seconds());
        album.Snap(game.LookAt(52, 13, zoom: 14), "accidents-handled");
    }

    /// <summary>
    /// Accidents are started by table ID, so the kind is looked up first. A kind without a row
    /// makes First throw, which Album.Take does not catch.
    /// </summary>
    private static void Strike(ArchitectureMap building, ACCIDENT_TYPE kind) =>
        building.InitBuildEvent(Tables.Accidents.First(row => row.Type == kind).ID);
}
