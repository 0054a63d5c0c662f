/*
 * Makes building candidates, registers them and takes registered buildings off the map. A
 * candidate stays out of Data until SaveCreate adds it, and CancelCreate destroys it instead.
 * Removal goes through TakeOff, which keeps the scene object for a later candidate. Data and
 * ListArchitcture run in parallel, one index meaning one building, so they must change together.
 */
namespace Hollowmere.Game;

public sealed partial class ArchitectureMapMgr
{
    private const string TooManyTip = "超出该建筑上限";

    // The tutorial's first building faces the starting road from here.
    private static readonly Vector2 FirstCandidateSpot = new(-55, 39);

    /// <summary>
    /// Objects of removed buildings, inactive and waiting for reuse, the longest waiting first.
    /// </summary>
    private readonly List<SceneObject> RemoveArchicture = [];

    /// <summary>A candidate of that kind in the middle of the view; none for an unknown kind or one too many.</summary>
    /// <param name="isEide">For the editor, which knows no limit and registers at once.</param>
    public SceneObject? Create(int id, bool isEide)
    {
        // The editor flag is tested before the limit, so the editor gets no refusal tip either.
        if (Tables.Builds.Find(id) is not { } kind || (!isEide && IsRefused(kind, CountedBuildings.PlacedAndStored)))
            return null;

        var spot = Camera.Main.Object.Position;
        // The flag is cleared on use, so later candidates start from the camera.
        if (Ledger.Dataplayer is { IsNewGame: true } player)
            (spot, player.IsNewGame) = (FirstCandidateSpot, false);

        var building = MakeCandidate(kind, spot);
        building.CreatBuildRange();
        if (isEide)
            SaveCreate(building);
        return building.Object;
    }

    /// <summary>A candidate with the kind, level and star of a stored building.</summary>
    public SceneObject? Create(BuildConfigData? _data) =>
        _data is null || IsRefused(_data, CountedBuildings.Placed)
            ? null
            : MakeCandidate(_data, Camera.Main.Object.Position).Object;

    /// <summary>Registers a candidate under the next id.</summary>
    public void SaveCreate(ArchitectureMap archMap)
    {
        // The id given at creation was provisional: ArchNum moves on here, so another candidate
        // saved meanwhile would have taken it.
        archMap.ArchiteData.Id = ArchNum++;
        Data.Add(archMap.ArchiteData);
        Enlist(archMap);
    }

    public void CancelCreate(ArchitectureMap archMap) => Discard(archMap.Object);

    public void RotObj(SceneObject? OnTouchObj) => OnTouchObj?.Get<ArchitectureMap>().SetRot();

    /// <summary>Removes a lifted building, whose cells are free already.</summary>
    public void RemoveData(int Id) => RemoveData(Id, isMaSet: false);

    /// <summary>
    /// Pass true for a building still standing on its cells, which then become UNLOCK again. An
    /// unknown id changes nothing.
    /// </summary>
    public void RemoveData(int Id, bool isMaSet)
    {
        if (TakeOff(Id) is { } building && isMaSet)
            MarkFootprint(building, Cells, isSet: false);
    }

    /// <summary>Moves a lifted building into the warehouse.</summary>
    public void RetrunBag(int id)
    {
        // The record itself goes to the ledger, keeping its level and star, while the scene object
        // becomes a spare.
        if (TakeOff(id) is { } building)
            Ledger.AddArchBag(building.ArchiteData);
    }

    private static void Discard(SceneObject unregistered)
    {
        var building = unregistered.Get<ArchitectureMap>();
        Dismantle(building);
        unregistered.SetActive(false);
        unregistered.Destroy();
    }

    private static void Dismantle(ArchitectureMap building)
    {
        building.Close();
        building.HideBuildRange();
        building.CloseBirdLine();
    }

    private bool IsRefused(BuildConfigData kind, CountedBuildings counted)
    {
        // True means there is still room for one more, so the kind is let through without a tip.
        if (IsMaxBudil(kind, counted))
            return false;
        ToolsUtil.ShowTip(TooManyTip);
        return true;
    }

    private ArchitectureMap MakeCandidate(BuildConfigData kind, Vector2 spot)
    {
        var building = TakeSpare() ?? ArchitecturePbf.Instantiate(Object).Get<ArchitectureMap>();
        building.Object.Name = $"{ArchNum}";
        // A spare comes back inactive and with its former placement, so both are reset before use.
        building.Object.ResetPlacement();
        building.Object.SetActive(true);

        var record = NewRecord(kind);
        // The position must be in the record before CreateArch, which places the object from it.
        record.Pos = ToolsUtil.GetMapSetPoint(spot).ToSaved();
        building.CreateArch(record);
        // These steps need the Pbf that CreateArch has just made. The tag and layer mark a
        // candidate until Settle replaces them.
        building.Pbf.OnTouchArch(true);
        building.Pbf.SetTag(ConstantUtils.TagArchitectureCreate);
        ToolsUtil.SetSetingsLayout(building.Object, SortLayers.OnArchitecture);
        return building;
    }

    private ArchitectureMapData NewRecord(BuildConfigData kind) =>
        new() { Id = ArchNum, Data = ToolsUtil.TransReflection(kind) };

    private ArchitectureMap? TakeSpare()
    {
        if (RemoveArchicture is not [var spare, ..])
            return null;
        RemoveArchicture.RemoveAt(0);
        spare.Tag = "";
        return spare.Get<ArchitectureMap>();
    }

    private ArchitectureMap? TakeOff(int id)
    {
        // Lists of unequal length would pair a record with the wrong building, so nothing is
        // removed then. Among duplicate ids the last record is taken.
        int index = Data.Count == ListArchitcture.Count ? Data.FindLastIndex(record => record.Id == id) : -1;
        if (index < 0)
            return null;

        var building = ListArchitcture[index];
        Data.RemoveAt(index);
        ListArchitcture.RemoveAt(index);
        RemoveSplitBudil(building.Config.ID, id);
        lookupsAreStale = true;
        // Otherwise the lift would still point to an object that may soon serve another building.
        if (lifted?.Building == building)
            lifted = null;

        CancelFlights(building);
        building.ForgetAccident();
        Dismantle(building);
        building.Object.SetActive(false);
        // The object joins the spares once it is dismantled and inactive; CreateArch clears the
        // closed mark on reuse.
        RemoveArchicture.Add(building.Object);
        return building;
    }
}
