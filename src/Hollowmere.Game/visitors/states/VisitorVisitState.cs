namespace Hollowmere.Game;

/// <summary>Inside a building, until the visit's time is up and it has paid.</summary>
public sealed class VisitorVisitState(VisitorBase visitor) : VisitorState(VISITOR_TYPE_VISIT, visitor)
{
    /// <summary>How long before the end the panels hear that it leaves.</summary>
    private const float NoticeSeconds = 0.5f;

    /// <summary>What each further return to a building adds to the strength it costs.</summary>
    private const float TediumPerVisit = 0.3f;

    /// <summary>None once the visit is over.</summary>
    private ArchitectureMap? architectureMap;
    private float time;
    private bool gaveNotice;

    public override void OnEnter(object[] args)
    {
        (architectureMap, gaveNotice) = (visitor.Destination, false);
        if (architectureMap is null)
        {
            ComeOut();
            return;
        }

        time = architectureMap.GetVisitTime();
        visitor.image.StopAnimator();
        BeginOnce(architectureMap);
    }

    public override void OnStay(object[] args)
    {
        if (architectureMap is not { } building)
            return;
        if (visitor.Destination != building)
        {
            building.visitorVisitors.Remove(visitor);
            ComeOut();
            return;
        }

        time -= Clock.FixedStep;
        int id = building.Id;
        Bus.EventTrigger(CommonMsg.UpdatePlayerVisitorTime, (id, visitor.ID, time));
        if (time <= NoticeSeconds && !gaveNotice)
        {
            gaveNotice = true;
            Bus.EventTrigger(CommonMsg.RemovePlayerVisitor, (id, visitor));
        }

        if (time > 0)
            return;
        ComeOut();
        OverVisit(building);
    }

    private void ComeOut()
    {
        (architectureMap, Record.VisitBuildid, Record.IsInside) = (null, VisitorBaseData.NoBuilding, false);
        visitor.LineUpShowOrHide(true, null);
    }

    // One read back from a save while inside goes in again; its visit was reported and counted as it first went in.
    private void BeginOnce(ArchitectureMap building)
    {
        if (Record.IsInside)
            return;
        Record.IsInside = true;
        ReportVisit(building.Config);
        CountVisit(building.ArchiteData);
    }

    private void ReportVisit(BuildConfigData kind)
    {
        var (tasks, race) = (Hub.TaskMgr, Record.VisitorData.RaceID);
        tasks.AddTaskConditionData(TASK_CONDITION_MAINTYPEBUILDRECEIVE, (int)kind.ArchitectureMainType, race, 1);
        tasks.AddTaskConditionData(TASK_CONDITION_CHILDTYPEBUILDRECEIVE, (int)kind.ArchitectureChildType, race, 1);
        tasks.AddTaskConditionData(TASK_CONDITION_BUILDRECEIVE, kind.ID, race, 1);
        tasks.AddTaskConditionData(TASK_CONDITION_OVERALLVISITORRECEPTION, race, 1);
    }

    /// <summary>The first visit to a building costs no strength.</summary>
    private void CountVisit(ArchitectureMapData building)
    {
        if (visitor.GetVisitBuildData(building.Id) is not { } visits)
        {
            Record.listHadVisitedBuild.Add(new() { BuildId = building.Id, VisitNum = 1 });
            return;
        }

        Record.ActualStrength -= MathF.Ceiling(
            building.Data.StrengthCost * (1 + TediumPerVisit * (visits.VisitNum - 1))
        );
        visits.VisitNum++;
    }

    private void OverVisit(ArchitectureMap building)
    {
        // Read first: paying may use up the last unit of the item that gives it.
        float regained = Record.MaxStrength * building.GetStrengt();
        visitor.ShowOrHideSkillName(false);
        IsOverTeam(building);
        Ledger.AddVisitRaceData(visitor);
        Park.ArchitectureAddIncome(building, visitor);
        Bus.EventTrigger(CommonMsg.AddIncome, building.Id);
        Record.ActualStrength = Math.Clamp(Record.ActualStrength + regained, 0, Record.MaxStrength);
        ExitLineUp(building);
    }

    /// <summary>A team member has done what it came for when the building carries the items its group needs.</summary>
    private void IsOverTeam(ArchitectureMap building)
    {
        if (Tables.TouristGroups.Find(Record.EvenTeamId) is not { } group || !building.IsHadAnnexBuild(group.Item))
            return;
        if (building.ArchiteData.AnnexItem?.ItemId is > 0 and int item && group.Item.Contains(item))
        {
            if (Ledger.HadDataEnough(PLAYERDATA_TYPE_TOOLS, 1, item))
                Ledger.UseToolsData(item, 1);
            Bus.EventTrigger(CommonMsg.UpdataBuildAnnex);
        }

        Record.LeaveEvent();
        Hub.EventGame.addOverNum();

        // The last member ends the event, and its button must stay away while the result is loading.
        if (Hub.EventGame.GetEvent() is { } running && running.EndValue < running.MaxNum)
            HomePanel?.RefeshEventBtn(running);
    }

    private void ExitLineUp(ArchitectureMap building)
    {
        if (building.Config is { BuildType: not BuildSource.TimeLimited, OutputKind: OutputKind.Dispatched })
            HarvestTopMgr.GetInstance().CreatParkImageHavestTop(building);
        building.visitorVisitors.Remove(visitor);
        building.ChangeLineUpVisitor();
        if (building.visitorVisitors.Count == 0)
            building.Pbf.ShowChild.ItemStopMove((int)MoveItemType.MOVEITEMTYPE_VISIT);
    }
}
