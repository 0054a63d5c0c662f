/*
 * Gets buildings, roads and land into the park one move at a time, so a caller repeats a request
 * until the building stands. Build and PlaceStored differ in how they pick a building up; both go
 * through Prepare, which may spend the move on land or road instead. SetDown then measures what is
 * held and drags it to a plot, or cancels. Footprints learnt there and places remembered by Store
 * steer the later choice of plot.
 */
namespace Hollowmere.Harness;

/// <summary>Lays roads, puts up buildings and opens up land. Each operation answers whether it got any further.</summary>
internal sealed class Builder(Play game, Hands hands, Supplies supplies)
{
    private const int Stretch = 3;

    // Learnt by holding one.
    private readonly Dictionary<int, List<(int Column, int Row)>> footprints = [];

    /// <summary>
    /// Keyed by kind, not by building. An entry outlives the placement it was meant for, until
    /// Store names another point for that kind.
    /// </summary>
    private readonly Dictionary<int, Vector2> wantedNear = [];

    public bool Build(BuildConfigData kind, Priority priority)
    {
        // One from the warehouse goes first, since placing it needs no bill.
        if (Player.ListBagArch.Exists(stored => stored.Data.ID == kind.ID))
            return PlaceStored(kind, priority);
        if (!Estate.IsOnOffer(kind))
            return false;
        var bill = Bill.Of(Tables.BuildSteps[kind.Levelup]);
        return supplies.Afford(bill, priority, () => Prepare(kind, priority, () => game.ChooseInMenu(kind.ID)));
    }

    public bool PlaceStored(BuildConfigData kind, Priority priority) =>
        Prepare(
            kind,
            priority,
            () =>
            {
                var entry = game.Click("WareBtn")
                    .Click("btnitem_2")
                    .Find(CommonPath.WarehousePanelUI)
                    .GetAllInChildren<WarehouseItem>()
                    .First(shown => shown.Control<Label>("Warename").Text == ToolsUtil.GetTipsName(kind.Desc));
                game.Click(entry.Object["buildBtn"]);
            }
        );

    /// <param name="near">Where the next one of its kind is to go.</param>
    public void Store(ArchitectureMap building, Vector2? near = null)
    {
        if (near is { } point)
            wantedNear[building.Config.ID] = point;
        hands.Lift(building);
        game.Click("btnrecovery");
    }

    /// <summary>Takes up an idle staff building when an accident is beyond the reach of all of its trade.</summary>
    public bool MoveStaffToAccident()
    {
        foreach (var struck in Hub.IsParkReady ? Buildings.ListAccidentArchitcture : [])
        {
            var staff = Estate
                .All(kind => struck.Accident!.AccidentBuild.Contains(kind.ArchitectureChildType))
                .ToList();
            // One post within reach is enough, even a busy one; moving another would gain nothing.
            if (staff.Exists(post => post.Reaches(struck)))
                continue;
            if (staff.Find(post => post is { IsFree: true, HasHarvest: false } && hands.CanTap(post)) is not { } idle)
                continue;
            // Only stores the building. The remembered point draws the plot towards the accident
            // when this kind is next placed.
            Store(idle, near: struck.Core.Position);
            return true;
        }
        return false;
    }

    public bool ExtendRoad() => Pave(Streets.NextStretch(Stretch));

    /// <summary>Goes on from the toolbar, wherever that was opened.</summary>
    public void FinishPlacing()
    {
        // The toolbar is either in road mode or holding a building, and each needs its own way to
        // finish.
        if (MapController.GetInstance().IsOnRoud)
            ExtendRoad();
        else
            SetDown();
    }

    public bool OpenArea(int area, Priority priority) =>
        Player.ListCanUnlockMask.Contains(area)
        && !Managers.Park.HasUnlockBegun(area)
        && supplies.Afford(Bill.Of(Tables.Areas[area].UnlockMoney), priority, () => TapArea(area).Click("btnMoney"));

    public Play TapArea(int area)
    {
        var core = MaskMgr.GetInstance().ListMaskCore.First(core => core.MaskID == area);
        hands.TapMap(new Vector2(core.SizeX, core.SizeY));
        return game;
    }

    private static Vector2 PositionOf((int Column, int Row) cell) => Isometric.Position(cell.Column, cell.Row);

    private Plot? PlotFor(BuildConfigData kind) =>
        kind.OutputKind == OutputKind.StandingBonus
            ? Streets.VergeFor(footprints[kind.ID])
            : Streets.PlotFor(footprints[kind.ID], wantedNear.TryGetValue(kind.ID, out var point) ? point : null);

    // Land first, then road, then the building.
    private bool Prepare(BuildConfigData kind, Priority priority, Action pickUp)
    {
        // A kind never held before has no known footprint, so it is picked up at once. SetDown
        // measures it and may cancel, yet the move still counts as progress and the next call can
        // plan properly.
        if (footprints.ContainsKey(kind.ID))
        {
            // Without a plot, the first area that can be unlocked is tried; with none on the list,
            // the answer is false.
            if (PlotFor(kind) is not { } plot)
                return Player.ListCanUnlockMask is [var area, ..] && OpenArea(area, priority);
            if (Pave(plot.Unpaved))
                return true;
            // Scrolls before picking up, because SetDown cancels when the plot's corner is off
            // screen.
            hands.Show(PositionOf(plot.Corner), slack: 0.1f);
        }
        pickUp();
        SetDown();
        return true;
    }

    private void SetDown()
    {
        var building = Play.Held;
        var origin = building.Object.Position;
        // Cells are stored relative to the building's own position, so the footprint holds
        // wherever it was picked up.
        footprints[building.Config.ID] = [.. building.Pbf.GetAcrePos().Select(cell => Isometric.CellAt(cell - origin))];
        if (PlotFor(building.Config) is not { Unpaved: [] } plot || !CanReach(PositionOf(plot.Corner)))
        {
            game.Click("btncancel");
            return;
        }

        hands.Drag(game.ScreenPointOf(building.Core), Camera.Main.WorldToScreen(PositionOf(plot.Corner)));
        // A drag may end on another cell. Throwing before the confirming click keeps the building
        // from being set down there.
        if (Isometric.CellAt(building.Object.Position) != plot.Corner)
            throw new PlayException($"{building.Config.Name} cannot be dragged to {plot.Corner}.");
        game.Click("btnsure");
    }

    private bool CanReach(Vector2 point) =>
        new Rect(Vector2.Zero, game.Stage.ScreenSize).Contains(Camera.Main.WorldToScreen(point));

    // One straight stroke; the rest of the way follows in later moves.
    private bool Pave(List<(int Column, int Row)> way)
    {
        const int LongestStroke = 8;
        if (way is not [var start, ..])
            return false;
        // Stops at the first cell that shares neither column nor row with the start: (0,0), (1,0),
        // (2,0), (2,1) gives a stroke ending at (2,0). The start always matches itself, so Last
        // has a cell to return.
        var end = way.Take(LongestStroke)
            .TakeWhile(cell => cell.Column == start.Column || cell.Row == start.Row)
            .Last();
        // With road mode already on, the stroke starts from the current view and the menu is left
        // alone.
        if (!MapController.GetInstance().IsOnRoud)
        {
            hands.Show(PositionOf(start), slack: 0.05f);
            game.ChooseInMenu(Kinds.Road);
        }
        hands.Drag(Camera.Main.WorldToScreen(PositionOf(start)), Camera.Main.WorldToScreen(PositionOf(end)));
        game.Click("btnsure");
        return true;
    }
}
