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
                LearnBlueprint(formula);
            else
                AddRandomBlue(OutPutBlueEx.Of(formula));
        }
    }

    public bool KnowsBlueprint(int id) => Dataplayer.MyBluePrint.Exists(known => known.ID == id);

    /// <summary>Makes a blueprint known, once, and no longer one to discover.</summary>
    public void LearnBlueprint(FormulaData formula)
    {
        RemoveRandomBlue(formula.ID);
        if (!KnowsBlueprint(formula.ID))
            Dataplayer.MyBluePrint.Add(formula);
    }

    /// <summary>Lists a blueprint as one to discover; false when it is known or listed already.</summary>
    public bool AddRandomBlue(OutPutBlueEx blueprint)
    {
        if (
            KnowsBlueprint(blueprint.BlueId)
            || Dataplayer.MyRodamBlue.Exists(listed => listed.BlueId == blueprint.BlueId)
        )
            return false;
        Dataplayer.MyRodamBlue.Add(blueprint);
        return true;
    }

    public void RemoveRandomBlue(int id) => Dataplayer.MyRodamBlue.RemoveAll(blueprint => blueprint.BlueId == id);

    /// <summary>Records what is known of an undiscovered blueprint's slots.</summary>
    public void SetRandomBlue(int id, List<OutPutBlueExType> data)
    {
        foreach (var blueprint in Dataplayer.MyRodamBlue.Where(blueprint => blueprint.BlueId == id))
            blueprint.BlueType = data;
    }
}
