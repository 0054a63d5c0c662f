/*
 * Saves the park's map by gathering grid and buildings before the write, and loads it by reading
 * the records first and then building masks, scenery, buildings and cells from them.
 */
namespace Hollowmere.Game;

public sealed partial class ParadiseSenceMgr
{
    public void Save(string name)
    {
        if (!IsLoaded)
            return;
        Gird.SaveGird();
        Buildings.SaveData(false);
        MapFile.Write(name, LOAD_MAP_TYPE.LOAD_MAP_SAVE);
    }

    // A map may be older than the player's record: the default one, or one whose last save was cut short.
    private static void OpenUnlockedAreas()
    {
        foreach (var area in Player.ListHadUnlockMask.Where(area => area.ParkId == Park.GardenID))
        {
            MaskMgr.GetInstance().OpenMask(area.AttachedId);
            MaskMgr.GetInstance().DeleteMaskCore(area.AttachedId);
        }
    }

    private void Load(string name)
    {
        Hub.GamePark = 0;
        MapFile.Read(name, LOAD_MAP_TYPE.LOAD_MAP_SAVE);
        if (!Gird.FitsLoadedCells && File.Exists(SaveMgr.MapFile(name)))
        {
            SaveMgr.GetInstance().SetMapAside(name, $"It does not hold {Wide} x {Height} cells.");
            MapFile.Read(name, LOAD_MAP_TYPE.LOAD_MAP_CONFIG);
        }

        MaskMgr.GetInstance().InitMask();
        DiySenceMgr.GetInstance().InitDiy();
        Buildings.InitArchitectureCture();
        Gird.LoadGirdData();
        // Comes after InitMask because OpenMask needs the masks placed there. It also runs before
        // InitMask's delayed lock, so that lock reaches only the masks still left.
        OpenUnlockedAreas();
    }
}
