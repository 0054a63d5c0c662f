namespace Hollowmere.Game;

/// <summary>The rows of the price table that put a price on one job's remaining time.</summary>
/// <param name="Rows">Its brackets in order; a row without one is passed over.</param>
/// <param name="BaseRow">With one, only the bracket that the time falls in counts; without, all that it reaches are summed.</param>
public sealed record TimePrice(int[] Rows, int? BaseRow = null)
{
    public static readonly TimePrice Construction = new([10001, 10002, 10003, 10004], BaseRow: 10003);
    public static readonly TimePrice Production = new([10005, 10006]);
    public static readonly TimePrice LevelUp = new([10007, 10008, 10009, 10010], BaseRow: 10009);
    public static readonly TimePrice AreaUnlock = new([10011, 10012]);
    public static readonly TimePrice Exploration = new([10013, 10014]);
    public static readonly TimePrice DoubleOutput = new([10015, 10016, 10017], BaseRow: 10016);

    public int Of(int seconds)
    {
        int sum = 0;
        foreach (int id in Rows)
        {
            var row = Tables.Prices[id];
            if (row.ValueInfo is not [var low, var high, ..] || low >= seconds)
                continue;
            bool within = high < 0 || seconds <= high;
            if (BaseRow is not { } baseRow)
                sum += Stepped(row, within ? seconds - low : high);
            else if (within)
                return row.EveryTime > 0 ? Stepped(row, seconds - low) + Tables.Prices[baseRow].Value : row.Value;
        }
        return sum;
    }

    private static int Stepped(DiamondPayData row, float seconds) =>
        (int)MathF.Ceiling(seconds / row.EveryTime * row.Value);
}
