namespace Hollowmere.Game;

// Which kind of visitor comes next. Every race gets its first visitor before any gets a second.
public sealed partial class ParkPanelUIDataMgr
{
    /// <summary>An ordinary kind of one of the player's races.</summary>
    public VisitorData? GetRandDataByCamp(int camp, BirthMap build) =>
        DrawKind(
            Tables.VisitorKinds.Rows.FindAll(kind =>
                kind is { VisitorType: VisitorData.OrdinaryType, Star: 1, RaceID: > 0 }
                && kind.Fits(camp)
                && Ledger.GetUnlockRaceDa(kind.RaceID) is not null
            ),
            build.DicBirthNum
        );

    /// <summary>A kind that one of a summoned group's entries asks for.</summary>
    public VisitorData? GetVisitordata(
        List<CallVisitorType> listcalltypa,
        Dictionary<int, int> dicBirthNum,
        int camp
    ) =>
        DrawKind(
            [
                .. from kind in Tables.VisitorKinds
                where kind.VisitorType != VisitorData.CelebrityType && kind.Fits(camp)
                from entry in listcalltypa
                where entry.VisitorID > 0 && entry.VisitorID == kind.RaceID && entry.VisitorStar == kind.Star
                select kind,
            ],
            dicBirthNum
        );

    /// <param name="raceid">The id of the kind, despite the name.</param>
    public VisitorData? GetTreamVisitordata(int raceid) => Tables.VisitorKinds.Find(raceid);

    private static VisitorData? DrawKind(List<VisitorData> kinds, Dictionary<int, int> arrivalsByRace) =>
        kinds.Count == 0 ? null : kinds.Find(kind => !arrivalsByRace.ContainsKey(kind.RaceID)) ?? Dice.Pick(kinds);
}
