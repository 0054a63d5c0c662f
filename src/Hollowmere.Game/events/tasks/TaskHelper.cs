namespace Hollowmere.Game;

/// <summary>What each kind of condition means. This file has how a record starts and how a report changes it.</summary>
public static partial class TaskHelper
{
    /// <summary>Which of a record's values name the thing counted, and which holds the count.</summary>
    internal enum Tally
    {
        None,

        /// <summary>Value1 sums every report.</summary>
        Total,

        /// <summary>Value1 becomes the row's id when that id is reported.</summary>
        Flag,

        /// <summary>Value2 sums the reports about Value1.</summary>
        Sum,

        /// <summary>As a sum, where a coin goes by either of its two ids.</summary>
        Coins,

        /// <summary>Value2 is the last report about Value1.</summary>
        Latest,

        /// <summary>Value3 sums the reports about Value1 and Value2.</summary>
        Pair,

        /// <summary>Value3 sums the reports about Value1 of at least grade Value2.</summary>
        AtLeast,

        /// <summary>Value3 counts the events of cause Value1 and id Value2 (0 for any) that scored at least Value4.</summary>
        Events,
    }

    public static TaskConditionData GetInitTaskCondition(TaskConditionConfig task)
    {
        var (tally, wanted) = (TallyOf(task.Type), task.Value);
        return new TaskConditionData
        {
            ConditionId = task.ID,
            Type = task.Type,
            Value1 = NamesByValue1(tally) ? wanted[0] : 0,
            Value2 = NamesByValue2(tally) ? wanted[1] : 0,
            Value4 = task.Type switch
            {
                TASK_CONDITION_HADBUILD
                or TASK_CONDITION_HADMAINTYPEBUILD
                or TASK_CONDITION_HADCHILDTYPEBUILD
                or TASK_CONDITION_OVEREVENT => wanted[3],
                TASK_CONDITION_HADSERVANTLV => wanted[2],
                _ => 0,
            },
        };
    }

    /// <summary>
    /// Whether a record still counts what its row asks: it is of the row's kind and holds the values that a new record
    /// takes from the row. Its count means something else when either has changed.
    /// </summary>
    public static bool CountsWhatItsRowAsks(TaskConditionData record, TaskConditionConfig row)
    {
        var fresh = GetInitTaskCondition(row);
        var tally = TallyOf(fresh.Type);
        return record.Type == fresh.Type
            && (!NamesByValue1(tally) || record.Value1 == fresh.Value1)
            && (!NamesByValue2(tally) || record.Value2 == fresh.Value2)
            && record.Value4 == fresh.Value4;
    }

    // Value4, where a kind has it, always comes from the row.
    private static bool NamesByValue1(Tally tally) => tally is not (Tally.None or Tally.Total or Tally.Flag);

    private static bool NamesByValue2(Tally tally) => tally is Tally.Pair or Tally.AtLeast or Tally.Events;

    public static void AddTaskDataByType(TaskConditionData conditiondata, ReadOnlySpan<int> value)
    {
        var record = conditiondata;
        bool isAbout = record.Value1 == value[0];
        switch (TallyOf(record.Type))
        {
            case Tally.Total:
                record.Value1 += value[0];
                break;
            case Tally.Flag when Tables.TaskConditions.Find(record.ConditionId)?.Value[0] == value[0]:
                record.Value1 = value[0];
                break;
            case Tally.Sum when isAbout:
            case Tally.Coins when ToolsUtil.Getcointype(record.Value1) == value[0]:
                record.Value2 += value[1];
                break;
            case Tally.Latest when isAbout:
                record.Value2 = value[1];
                break;
            case Tally.Pair when isAbout && value[1] == record.Value2:
            case Tally.AtLeast when isAbout && value[1] >= record.Value2:
            case Tally.Events
                when isAbout && (record.Value2 == 0 || record.Value2 == value[1]) && value[3] >= record.Value4:
                record.Value3 += value[2];
                break;
        }
    }

    public static bool TaskCanPlaying(TaskData taskData) =>
        Counters.Level >= taskData.DataConfig.Lv && HasWitchStars(taskData.DataConfig.WitchStar);

    /// <param name="needed">A park and its witch-star level; without a park, nothing is needed.</param>
    public static bool HasWitchStars(List<int> needed) =>
        needed is not [> 0 and var park, var level, ..] || Ledger.GetParkData(park)?.LevelWitchStar >= level;

    internal static Tally TallyOf(TASK_CONDITION_TYPE kind) =>
        kind switch
        {
            TASK_CONDITION_GETMONEY
            or TASK_CONDITION_EXPLORENUM
            or TASK_CONDITION_BUILDROAD
            or TASK_CONDITION_CALLSERVANT
            or TASK_CONDITION_CALLVISITOR
            or TASK_CONDITION_PARKGRADE => Tally.Total,

            TASK_CONDITION_PLOT or TASK_CONDITION_COMPLETETASK => Tally.Flag,

            TASK_CONDITION_GETTOOLS
            or TASK_CONDITION_GETRESOURCES
            or TASK_CONDITION_SYNTHESIS
            or TASK_CONDITION_ANNEXITEMUSED
            or TASK_CONDITION_EFFECTSTONE
            or TASK_CONDITION_OVERALLVISITORRECEPTION
            or TASK_CONDITION_HADSERVANTLV
            or TASK_CONDITION_USESERVANT
            or TASK_CONDITION_OVERALLDISPATCH
            or TASK_CONDITION_OVERALLGETITEM
            or TASK_CONDITION_EXPLOREGETITEM
            or TASK_CONDITION_OTHERWORLDTYPEGETNUM
            or TASK_CONDITION_OTHERWORLDGETNUM
            or TASK_CONDITION_LEVELWITCHSTAR => Tally.Sum,

            TASK_CONDITION_GETPARKCOIN => Tally.Coins,

            TASK_CONDITION_UNLOCKMASK or TASK_CONDITION_POPULATIONCAP or TASK_CONDITION_PARKSCORE => Tally.Latest,

            TASK_CONDITION_PARKDISPATCH
            or (>= TASK_CONDITION_HADBUILD and <= TASK_CONDITION_BUILDRECEIVE)
            or TASK_CONDITION_MAINTYPEBUILDDISPATCH
            or TASK_CONDITION_CHILDTYPEBUILDDISPATCH
            or TASK_CONDITION_MAINTYPEBUILDGETITEM
            or TASK_CONDITION_CHILDTYPEBUILDGETITEM
            or TASK_CONDITION_BUILDGETITEM
            or TASK_CONDITION_OTHERWORLDTYPEGETITEM
            or TASK_CONDITION_OTHERWORLDGETITEM => Tally.Pair,

            TASK_CONDITION_PARKBUILD or TASK_CONDITION_FARMNUILD or TASK_CONDITION_PARKLEVEL => Tally.AtLeast,

            TASK_CONDITION_OVEREVENT => Tally.Events,

            _ => Tally.None,
        };
}
