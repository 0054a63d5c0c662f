namespace Hollowmere.Game;

/// <summary>Decides what a run yields.</summary>
public static class RealmRoll
{
    private const int LowestStar = 1;

    /// <summary>Single pieces, each with the second at which it drops.</summary>
    public static List<FarmOutPutData> Roll(FarmFacilitiesConfig kind, int doorLevel, int star, int tool) =>
        [
            .. from pick in Picks(kind, doorLevel + kind.FarmOutPutMax, star, tool)
            from find in Opened(pick)
            from _ in Enumerable.Range(0, find.Num)
            select new FarmOutPutData { Time = Dice.Range(0, kind.Time), Data = new(find.Type, 1, find.Goods) },
        ];

    // The tool's own find and the first candidate are certain; only the rest is drawn. The first pick is the first
    // candidate even when it brings nothing, so the count of pieces may stand still after it.
    private static IEnumerable<OutPutTypeData> Picks(FarmFacilitiesConfig kind, int pieces, int star, int tool)
    {
        var rows = Candidates(kind, star, tool);
        if (rows.FindLastIndex(row => row.MinRange == LowestStar) is >= 0 and var last && Lured(tool) is { } lured)
        {
            rows.Insert(last + 1, lured);
            pieces--;
            yield return new(lured.Type, lured.Num, lured.Good);
        }
        float[] weights = [.. rows.Select(row => (float)row.RandomRatio)];
        for (int pick = 0, count = 0; count < pieces; pick++)
        {
            var row = rows[pick == 0 ? 0 : ToolsUtil.RandomNum(weights, weights.Sum())];
            yield return new(row.Type, Math.Min(row.Num, pieces - count), row.Good);
            count += row.Num;
        }
    }

    private static List<FarmOutPut> Candidates(FarmFacilitiesConfig kind, int star, int tool) =>
        [
            .. kind
                .FarmOutPut.Select(id => Tables.RealmOutputs[id])
                .Where(row =>
                    star >= row.MinRange && (row.ItemCondition == FarmOutPut.AnyTool || row.ItemCondition == tool)
                )
                .GroupBy(row => row.MinRange)
                .SelectMany(group => group),
        ];

    /// <summary>The output row that a tool adds to every run it is taken on, in any realm; none when it adds none.</summary>
    public static FarmOutPut? FindOf(int tool) =>
        Tables.Items.Find(tool) is { FarmFacilities: [var output, _, ..] } ? Tables.RealmOutputs.Find(output) : null;

    // One piece of the tool's row, which the later picks may draw again by the tool's weight.
    private static FarmOutPut? Lured(int tool)
    {
        if (FindOf(tool) is not { } found)
            return null;
        var lured = ToolsUtil.TransReflection(found);
        (lured.Num, lured.RandomRatio) = (1, Tables.Items[tool].FarmFacilities[1]);
        return lured;
    }

    private static IEnumerable<OutPutTypeData> Opened(OutPutTypeData pick) =>
        pick.Type != PLAYERDATA_TYPE_RANDOMPACKAGE
            ? [pick]
            : Enumerable
                .Range(0, pick.Num)
                .Select(_ => Dice.Pick(Tables.RandomPackages[pick.Goods].RandomOutPut))
                .Select(entry => new OutPutTypeData(entry.Type, entry.Num, entry.Goods));
}
