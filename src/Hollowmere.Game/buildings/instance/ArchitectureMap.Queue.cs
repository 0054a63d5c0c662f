namespace Hollowmere.Game;

// The visiting places and the queue before them.
public sealed partial class ArchitectureMap
{
    private const int CrowdedAdmissionsPerGiveUp = 2;
    private const float GiveUpSeconds = 0.5f;

    /// <summary>The visitors inside, in order of entry.</summary>
    public readonly List<VisitorBase> visitorVisitors = [];

    /// <summary>The queue, front first.</summary>
    public readonly List<VisitorBase> lineUpVisitors = [];

    /// <summary>Admissions in a row that found the building crowded.</summary>
    public int giveUpNum;

    /// <summary>How many visitors may be inside at once.</summary>
    public int Places => ArchiteData.PlayMax + GetEfficient();

    /// <summary>Fills the free places from the front of the queue. One who is still walking in keeps a place free.</summary>
    public void ChangeLineUpVisitor()
    {
        if (!IsWorking)
            return;
        List<VisitorBase>? admitted = null;
        int called = Math.Min(Places - visitorVisitors.Count, lineUpVisitors.Count);
        for (int i = 0; i < called; i++)
        {
            if (lineUpVisitors[i].Ps == VISITOR_TYPE_LINEUP)
                (admitted ??= []).Add(lineUpVisitors[i]);
        }
        if (admitted is null)
            return;
        Pbf.ShowChild.InitMoveItem(MoveItemType.MOVEITEMTYPE_VISIT);
        admitted.ForEach(Admit);
        CreatLineUpGiveUp(admitted.Count);
    }

    /// <summary>At every second crowded admission, someone in the queue loses patience.</summary>
    /// <param name="index">How many were just admitted.</param>
    public void CreatLineUpGiveUp(int index)
    {
        int capacity = GetLineUpMax();
        giveUpNum = lineUpVisitors.Count + visitorVisitors.Count < capacity ? 0 : giveUpNum + 1;
        if (giveUpNum < CrowdedAdmissionsPerGiveUp)
            return;
        giveUpNum = 0;
        int half = capacity / 2;
        var impatient = lineUpVisitors
            .Where((_, place) => place <= half - index || (place >= capacity - half && place <= capacity - index))
            .ToList();
        if (impatient.Count == 0)
            return;
        var visitor = Dice.Pick(impatient);
        Bus.EventTrigger(CommonMsg.LineUpVisitorGiveUp, (Id, visitor.ID));
        MiscUtils.InvokeForRealTime(this, () => GiveUp(visitor), GiveUpSeconds);
    }

    /// <summary>Sends the whole queue away; those inside stay.</summary>
    public void WorkingOver()
    {
        foreach (var visitor in lineUpVisitors.ToArray())
        {
            SendOut(visitor);
            Bus.EventTrigger(CommonMsg.RemoveLineUpVisitor, (Id, visitor));
        }
        lineUpVisitors.Clear();
    }

    private void Admit(VisitorBase visitor)
    {
        visitor.Ps = VISITOR_TYPE_VISIT;
        visitorVisitors.Add(visitor);
        Bus.EventTrigger(CommonMsg.RemoveLineUpVisitor, (Id, visitor));
        lineUpVisitors.Remove(visitor);
        Bus.EventTrigger(CommonMsg.AddPlayerVisitor, (Id, visitor));
    }

    private void GiveUp(VisitorBase visitor)
    {
        // It may have been admitted or sent away while it was making up its mind.
        if (IsClosed || !lineUpVisitors.Remove(visitor))
            return;
        SendOut(visitor);
        if (visitor.VisitorBaseData is { EvenTeamId: not 0 } member)
            (member.EvenTeamId, member.EventTypeId) = (0, "");
    }

    private void SendOut(VisitorBase visitor)
    {
        visitor.LineUpShowOrHide(true, this);
        visitor.VisitorBaseData.VisitBuildid = -1;
    }
}
