namespace Hollowmere.Game;

public sealed partial class MaskMgr
{
    /// <summary>The anchor markers placed in the editor.</summary>
    private readonly List<SceneObject> ListMaskTrn = [];

    // From the cell under a point to a cell's corner, where a mask's middle belongs.
    private static readonly Vector2 MaskOffset = new(-Isometric.CellWidth / 2, -Isometric.CellHeight);

    private static Vector2 BeforeCamera => Isometric.SnapBetween(Camera.Main.Object.Position);

    /// <summary>Where a mask goes for a point: so that its outline covers whole cells, and those it locks.</summary>
    public static Vector2 MaskPlace(Vector2 point) => ToolsUtil.GetMapSetPoint(point) + MaskOffset;

    /// <summary>Places a new mask of that template before the camera, as yet of no area.</summary>
    /// <remarks>
    /// It appears in the middle of a lattice square, as an anchor does, and covers whole cells once it is dragged.
    /// </remarks>
    public void CreateMask(string mask)
    {
        var record = new MaskData { MaskName = mask, Pos = BeforeCamera.ToSaved() };
        ListMaskData.Add(record);
        Place(record).Init(MaskId++, attachedId: 0, MASK_TYPE.MASK_NULL);
        SpiltMask();
        SetAllMaskLock();
    }

    public void CreateMaskCore(string mask)
    {
        var marker = MapObjects.Make(mask, Object);
        marker.Position = BeforeCamera;
        ListMaskTrn.Add(marker);
    }

    /// <summary>Locks and greys the cells under the masks as they stand now, and no others.</summary>
    /// <remarks>In the editor only masks lock cells, so a locked cell that none covers any longer is open land.</remarks>
    public void RedrawLocks()
    {
        foreach (var cell in CreateAcreGird.GetInstance().Acre)
        {
            if (cell.Data.AcreType == ACRE_TYPE.LOCK)
                cell.Data.AcreType = ACRE_TYPE.UNLOCK;
            cell.ShowGrass();
        }
        SetAllMaskLock();
    }

    /// <summary>An anchor for each marker that lies on a mask. The marker takes that mask's area as its name.</summary>
    private IEnumerable<MaskCore> MarkedCores()
    {
        foreach (var marker in ListMaskTrn.Where(marker => marker.IsAlive))
        {
            if (InputUtils.GetPointTagAllObj(marker.Position, ConstantUtils.TagMask)?.TryGet<Mask>() is not { } mask)
                continue;
            marker.Name = $"{mask.Data.AttachedId}";
            yield return new MaskCore
            {
                MaskID = mask.Data.AttachedId,
                SizeX = marker.Position.X,
                SizeY = marker.Position.Y,
            };
        }
    }
}
