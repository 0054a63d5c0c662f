namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    /// <summary>Makes the formulas of a level known when they are for buildings, and else discoverable.</summary>
    public void UpdataLevelTestBlue(int level)
    {
        if (level <= 0)
            return;
        foreach (var formula in Tables.Formulas.Where(formula => formula.Level == level))
        {
            if (formula.Type == PLAYERDATA_TYPE_PARK)
                Dataplayer.MyBluePrint.Add(formula);
            else
                Dataplayer.MyRodamBlue.Add(Undiscovered(formula));
        }
    }

    public void RemoveRandomBlue(int id) => Dataplayer.MyRodamBlue.RemoveAll(blueprint => blueprint.BlueId == id);

    /// <summary>Records what is known of an undiscovered blueprint's slots.</summary>
    public void SetRandomBlue(int id, List<OutPutBlueExType> data)
    {
        foreach (var blueprint in Dataplayer.MyRodamBlue.Where(blueprint => blueprint.BlueId == id))
            blueprint.BlueType = data;
    }

    private static OutPutBlueEx Undiscovered(FormulaData formula) =>
        new()
        {
            BlueId = formula.ID,
            ItemId = formula.OutPut[0].Goods,
            ItemType = formula.OutPut[0].Type,
            BlueType = formula.Cost.ConvertAll(cost => new OutPutBlueExType
            {
                Type = OUT_BLUE_EX_TYPE.OUT_BLUE_EX_NULL,
                ItemType = cost.Type,
                Id = cost.Goods,
                Now = cost.Num,
            }),
        };
}
