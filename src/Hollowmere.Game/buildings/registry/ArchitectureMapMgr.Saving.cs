/*
 * Turns the saved records of a map into registered buildings and back. Loading first makes the ids
 * gapless, in the records and in whatever refers to them, then restores the records one by one.
 * Saving gathers the records from the registered buildings; unless isEdit is set, a lifted one is
 * written as it stood before the lift, which also patches the list of saved cells.
 */
namespace Hollowmere.Game;

public sealed partial class ArchitectureMapMgr
{
    /// <summary>Makes the buildings of the loaded map. Their cells are marked in the file already.</summary>
    public void InitArchitectureCture()
    {
        InitData();
        if (BuildHandleAccidents is not { IsAlive: true })
            BuildHandleAccidents = MapObjects.Make(CommonPath.BuildHandleAccidents);
        ResetMsg(true);

        Data = ArchitectureMapDataMgr.GetInstance().Data;
        DicBudilNum.Clear();
        ListArchitcture.Clear();
        ListAccidentArchitcture.Clear();
        // Enlist sets this too, but on a map without records it does not run, and the old lookups
        // would survive.
        lookupsAreStale = true;
        Renumber();
        foreach (var record in Data)
            Restore(record);
        // Renumber left the ids 0 to Count - 1, so Count is the first free one.
        ArchNum = Data.Count;
    }

    /// <summary>Call between the saving of the cells and the writing of the map.</summary>
    public void SaveData(bool isEdit)
    {
        foreach (var building in ListArchitcture)
        {
            building.SaveData();
            building.SetOutPutEveryTime();
        }
        ArchitectureMapDataMgr.GetInstance().Data = ListArchitcture.ConvertAll(building =>
            !isEdit && building == lifted?.Building ? SaveAsBeforeLift(lifted) : building.ArchiteData
        );
        if (!isEdit)
            Player.ListMapData = ListArchitcture.ConvertAll(building => building.Config);
    }

    // On copies, so that the move under way is not disturbed.
    private static ArchitectureMapData SaveAsBeforeLift(Lift lift)
    {
        var record = ToolsUtil.TransReflection(lift.Building.ArchiteData);
        (record.Pos, record.IntRot) = (lift.Position.ToSaved(), lift.Rotation);

        var saved = AcreDataMgr.GetInstance().ListAcreData;
        for (int i = 0; i < saved.Count; i++)
        {
            if (!lift.Cells.Contains(saved[i]))
                continue;
            // The copy takes the entry's place in the list, so the object that the lift holds
            // keeps its present state.
            saved[i] = ToolsUtil.TransReflection(saved[i]);
            (saved[i].AcreType, saved[i].BuildID) = (GetType(lift.Building), record.Id);
        }
        return record;
    }

    private void Restore(ArchitectureMapData record)
    {
        var building = ArchitecturePbf.Instantiate(Object).Get<ArchitectureMap>();
        building.CreateArch(record);
        building.Pbf.ShowHideAcre(false);
        // Showing a variant turns its cell markers on, so they are switched off here.
        building.Pbf.OnTouchArch(false);
        Settle(building, SortLayers.Road);
        Enlist(building);
        if (record.Accident > 0)
            ListAccidentArchitcture.Add(building);
    }

    // Removals leave gaps in the ids. Closing them must carry along whatever names a building.
    private void Renumber()
    {
        var newIds = new Dictionary<int, int>();
        for (int i = 0; i < Data.Count; i++)
        {
            // Ids 0, 3, 7 become 0, 1, 2. Of records that share an id, the first receives the
            // references.
            newIds.TryAdd(Data[i].Id, i);
            Data[i].Id = i;
        }

        foreach (var cell in AcreDataMgr.GetInstance().ListAcreData)
            cell.BuildID = NewId(cell.BuildID);
        if (Ledger.Dataplayer is not { } player)
            return;

        if (player.EventTypeIng is { } running)
            running.BadArchitectureID = [.. running.BadArchitectureID.Where(newIds.ContainsKey).Select(NewId)];
        // A visitor in two lists must be mapped once: with those ids a second pass would take 3 to
        // 1 and then 1 to NoBuilding.
        foreach (
            var visitor in player
                .ListVisitorBaseData.Concat(player.ListCallVisitorData)
                .Concat(player.ListTeamVisitorData)
                .Distinct()
        )
        {
            visitor.VisitBuildid = NewId(visitor.VisitBuildid);
            // Must precede the mapping, since newIds is keyed by old ids.
            visitor.listHadVisitedBuild.RemoveAll(visit => !newIds.ContainsKey(visit.BuildId));
            visitor.listHadVisitedBuild.ForEach(visit => visit.BuildId = NewId(visit.BuildId));
        }

        int NewId(int old) => newIds.GetValueOrDefault(old, AcreData.NoBuilding);
    }
}
