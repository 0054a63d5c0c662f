/*
 * Looks over the park's land from near, far and its corners, then takes one area from signpost to
 * opening. After that it empties the purse to show an area that is too dear, and visits the panels
 * of the remaining areas.
 */
namespace Hollowmere.Screens;

internal sealed class MapTour : ITour
{
    private const int Area = 10002;
    private const int SootCat = 10001;
    private const float FarthestZoom = 30;

    public void Walk(Album album)
    {
        using var game = Play.Park();
        album.Snap(game, "map-start");
        album.Snap(game.LookAt(50, 4, zoom: 7), "map-gate");
        album.Snap(game.LookAt(51, 14, FarthestZoom), "map-far");
        album.Snap(game.LookAt(96, 2, FarthestZoom), "map-corner-shore");
        album.Snap(game.LookAt(3, 36, FarthestZoom), "map-corner-wood");

        album.Snap(game.GrantArea(Area).LookAt(61, 9, zoom: 12), "map-area-signpost");
        // Added before the area is tapped, so that the choice panel opens with these servants
        // already owned.
        Servants.AddNewServant(SootCat, 2);
        album.Snap(game.TapArea(Area), "map-area-choice");
        album.Snap(game.Click("btnMoney").Wait(1.Seconds()), "map-area-under-way");
        Ledger.AddToolsData(ItemIds.FirstAreaSpeedUp, 2);
        // Forty seconds in, the countdown is still running; two more minutes, skipped below, see
        // it finished.
        album.Snap(game.Skip(40.Seconds()).TapArea(Area), "map-area-countdown");
        album.Snap(game.Skip(2.Minutes()), "map-area-open");

        (Counters.Money, Counters.Diamonds) = (0, 0);
        album.Snap(game.GrantArea(10012).TapArea(10012), "map-area-too-dear");

        // Each area's panel tells of its own land.
        foreach (var other in Tables.Areas.Rows.Where(row => row.ID is not (Area or 10012)))
        {
            // Closes the panel of the area before. On the first round that is the one left open by
            // area 10012.
            game.Click("BtnBack");
            album.Snap(game.GrantArea(other.ID).TapArea(other.ID), $"map-area-{other.ID}");
        }
    }
}
