namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    /// <summary>Spends without testing, and stops at nothing left: ask <see cref="HadDataEnough"/> first.</summary>
    /// <param name="id">For a stored building the <c>Id</c> of its record, not its kind.</param>
    public void UseData(PLAYERDATA_TYPE type, int num, int id = 0, int parkid = 0)
    {
        switch (type)
        {
            case PLAYERDATA_TYPE_MONEY:
                SetMoneyNum(-num);
                break;
            case PLAYERDATA_TYPE_PARKCOIN:
                SetParadiseCoin0Num(-num, id);
                break;
            case PLAYERDATA_TYPE_DIAMONDS:
                SetDiamondsNum(-num);
                break;
            case PLAYERDATA_TYPE_TOOLS:
                UseToolsData(id, num);
                break;
            case PLAYERDATA_TYPE_RESOURCES:
                UseMaterialData(id, num);
                break;
            case PLAYERDATA_TYPE_WITCHSTAR:
                SetWitchStarNum(-num, parkid);
                break;
            case PLAYERDATA_TYPE_PARK:
                UseArchBag(id);
                break;
            case PLAYERDATA_TYPE_SERVANT:
                Servants.RemoveServant(id, ParkIds.First, num);
                break;
        }
        HomePanel?.RefreshPlayData();
    }

    /// <summary>Witch stars compare the level of park <paramref name="id"/>; a kind that the ledger does not hold is always enough.</summary>
    public bool HadDataEnough(PLAYERDATA_TYPE type, int num, int id = 0) =>
        type switch
        {
            PLAYERDATA_TYPE_MONEY => playerSaveData.Money >= num,
            PLAYERDATA_TYPE_PARKCOIN => playerSaveData.ParadiseCoin0[id] >= num,
            PLAYERDATA_TYPE_DIAMONDS => playerSaveData.Diamonds >= num,
            PLAYERDATA_TYPE_TOOLS => GetToolById(id)?.Number >= num,
            PLAYERDATA_TYPE_RESOURCES => GetMaterialById(id)?.Number >= num,
            PLAYERDATA_TYPE_WITCHSTAR => HasWitchStarLevel(id, num),
            PLAYERDATA_TYPE_EXP => playerSaveData.EXP >= num,
            PLAYERDATA_TYPE_SERVANT => Servants.IsServantNum(id, ParkIds.First, num),
            _ => true,
        };

    private bool HasWitchStarLevel(int parkid, int level)
    {
        var park = GetParkData(parkid);
        if (park is null)
            Log.Warning($"魔女之星设置错误 = parkid = {parkid}");
        return park?.LevelWitchStar >= level;
    }
}
