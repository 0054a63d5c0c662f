namespace Hollowmere.Game;

public sealed partial class ParadiseEdit
{
    private static bool IsFileName(string name) =>
        name.Trim(' ', '.') != "" && name.IndexOfAny(['/', '\\', .. Path.GetInvalidFileNameChars()]) < 0;

    // A building that never went through construction has no state, and the park could neither use nor move it.
    private static void Settle(ArchitectureMap building)
    {
        building.Pbf.OnTouchArch(false);
        if (building.ArchiteData is { State_Type: STATE_TYPE_NON, Data.IsRoad: false } record)
            record.State_Type = STATE_TYPE_IDLE;
    }

    /// <summary>Works out every cell's type afresh, each pass overriding those before it, and writes the map.</summary>
    private void Save(string name)
    {
        if (!IsFileName(name))
        {
            EditUi?.Refuse($"“{name}”不能用作地图名");
            return;
        }

        Gird.ClearDataType();
        MapSetAll();
        SetBoxColliderPos();
        MaskMgr.GetInstance().SetAllMaskLock();
        DiySenceMgr.GetInstance().SetArea();
        Gird.SaveGird();
        Buildings.SaveData(true);
        if (MapFile.Write(name, LOAD_MAP_TYPE.LOAD_MAP_CONFIG))
            EditUi?.SetTouchName($"已保存 {name}");
    }

    /// <summary>Puts what stands on a shipped map in place of what was placed. The grid stays as it was created.</summary>
    private void Load(string name)
    {
        // Asked first, so that a mistyped name does not cost the author's work.
        if (ResAbMgr.GetInstance().LoadRes<TextAsset>(ConstantUtils.AbMapPath, name) is null)
        {
            EditUi?.Refuse($"没有叫“{name}”的地图");
            return;
        }

        foreach (var building in Buildings.ListArchitcture.ToArray())
            DelectArchiecture(building.ArchiteData.Id);
        MapFile.Read(name, LOAD_MAP_TYPE.LOAD_MAP_CONFIG);
        Buildings.InitArchitectureCture();
        MaskMgr.GetInstance().InitMask();
        MaskMgr.GetInstance().RedrawLocks();
        DiySenceMgr.GetInstance().InitDiy();
        DiySenceMgr.GetInstance().ListDiySence.ForEach(piece => piece.InitPoly(isEdit: true));
        EditUi?.SetTouchName($"已载入 {name}");
    }

    private void MapSetAll()
    {
        Buildings.MapSetArchitectureAll(Gird.Acre, true);
        Buildings.ListArchitcture.ForEach(Settle);
    }

    private void SetBoxColliderPos()
    {
        foreach (var cell in Gird.Cells.Where(cell => !Polygon.Contains(Box2D, cell.Object.Position)))
        {
            cell.Data.AcreType = ACRE_TYPE.LOCK;
            Log.Info($"{cell.Data.Weight}_{cell.Data.Height}_LOCK");
        }
    }
}
