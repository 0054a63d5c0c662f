namespace Hollowmere.Game;

/// <summary>Which of a park's good and evil points lead.</summary>
public enum ParkLeaning
{
    Neither,
    Good,
    Evil,
}

public sealed partial class PlayerMgr
{
    public ParkData? GetParkData(int parkid)
    {
        foreach (var park in playerSaveData.ListParkCampDatas)
        {
            if (park.Parkid == parkid)
                return park;
        }
        return null;
    }

    /// <summary>The park's visitor cap; -1 for a park without a record.</summary>
    public int GetPopNum(int Parkid) => GetParkData(Parkid)?.Population ?? -1;

    public void AddPop(int parkid, int num)
    {
        GetParkData(parkid)?.Population += num;
        Visitors.UpdataMaxPopNum();
    }

    public void DeletePop(int parkid, int num) => AddPop(parkid, -num);

    public void AddParkStreamOfPeople(int parkid, int num) => GetParkData(parkid)?.AddStreamOfPeople += num;

    /// <summary>Adds good points, or evil ones when <paramref name="num"/> is negative.</summary>
    public void SetParkData(int parkid, int num) => ChangeCamp(parkid, good: num > 0, Math.Abs(num));

    /// <summary>Takes back what <see cref="SetParkData"/> added.</summary>
    public void MinusParkData(int parkid, int num) => ChangeCamp(parkid, good: num > 0, -Math.Abs(num));

    public ParkLeaning GetGoodAndEvil(ParkData? parkData) =>
        parkData is null || parkData.Goods == parkData.Evil ? ParkLeaning.Neither
        : parkData.Goods > parkData.Evil ? ParkLeaning.Good
        : ParkLeaning.Evil;

    /// <summary>Adds the points of every finished building of the open park.</summary>
    public void InitParkGoodsAndEvil()
    {
        foreach (
            var building in ArchitectureMapDataMgr
                .GetInstance()
                .Data.Where(building => building.State_Type != STATE_TYPE_BUILDING)
        )
            SetParkData(building.Data.ParadiseType, building.Data.CampNum);
    }

    public void AddMaskData(MaskUnlockData maskUnlock) => Dataplayer.ListunlockMadk.Add(maskUnlock);

    /// <summary>The unlock under way of an area.</summary>
    public MaskUnlockData? GetMaskData(int maskid) => Dataplayer.ListunlockMadk.Find(unlock => unlock.Id == maskid);

    private void ChangeCamp(int parkid, bool good, int points)
    {
        if (good)
            GetParkData(parkid)?.Goods += points;
        else
            GetParkData(parkid)?.Evil += points;
    }
}
