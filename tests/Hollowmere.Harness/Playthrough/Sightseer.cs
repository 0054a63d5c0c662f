/*
 * Holds a list of one-off visits, each a condition joined to an action, and makes at most one of
 * them per call of LookAround. When, After and At build the entries: a false means that the time
 * has not come, a true that the visit was made and can be struck off. The list is built at first
 * use and kept, so what was removed stays removed as long as this object lives.
 */
namespace Hollowmere.Harness;

/// <summary>Tries once each thing that no task asks for, as soon as it can be tried.</summary>
internal sealed class Sightseer(Play game, Hands hands, Builder builder, Alchemist alchemist, Supplies supplies)
{
    private const int HourglassBlueprint = 40001;

    // Each answers whether it is over and done with.
    private List<Func<bool>> Sights =>
        field ??= [
            After(chapter: 1, () => game.Click("BtnSetting").Click("Logo").Click("StudioClose")),
            After(chapter: 1, () => game.Click("AddDiamondBtn")),
            After(chapter: 1, () => game.Click("RaceBtn")),
            After(chapter: 1, () => game.Click("HideBtn").Click("HideBtn")),
            After(chapter: 1, () => game.Click("ButtonHuman").Wait(1.Seconds()).Click("Btnclose")),
            After(chapter: 1, () => supplies.OpenAltar().Click("btn_Random")),
            After(chapter: 2, BrowseWarehouse),
            When(() => Player.EventTypeIng is not null, () => game.Click("EventBtn")),
            When(
                () => Player.ListunlockMadk.Count > 0,
                () => builder.TapArea(Player.ListunlockMadk[0].Id).Click("btn_0")
            ),
            When(() => Story.Chapter > 2 && Player.FarmSecret!.Time == FarmData.None, RaiseDoor),
            When(
                () => Story.Chapter > 2 && Player.ListGife is [var offer, ..] && Supplies.Has(offer.Kind.CostMoney),
                BuyOffer
            ),
            When(() => VisitorCallMgr.GetInstance().listAllCall.Count > 0, InviteGroup),
            At(building => building.lineUpVisitors.Count > 0, Watch),
            At(building => building is { Config.TimeLimit: > 0, IsWorking: true }, Watch),
            At(building => building is { IsExpired: true, IsFree: true }, Demolish),
            At(building => Story.Chapter > 1 && building.State == STATE_TYPE_BUILDING, PayToFinish),
            At(building => Story.Chapter > 2 && building is { Config.ID: Kinds.Lamp, IsFree: true }, Store),
        ];

    /// <summary>
    /// Find does the visiting itself, because testing an entry also runs it; it stops at the first
    /// that answers true. An entry whose visit throws stays on the list.
    /// </summary>
    public bool LookAround()
    {
        if (!Hub.IsParkReady)
            return false;
        if (Sights.Find(sight => sight()) is { } seen)
            return Sights.Remove(seen);
        // Reached whenever no sight is ready, even if some are still waiting for their time.
        return Story.Chapter > 2 && (alchemist.Discover(HourglassBlueprint) || alchemist.CraftOnce(Kinds.Circus));
    }

    /// <summary>
    /// The visit follows its condition within the same call, so it can count on what was just
    /// checked.
    /// </summary>
    private static Func<bool> When(Func<bool> isTime, Action visit) =>
        () =>
        {
            if (!isTime())
                return false;
            visit();
            return true;
        };

    /// <summary>
    /// The chapter itself must be over: with 1, the visit comes from chapter 2 on.
    /// </summary>
    private static Func<bool> After(int chapter, Action visit) => When(() => Story.Chapter > chapter, visit);

    /// <summary>
    /// The condition leaves the building it found in a variable that the visit then reads. Each
    /// call of At has its own, so entries do not disturb one another.
    /// </summary>
    private Func<bool> At(Predicate<ArchitectureMap> suits, Action<ArchitectureMap> visit)
    {
        // Whether it can be tapped is asked last, only of buildings that suit.
        ArchitectureMap? Find() =>
            Estate.Standing.FirstOrDefault(building => !building.IsStruck && suits(building) && hands.CanTap(building));
        ArchitectureMap? found = null;
        return When(() => (found = Find()) is not null, () => visit(found!));
    }

    private void Watch(ArchitectureMap building) => hands.Open(building).Wait(6.Seconds(), Hands.LongFrame);

    private void PayToFinish(ArchitectureMap building) =>
        hands.Open(building).Click("speedbtn").Confirm().Wait(3.Seconds());

    private void BrowseWarehouse()
    {
        game.Click("WareBtn");
        foreach (int shelf in (int[])[1, 2, 4, 3])
            game.Click($"btnitem_{shelf}");
        game.Click("Btn");
    }

    private void Store(ArchitectureMap building)
    {
        hands.Open(building).Click("btnback");
        builder.Store(building);
    }

    private void Demolish(ArchitectureMap building)
    {
        hands.Lift(building);
        game.Click("btndelete").Confirm();
    }

    /// <summary>
    /// The map is tapped at the first piece whose hit area is enabled, and the first button of the
    /// first entry is taken. Either step throws if there is nothing to take.
    /// </summary>
    private void InviteGroup()
    {
        var pieces = game.Stage.Roots.SelectMany(root => root.GetAllInChildren<DiySence>());
        hands.TapMap(pieces.First(piece => piece.Object.Get<HitArea>().Enabled).Object.Position);
        game.Click(
            game.Find(CommonPath.VisitorCallPanelUI)
                .GetAllInChildren<ToolVIsitorItem>()[0]
                .Object.GetAllInChildren<Button>()[0]
                .Object
        );
    }

    /// <summary>
    /// Its entry waits until the secret farm has no run, and the scene must be changed before a
    /// door can be selected.
    /// </summary>
    private void RaiseDoor()
    {
        hands.GoTo(SENCE_FAEMS);
        game.SelectDoor(FarmDoor.First).RaiseDoor();
    }

    /// <summary>
    /// The entry has already checked that the first offer's cost is at hand, so the purchase can be
    /// confirmed straight away.
    /// </summary>
    private void BuyOffer()
    {
        hands.GoTo(SENCE_HOME);
        game.Click("HomeMgr/Student").Click("BtnBuy").Confirm();
    }
}
