namespace Hollowmere.Game;

// A drawing is any number of strokes. Its pieces become roads when it is confirmed, but erasing takes effect at once.
public sealed partial class ArchitectureMapMgr
{
    /// <summary>The pieces of the current stroke.</summary>
    public readonly List<SceneObject> ListRoad = [];

    /// <summary>The pieces of the earlier strokes.</summary>
    public readonly List<SceneObject> AllListRoad = [];

    private readonly List<ArchitectureMap> ListOldRoad = [];
    private BuildConfigData? Road;
    private (Acre From, Acre To)? stroke;
    private bool IsRepeatRoad = true;

    /// <summary>Begins a drawing with that kind of road.</summary>
    public void CreateRoad(int id) => Road = Tables.Builds.Find(id) ?? Road;

    /// <summary>Lays the current stroke afresh, between the cell where it began and the one under the finger.</summary>
    public void CreateMoveRoad(Acre? StarPoint, Acre? EndPoint, bool isNew)
    {
        if (Road is null || StarPoint is null || EndPoint is null || (!isNew && stroke == (StarPoint, EndPoint)))
            return;
        if (isNew)
            NewRoad();
        else
            ClearRoad();
        stroke = (StarPoint, EndPoint);

        var path = GridManager.GetInstance().GetAllLoad(StarPoint, EndPoint);
        if (path.Count == 0)
            return;
        IsRepeatRoad = false;
        ListOldRoad.Clear();
        foreach (var point in path)
            Cross(Cells[point.x, point.y]);
    }

    public void NewRoad()
    {
        AllListRoad.AddRange(ListRoad);
        ListRoad.Clear();
    }

    public void ClearRoad()
    {
        ListRoad.ForEach(Discard);
        ListRoad.Clear();
    }

    /// <summary>An unregistered piece of the road being drawn, named after its cell.</summary>
    public SceneObject CreateRoud(Acre acre, int x, int y)
    {
        var piece = ArchitecturePbf.Instantiate(Object);
        (piece.Name, piece.Tag, piece.Position) = ($"{x}|{y}", ConstantUtils.TagRoad, acre.Object.Position);

        var building = piece.Get<ArchitectureMap>();
        building.CreateArch(NewRecord(Road ?? throw new InvalidOperationException("No road is being drawn.")));
        building.Pbf.SetTag(ConstantUtils.TagRoad);
        ToolsUtil.SetSetingsLayout(piece, SortLayers.Road);
        return piece;
    }

    /// <summary>Ends a stroke. Going over earlier pieces takes them back, unless the stroke crossed a standing road.</summary>
    public void DelectRepeatRoad()
    {
        stroke = null;
        DelectOldRoad();
        foreach (var earlier in AllListRoad.ToArray())
        {
            if (DiscardNamed(ListRoad, earlier.Name) && !IsRepeatRoad)
                DiscardNamed(AllListRoad, earlier.Name);
        }
    }

    /// <summary>Erases the standing roads that the stroke crossed.</summary>
    public void DelectOldRoad()
    {
        if (ListOldRoad.Count == 0)
            return;
        for (int i = ListOldRoad.Count - 1; i >= 0; i--)
            RemoveData(ListOldRoad[i].Id, isMaSet: true);
        ListOldRoad.Clear();
        RefreshBuildRoad();
        Bus.EventTrigger(CommonMsg.BuildRoad, false);
    }

    /// <summary>Confirms or drops the drawing.</summary>
    public void IsCreateRoad(bool isCrate)
    {
        List<SceneObject> pieces = [.. ListRoad, .. AllListRoad];
        if (pieces.Count == 0)
            return;
        ListRoad.Clear();
        AllListRoad.Clear();
        Road = null;

        pieces.ForEach(isCrate ? Pave : Discard);
        if (isCrate)
            Bus.EventTrigger(CommonMsg.TaskCreatRoad, pieces.Count);
    }

    public void DestroyRoad(SceneObject obj)
    {
        if (!DiscardNamed(ListRoad, obj.Name))
            DiscardNamed(AllListRoad, obj.Name);
    }

    /// <summary>Finds again the road before each door, and the joins of each road piece.</summary>
    public void RefreshBuildRoad()
    {
        foreach (var building in ListArchitcture)
        {
            building.Pbf.RefreshRoad();
            building.ShowJoins();
        }
    }

    private static bool DiscardNamed(List<SceneObject> pieces, string name)
    {
        if (pieces.FindLast(piece => piece.Name == name) is not { } found)
            return false;
        Discard(found);
        return pieces.Remove(found);
    }

    private void Cross(Acre cell)
    {
        if (cell.Data.AcreType == ACRE_TYPE.UNLOCK)
            ListRoad.Add(CreateRoud(cell, cell.Data.Weight, cell.Data.Height));
        else if (cell.Data.AcreType == ACRE_TYPE.ROAD)
        {
            IsRepeatRoad = true;
            if (GetListArchitcture(cell.Data.BuildID) is { Config.IsRoad: true } road)
                ListOldRoad.Add(road);
        }
    }

    private void Pave(SceneObject piece)
    {
        var road = piece.Get<ArchitectureMap>();
        SaveCreate(road);
        MapSetArchitecture(road, Cells, isSet: true);
        road.Pbf.OnTouchArch(false);
    }
}
