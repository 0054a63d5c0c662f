namespace Hollowmere.Tests;

/// <summary>A game with the workshop open, and the goods and blueprints that its tests speak of.</summary>
internal static class Workshop
{
    public const int Moongrass = 10001;
    public const int Dew = 10002;
    public const int Seed = 10003;
    public const int Twig = 10004;
    public const int Hourglass = 80015;

    /// <summary>The id of the first blueprint that a test adds.</summary>
    public const int Blueprint = 49001;

    /// <summary>Twenty of each of the four materials, and no blueprint but those arranged.</summary>
    public static Play Open(Action? arrange = null, int money = 10_000) =>
        Play.Park(
                money,
                arrange: () =>
                {
                    Player.MyBluePrint.Clear();
                    Tables.Formulas.Rows.Clear();
                    foreach (int material in (int[])[Moongrass, Dew, Seed, Twig])
                        Ledger.AddMaterialData(material, 20);
                    arrange?.Invoke();
                    BuildTypeMgr.GetInstance().UpdateLevel();
                }
            )
            .OpenWorkshop();

    public static OutPutTypeData Material(int id, int num) => new(PLAYERDATA_TYPE_RESOURCES, num, id);

    public static OutPutTypeData Item(int id, int num) => new(PLAYERDATA_TYPE_TOOLS, num, id);

    public static int Held(int id) => Ledger.GetMaterialById(id)?.Number ?? Ledger.GetToolById(id)?.Number ?? 0;

    /// <summary>Adds a first-level row that costs 120 to craft.</summary>
    public static FormulaData Formula(OutPutTypeData product, params OutPutTypeData[] cost)
    {
        var formula = new FormulaData
        {
            ID = Blueprint + Tables.Formulas.Rows.Count,
            Name = "配方",
            Level = 1,
            Type = product.Type,
            OutPut = [product],
            MoneyCost = 120,
            Cost = [.. cost],
        };
        Tables.Formulas.Rows.Add(formula);
        return formula;
    }

    public static void Know(OutPutTypeData product, params OutPutTypeData[] cost) =>
        Ledger.LearnBlueprint(Formula(product, cost));

    public static void Suspect(params OutPutTypeData[] cost) =>
        Ledger.AddRandomBlue(OutPutBlueEx.Of(Formula(Item(Hourglass, 2), cost)));

    public static string Available(this Play game, int material) =>
        game.PickerEntryOf(Material(material, 0)).Get<Label>("ShowMaxBg/ShowMax").Text;

    public static Play CloseTip(this Play game) => game.Click("TipsPanelUI/Mask");
}
