/*
 * Binds number and letter keys to shortcuts that add currency, trigger building accidents or send
 * visitor events. OnFrame polls the one static table, so a key acts only in frames that reach this
 * panel, and it spends or checks nothing first.
 */
namespace Hollowmere.Game;

public sealed partial class ParkMainPanelUI
{
    private static readonly DeveloperKeys Cheats = new(
        (Key.D1, () => Ledger.AddData(PLAYERDATA_TYPE_MONEY, 20000)),
        (Key.D2, () => Ledger.AddData(PLAYERDATA_TYPE_PARKCOIN, 300)),
        (Key.D3, () => Ledger.AddData(PLAYERDATA_TYPE_DIAMONDS, 20000)),
        (Key.D4, () => Buildings.TriggerBuildEvent(accidentid: 10004)),
        (Key.D5, () => Buildings.TriggerBuildEvent(accidentid: 10005)),
        (Key.D6, () => Buildings.TriggerBuildEvent(accidentid: 10006)),
        (Key.Z, () => Hub.EventGame.NewEventGoodFeelOrExit(ParkEventCause.VisitorsLeaving)),
        (Key.X, () => Bus.EventTrigger(CommonMsg.BeginCreatVisitor)),
        (Key.C, () => Ledger.AddData(PLAYERDATA_TYPE_RESOURCESMAX, 200))
    );

    protected override void OnFrame() => Cheats.Poll();
}
