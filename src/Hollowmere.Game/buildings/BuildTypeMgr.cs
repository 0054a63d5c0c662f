namespace Hollowmere.Game;

/// <summary>The kinds of building and the formulas that the player's level has unlocked.</summary>
public sealed class BuildTypeMgr : SingletonAutoMono<BuildTypeMgr>
{
    public List<BuildConfigData> ListBuildLevel = [];
    public List<FormulaData> ListFormulaLevel = [];

    public static List<T> ClearData<T>(List<T>? list)
    {
        list?.Clear();
        return list ?? [];
    }

    public void Init()
    {
        ClearData(ListBuildLevel).AddRange(Tables.Builds.Where(kind => UnlockLevel(kind) <= Counters.Level));
        ClearData(ListFormulaLevel).AddRange(Tables.Formulas.Where(formula => formula.Level <= Counters.Level));
    }

    public void UpdateLevel() => Init();

    /// <summary>The kinds that exactly this level brings; they count as unlocked from now on.</summary>
    public List<BuildConfigData> GetUnlockBuildData(int level)
    {
        var kinds = Tables.Builds.Rows.FindAll(kind => UnlockLevel(kind) == level);
        ListBuildLevel.AddRange(kinds);
        return kinds;
    }

    public List<FormulaData> GetUnlockFormulaData(int level) =>
        Tables.Formulas.Rows.FindAll(formula => formula.Level == level);

    private static int? UnlockLevel(BuildConfigData kind) =>
        kind is { BuildType: BuildSource.Menu, MaxNum: [var first, ..] } ? first.ParadiseLv : null;
}
