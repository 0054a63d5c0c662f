/*
 * Builds a full park by code and pictures it twice, once as a whole and once with a building's
 * panel open. Money, level, areas and races come first, then roads, then the buildings in Plan,
 * then a crowd set down on the roads. The order matters because the guests' places are read from
 * the roads already built. The second picture reuses the same park and waits for a real queue to
 * form.
 */
namespace Hollowmere.Screens;

/// <summary>A park laid out with room to breathe, for the README's pictures.</summary>
internal sealed class ShowcaseTour : ITour
{
    private const int Crowd = 44;
    /// <summary>
    /// Highest last digit of a visitor kind's ID that still counts as ordinary: an ID ending in 3
    /// is kept, one ending in 4 is left out.
    /// </summary>
    private const int OrdinaryLooks = 3;

    // csharpier-ignore
    private static readonly (int Kind, int Column, int Row, bool Turned)[] Plan =
    [
        (30301, 52, 9, false), (30302, 52, 12, false), (30321, 52, 17, false), (30101, 50, 13, false),
        (30201, 47, 9, true), (30102, 45, 9, true), (30105, 48, 15, true), (30101, 46, 15, true),
        (30312, 59, 10, false), (30322, 59, 16, false), (30212, 56, 9, true), (30104, 55, 15, true),
        (30311, 43, 23, true), (30313, 48, 23, true), (30602, 53, 23, true), (30303, 40, 9, true),
        (30203, 39, 15, true), (30323, 63, 9, true), (30214, 39, 23, true), (30341, 44, 12, false),
        (30603, 63, 15, true), (30601, 59, 20, false), (30202, 48, 19, false), (30204, 36, 9, true),
    ];

    public void Walk(Album album)
    {
        using var game = Play.Park(money: 268_400, diamonds: 240, level: 18);
        foreach (var area in Tables.Areas)
            Park.UnlockOverMask(new MaskUnlockData { Id = area.ID });
        foreach (var race in Tables.Races)
            Ledger.AddData(PLAYERDATA_TYPE_RACE, 1, race.ID);
        (Player.ParkFraction, Player.AssessGrade) = (92, 3);

        game.LayRoad((36, 8), (65, 8)).LayRoad((38, 14), (65, 14)).LayRoad((39, 22), (58, 22));
        // Three cross roads run from row 8 to row 22 and join the long roads at rows 8, 14 and 22.
        foreach (int column in (int[])[43, 51, 58])
            game.LayRoad((column, 8), (column, 22));
        foreach (var (kind, column, row, turned) in Plan)
            game.Run(game.PlaceAt(kind, column, row, turned, level: 5));

        Ledger.AddPop(ParkIds.First, Crowd);
        var kinds = Tables.VisitorKinds.Where(kind => kind.ID % 10 <= OrdinaryLooks).ToList();
        var roads = Buildings.ListArchitcture.Where(built => built.Config.IsRoad).ToList();
        for (int guest = 0; guest < Crowd; guest++)
        {
            // Spreads the guests evenly over the road list. Multiplying before dividing keeps the
            // fraction: with 88 roads, guest 1 gets index 2 and guest 43 gets index 86. The index
            // stays below roads.Count because guest stays below Crowd.
            var cell = ParkCells.PointAt(Isometric.CellAt(roads[guest * roads.Count / Crowd].Object.Position))!;
            Visitors.GetVisitor(Dice.Pick(kinds).ID, cell, VisitorOrigin.Ordinary, isEnent: false, isNew: true);
        }
        game.Wait(2.5.Seconds());
        // The crowd and the fraction were set directly, so the panel is told to redraw both before
        // the picture.
        HomePanel!.RefreshVisitorNumber();
        HomePanel!.SetFraction();
        album.Snap(game.LookAt(51, 15, zoom: 14.5f), "showcase-park");

        var teaHouse = Play.Building(Kinds.TeaHouse);
        // One ordinary guest of each race arrives, the first of its race in table order.
        foreach (var kind in kinds.DistinctBy(kind => kind.RaceID))
            game.Arrive(kind.ID);
        // At least three guests must be in line before the panel is opened, with five minutes
        // allowed for it.
        game.WaitUntil(() => teaHouse.lineUpVisitors.Count > 2, 5.Minutes());
        album.Snap(game.OpenPanelOf(teaHouse).Wait(0.5.Seconds()), "showcase-building");
    }
}
