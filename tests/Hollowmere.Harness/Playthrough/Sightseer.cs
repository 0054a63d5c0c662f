namespace Hollowmere.Harness;

/// <summary>Tries once each thing that no task asks for, as soon as it can be tried.</summary>
internal sealed class Sightseer
{
    private const int Hourglass = 40001;
    private const int Circus = Kinds.Circus;

    private readonly Play game;
    private readonly Hands hands;
    private readonly List<(Func<bool> IsTime, Action Visit)> sights;
    private readonly Alchemist alchemist;

    public Sightseer(Play game, Hands hands, Builder builder, Alchemist alchemist, Supplies supplies)
    {
        (this.game, this.hands, this.alchemist) = (game, hands, alchemist);
        sights =
        [
            (() => Story.Chapter > 1, () => game.Click("BtnSetting").Click("Logo").Click("StudioClose")),
            (() => Story.Chapter > 1, () => game.Click("AddDiamondBtn")),
            (() => Story.Chapter > 1, () => game.Click("RaceBtn")),
            (() => Story.Chapter > 1, () => game.Click("HideBtn").Click("HideBtn")),
            (() => Story.Chapter > 1, () => game.Click("ButtonHuman").Wait(1.Seconds()).Click("Btnclose")),
            (() => Story.Chapter > 1, () => supplies.OpenAltar().Click("btn_Random")),
            (() => Story.Chapter > 2, BrowseWarehouse),
            (() => Story.Chapter > 2 && Player.FarmSecret!.Time == FarmData.None, RaiseDoor),
            (() => Player.EventTypeIng is not null, () => game.Click("EventBtn")),
            (() => Player.ListunlockMadk.Count > 0, () => builder.TapArea(Player.ListunlockMadk[0].Id).Click("btn_0")),
            (() => Working(kind => kind.TakesShifts()) is not null, () => Watch(Working(kind => kind.TakesShifts())!)),
            (
                () => Working(kind => kind.ID == Circus) is not null,
                () => hands.Open(Working(kind => kind.ID == Circus)!)
            ),
            (
                () => Story.Chapter > 1 && Scaffold is not null,
                () => hands.Open(Scaffold!).Click("speedbtn").Confirm().Wait(3.Seconds())
            ),
            (
                () => Story.Chapter > 2,
                () =>
                    Store(
                        Estate
                            .All(kind => kind.OutputKind == OutputKind.StandingBonus)
                            .First(building => building.IsFree && hands.CanTap(building))
                    )
            ),
            (() => Expired is not null, () => Demolish(Expired!)),
            (
                () =>
                    Player.ListUnLockBtn.Contains(UNLOCKBTNTYPE_PARK_CALLARRAYBTN)
                    && VisitorCallMgr.GetInstance().listAllCall.Count > 0,
                InviteGroup
            ),
            (
                () => Story.Chapter > 2 && Player.ListGife is [var offer, ..] && Supplies.Has(offer.Kind.CostMoney),
                BuyOffer
            ),
        ];
    }

    private static ArchitectureMap? Scaffold =>
        Estate.Standing.FirstOrDefault(building => building.State == STATE_TYPE_BUILDING);

    private static ArchitectureMap? Expired =>
        Estate.Standing.FirstOrDefault(building => building is { IsExpired: true, IsFree: true });

    public bool LookAround()
    {
        if (!Hub.IsParkReady)
            return false;
        int next = sights.FindIndex(sight => sight.IsTime());
        if (next < 0)
            return Experiment();
        sights[next].Visit();
        sights.RemoveAt(next);
        return true;
    }

    private static ArchitectureMap? Working(Predicate<BuildConfigData> sort) =>
        Estate
            .All(sort)
            .FirstOrDefault(building =>
                building is { IsWorking: true, IsStruck: false }
                && (building.Config.TimeLimit > 0 || building.lineUpVisitors.Count > 0)
            );

    private bool Experiment() =>
        Story.Chapter > 2
        && (
            (!Ledger.KnowsBlueprint(Hourglass) && alchemist.Discover(Hourglass))
            || (sights.Count > 0 && !hasCircus && CraftCircus())
        );

    private bool hasCircus;

    private bool CraftCircus()
    {
        hasCircus = Ledger.GetArchBagNum(Circus) > 0 || Estate.All(kind => kind.ID == Circus).Any();
        return !hasCircus && alchemist.Craft(Circus, Priority.Spare);
    }

    private void Watch(ArchitectureMap building) => hands.Open(building).Wait(6.Seconds(), Hands.LongFrame);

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
        hands.Lift(building);
        game.Click("btnrecovery");
    }

    private void Demolish(ArchitectureMap building)
    {
        hands.Lift(building);
        game.Click("btndelete").Confirm();
    }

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

    private void RaiseDoor()
    {
        hands.GoTo(SENCE_FAEMS);
        game.SelectDoor(FarmDoor.First).RaiseDoor();
    }

    private void BuyOffer()
    {
        hands.GoTo(SENCE_HOME);
        game.Click("HomeMgr/Student").Click("BtnBuy").Confirm();
    }
}
