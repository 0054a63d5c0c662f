namespace Hollowmere.Game;

/// <summary>The masks and anchors of the open map's locked areas. An area that was opened leaves the map for good.</summary>
public sealed partial class MaskMgr : SingletonMono<MaskMgr>
{
    private const float LockDelay = 0.09f;
    private static readonly string[] LockedGround = ["0", "5", "6"];
    private static readonly Color LockedTint = Color.From(0.5f, 0.5f, 0.5f);

    public List<MaskData> ListMaskData = [];

    /// <summary>In the order of their records.</summary>
    public readonly List<Mask> ListMask = [];

    /// <summary>By area.</summary>
    public readonly Dictionary<int, List<Mask>> DicMask = [];
    public List<MaskCore> ListMaskCore = [];

    private int MaskId;

    public static void SetMaskUnLock(Mask data)
    {
        foreach (var point in ToolsUtil.GetPointAllPos(data.Object.Position, data.SizeX / 2, 0))
            SetAcreMaskType(point, isOpen: true);
    }

    /// <summary>Opens or locks the cell at a point. Roads and scenery keep their type and change only their look.</summary>
    public static void SetAcreMaskType(Vector2 point, bool isOpen)
    {
        if (ToolsUtil.GetAcre(point) is not { } cell)
            return;
        if (cell.Data.AcreType is ACRE_TYPE.LOCK or ACRE_TYPE.UNLOCK)
            cell.Data.AcreType = isOpen ? ACRE_TYPE.UNLOCK : ACRE_TYPE.LOCK;
        if (isOpen)
            cell.ShowGrass();
        else
            (cell.Picture.Sprite, cell.Picture.Color) = (
                Sprites.Get(CommonPath.SAAcreAb, Dice.Pick(LockedGround)),
                LockedTint
            );
    }

    /// <summary>Removes every mask, anchor and record.</summary>
    public void Clear()
    {
        ListMask.ForEach(mask => MapObjects.Discard(mask.Object));
        ListMaskTrn.ForEach(MapObjects.Discard);
        ListMask.Clear();
        ListMaskTrn.Clear();
        DicMask.Clear();
        (ListMaskData, ListMaskCore) = ([], []);
    }

    public void SetMaskData(string str)
    {
        ListMaskData = MapFile.Records<MaskData>(str);
        SpiltMask();
    }

    public void SetMaskCore(string str) => ListMaskCore = MapFile.Records<MaskCore>(str);

    public string ToJson() => Json.Write(ListMaskData);

    /// <summary>The loaded anchors, and those of the editor's markers.</summary>
    public string ToJsonListMaskCore() => Json.Write<List<MaskCore>>([.. ListMaskCore, .. MarkedCores()]);

    /// <summary>Builds the loaded records' masks. Their cells lock a moment later, when the cell records have been loaded.</summary>
    public void InitMask()
    {
        foreach (var (index, record) in ListMaskData.Index())
        {
            record.Id = index;
            var mask = Place(record);
            mask.Object.View!.Enabled = false;
            mask.Init();
            ToolsUtil.SetSetingsLayout(mask.Object, SortLayers.Architecture);
        }
        StartRoutine(WaitShow());
        SpiltMask();
        MaskId = ListMaskData.Count;
    }

    /// <summary>Groups the masks by area, afresh.</summary>
    public void SpiltMask()
    {
        DicMask.Clear();
        foreach (var mask in ListMask)
            DicMask.ListAt(mask.Data.AttachedId).Add(mask);
    }

    public void SetAllMaskLock()
    {
        foreach (var mask in ListMask)
        {
            foreach (var point in ToolsUtil.GetPointAllPos(mask.Object.Position, mask.SizeX / 2, mask.SizeY / 2))
                SetAcreMaskType(point, isOpen: false);
        }
    }

    /// <summary>Removes an area's masks and opens the cells under them.</summary>
    public void OpenMask(int type)
    {
        foreach (var mask in DicMask.GetValueOrDefault(type, []).FindAll(mask => mask.IsAlive))
        {
            SetMaskUnLock(mask);
            ReMoveAt(mask.Data.Id);
        }
    }

    public void ReMoveAt(int id)
    {
        if (ListMask.Find(mask => mask.Data.Id == id) is not { } removed)
            return;
        RemoveDicAt(removed);
        ListMask.Remove(removed);
        ListMaskData.Remove(removed.Data);
        MapObjects.Discard(removed.Object);
    }

    // From whichever group holds it: the editor moves masks to other areas without regrouping.
    public void RemoveDicAt(Mask data)
    {
        foreach (var masks in DicMask.Values)
            masks.Remove(data);
    }

    public void DeleteMaskCore(int id) => ListMaskCore.RemoveAll(core => core.MaskID == id);

    private Mask Place(MaskData record)
    {
        var mask = MapObjects.Make(record.MaskName == "" ? MapObjects.Mask64 : record.MaskName, Object).Get<Mask>();
        mask.Object.Tag = ConstantUtils.TagMask;
        mask.Data = record;
        ListMask.Add(mask);
        return mask;
    }

    private IEnumerator<Wait> WaitShow()
    {
        yield return WaitForUtils.WaitForSecond(LockDelay);
        SetAllMaskLock();
    }
}
