/*
 * Moves visitors between the scene and the player record. SaveData lets each visitor update its
 * own record before the three lists are collected, and LoadVisitors puts figures back from them.
 * The payment for the absence comes last and measures from the stored BackParkTime, so entrances
 * and flow must be set up before loading, as Init does.
 */
namespace Hollowmere.Game;

public sealed partial class VisitorMgr
{
    /// <summary>Puts the visitors and the time into the player record.</summary>
    public void SaveData()
    {
        ForEach(static visitor => visitor.SaveData());
        Player.BackParkTime = MiscUtils.Now;
        Player.ListVisitorBaseData = RecordsOf(listHadVisitor);
        Player.ListCallVisitorData = RecordsOf(listHadCallVisitor);
        Player.ListTeamVisitorData = RecordsOf(listEventTeamVisitor);
    }

    private static List<VisitorBaseData> RecordsOf(List<VisitorBase> visitors) =>
        visitors.ConvertAll(visitor => visitor.VisitorBaseData);

    private void LoadVisitors()
    {
        // Without a stored time there is no earlier visit to restore or pay for.
        if (Player.BackParkTime < 1)
            return;
        foreach (var record in Player.ListVisitorBaseData.Concat(Player.ListCallVisitorData))
            LoadAtStoredCell(record);
        foreach (var record in Player.ListTeamVisitorData)
        {
            // A celebrity returns only while the event it came with is still running with time
            // left; otherwise its record is passed over.
            if (!record.IsVisitorSector)
                LoadAtStoredCell(record);
            else if (Hub.EventGame.GetEvent() is { TimeIng: > 0 } running && running.Id == record.EventTypeId)
                LoadEventCelebrity(record, running);
        }

        LoadCreatEventTeamVisitor();
        if (Player.CanCreatVisitor)
            CreatVisitOutPut();
    }

    private void LoadAtStoredCell(VisitorBaseData record)
    {
        // A record whose stored cell no longer exists gets no figure.
        if (ParkCells.PointAt(record.NowSectorPoint) is { } cell)
            CreatLoadVisitor(record, cell);
    }

    private VisitorBase CreatLoadVisitor(VisitorBaseData record, Point start)
    {
        // The origin in the record picks the list, so the visitor returns to the one it was saved
        // from. Its Id is new on each load.
        var visitor = TakeFigure(record.Birthbuildid);
        visitor.LoadVisitor(Id++, record, start);
        return visitor;
    }
}
