namespace Hollowmere.Game;

// The harvest bag and what multiplies it.
public sealed partial class ArchitectureMap
{
    /// <summary>What a well-matched servant adds to the multiplier for one run.</summary>
    public const float DispatchBonus = 0.2f;

    /// <summary>The output row being produced, if any.</summary>
    public OutPutData? Output => Tables.Outputs.Find(ArchiteData.OutPutID);

    public bool HasHarvest => ArchiteData.listharvest.Count > 0;

    /// <summary>Gives the player the bag, without a storage test, and empties it.</summary>
    public void CreditBag()
    {
        // Emptied first: a grant may set off a save.
        var bag = ArchiteData.listharvest;
        ArchiteData.listharvest = [];
        foreach (var entry in bag)
        {
            if (entry.Type == PLAYERDATA_TYPE_MONEY)
                Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_GETMONEY, entry.Num);
            Grant(entry);
        }
    }

    /// <summary>Gives the player something, with a bubble that flies from this building.</summary>
    public void Grant(OutPutTypeData gain)
    {
        Ledger.AddData(gain.Type, gain.Num, gain.Goods, Park.GardenID);
        OutOrCostMgr.GetInstance().CreatHarve(Core, gain.Type, gain.Num, gain.Goods);
    }

    /// <summary>Tints the marker red while the bag holds more than can be stored.</summary>
    public void HadMaxBagNum() => harvestTop?.SetHadMaxColor(!Park.CanOnClickGetHarvest(this));

    /// <summary>Adds or removes a bonus: <paramref name="value"/>, or the bought doubling. The multiplier never falls below 1.</summary>
    public void SetBuffIncrease(bool isadd, float value, bool isdouble)
    {
        if (isadd)
        {
            ArchiteData.BuffIncrease += isdouble ? 1 : value;
            return;
        }
        float bonus = isdouble && ArchiteData.IsDouble ? 1 : value;
        ArchiteData.BuffIncrease = Math.Max(1, ArchiteData.BuffIncrease - bonus);
    }

    /// <summary>The money that one visit would bring, not yet cut to a whole number.</summary>
    public float GetOutPutGoldNum() =>
        Output?.OutPut.Find(entry => entry.Type == PLAYERDATA_TYPE_MONEY) is { } money
            ? Multiplier(GetInCome()) * money.Num
            : 0;

    public float Multiplier(float bonusPercent) => bonusPercent * 0.01f + ArchiteData.BuffIncrease;
}
