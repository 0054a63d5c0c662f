namespace Hollowmere.Game;

internal static partial class SaveRepair
{
    // A known blueprint is its formula's row, which holds nothing of the player's own, so the row takes its place. A
    // found recipe that names a row which is gone is forgotten.
    private static void MendAlchemy(PlayerData player)
    {
        player.MyBluePrint.KeepKnown(Tables.Formulas, formula => formula.ID);
        player.MyBluePrint = player.MyBluePrint.ConvertAll(known => Tables.Formulas[known.ID]);
        player.MyBluePrint.RemoveAll(formula => formula is { OutPut.Count: 0 } or { Cost.Count: 0 });
        player.MyRodamBlue.KeepKnown(Tables.Formulas, blueprint => blueprint.BlueId);
        player.MyRodamBlue = player.MyRodamBlue.ConvertAll(blueprint =>
            IsTheSameHunt(blueprint, Tables.Formulas[blueprint.BlueId])
                ? blueprint
                : OutPutBlueEx.Of(Tables.Formulas[blueprint.BlueId])
        );
        player.MyRecipDatas.RemoveAll(recipe => !NamesARow(recipe.Main) || !recipe.ListItem.TrueForAll(NamesARow));
    }

    // What is known of its slots holds only while they ask for the formula's ingredients, in their order.
    private static bool IsTheSameHunt(OutPutBlueEx blueprint, FormulaData row) =>
        row.OutPut.Count > 0
        && (blueprint.ItemType, blueprint.ItemId) == (row.Product.Type, row.Product.Goods)
        && blueprint
            .BlueType.Select(slot => (slot.ItemType, slot.Id, slot.Now))
            .SequenceEqual(row.Cost.Select(cost => (cost.Type, cost.Goods, cost.Num)));

    private static bool NamesARow(OutPutTypeData thing) =>
        thing.Type switch
        {
            PLAYERDATA_TYPE_RESOURCES => Tables.Materials.Has(thing.Goods),
            PLAYERDATA_TYPE_TOOLS => Tables.Items.Has(thing.Goods),
            PLAYERDATA_TYPE_PARK => Tables.Builds.Has(thing.Goods),
            PLAYERDATA_TYPE_SERVANT => Tables.ServantKinds.Has(thing.Goods),
            PLAYERDATA_TYPE_BLUEPRINT => Tables.Formulas.Has(thing.Goods),
            _ => true,
        };
}
