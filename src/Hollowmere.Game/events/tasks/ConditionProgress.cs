/*
 * Turns a condition's stored values into a count and a target for display. Of asks Counted for the
 * pair, which depends on the condition's type or, failing that, on how TaskHelper tallies it, and
 * then fills up the count of a record marked HadPay.
 */
using Tally = Hollowmere.Game.TaskHelper.Tally;

namespace Hollowmere.Game;

/// <summary>How far a condition has come, as the panels show it. One that is simply done or not counts to 1.</summary>
public readonly record struct ConditionProgress(int Count, int Target)
{
    public bool IsMet => Count >= Target;

    public static ConditionProgress Of(TaskConditionData record)
    {
        var counted = Counted(record, record.Row.Value);
        // With 3 counted of 5, a record marked HadPay reads 5/5, whatever the live value says.
        return record.HadPay ? counted with { Count = counted.Target } : counted;
    }

    public override string ToString() => $"{Count}/{Target}";

    /// <summary>
    /// The tally decides which number is the target: wanted[0] for Total, wanted[1] for Sum,
    /// wanted[2] for Pair. The row must hold that many values, or the index throws. Counts are not
    /// capped, so 7/5 can occur.
    /// </summary>
    private static ConditionProgress Counted(TaskConditionData record, List<int> wanted) =>
        record.Type switch
        {
            TASK_CONDITION_PARKGRADE => new(Counters.Level, wanted[0]),
            TASK_CONDITION_LEVELWITCHSTAR => new(Ledger.GetParkData(wanted[0])?.LevelWitchStar ?? 0, wanted[1]),

            TASK_CONDITION_UNLOCKMASK => Done(record.Value2 == wanted[1]),
            TASK_CONDITION_PLOT or TASK_CONDITION_COMPLETETASK => Done(record.Value1 == wanted[0]),
            TASK_CONDITION_PARKSCORE => Done(record.Value2 >= wanted[1]),
            _ => TaskHelper.TallyOf(record.Type) switch
            {
                Tally.Total => new(record.Value1, wanted[0]),
                Tally.Sum or Tally.Coins or Tally.Latest => new(record.Value2, wanted[1]),
                Tally.Pair or Tally.AtLeast => new(record.Value3, wanted[2]),
                Tally.Events => new(record.Value3, 1),
                _ => Done(true),
            },
        };

    private static ConditionProgress Done(bool isDone) => new(isDone ? 1 : 0, 1);
}
