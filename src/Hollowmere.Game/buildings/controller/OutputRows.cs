namespace Hollowmere.Game;

/// <summary>Which of its kind's output rows a building uses. The rule differs by purpose.</summary>
public static class OutputRows
{
    // Kinds that begin at level 1 have a row for each of their first four levels; the others have one for each star.
    private const int LevelRows = 4;

    /// <summary>For automatic work restarted by a tap.</summary>
    public static OutPutData ForTap(BuildConfigData kind) =>
        At(kind, kind.OutPutItem.Count >= LevelRows ? Capped(kind.Level) : Math.Min(kind.Star - 1, 2));

    /// <summary>For automatic work that restarts by itself.</summary>
    public static OutPutData ForIdle(BuildConfigData kind) => At(kind, GrownIndex(kind));

    /// <summary>For a building finished at once or placed again, and for what it gives back when it is removed.</summary>
    public static int PlacementId(BuildConfigData kind) =>
        kind.OutPutItem[Capped(kind.Level <= LevelRows ? kind.Level : kind.Star)];

    /// <summary>The row that holds the building's population, and the one before it.</summary>
    public static (OutPutData? Previous, OutPutData Current) ForPopulation(BuildConfigData kind)
    {
        int index = GrownIndex(kind);
        return (index > 0 ? At(kind, index - 1) : null, At(kind, index));
    }

    /// <summary>The rows before and after the level-up just completed.</summary>
    public static (OutPutData Previous, OutPutData Current) ForLevelUp(BuildConfigData kind)
    {
        int rank = Tables.Builds[kind.ID].Level <= LevelRows ? kind.Level : kind.Star;
        return (At(kind, Capped(rank - 1)), At(kind, Capped(rank)));
    }

    public static bool HasOutgrownItsRows(BuildConfigData kind) =>
        kind.Level > LevelRows && kind.OutPutItem.Count == LevelRows;

    public static IEnumerable<OutPutTypeData> Entries(this OutPutData? row, PLAYERDATA_TYPE type) =>
        row?.OutPut.Where(entry => entry.Type == type) ?? [];

    private static int GrownIndex(BuildConfigData kind) =>
        Capped(kind.Level <= LevelRows || HasOutgrownItsRows(kind) ? kind.Level : kind.Star);

    private static int Capped(int rank) => Math.Min(rank, LevelRows) - 1;

    private static OutPutData At(BuildConfigData kind, int index) => Tables.Outputs[kind.OutPutItem[index]];
}
