namespace Hollowmere.Game;

/// <summary>How far a condition has come, as the panels show it. One that is simply done or not counts to 1.</summary>
public readonly record struct ConditionProgress(int Count, int Target)
{
    public bool IsMet => Count >= Target;

    public static ConditionProgress Of(TaskConditionData record)
    {
        var counted = Counted(record, record.Row.Value);
        return record.HadPay ? counted with { Count = counted.Target } : counted;
    }

    public override string ToString() => $"{Count}/{Target}";

    private static ConditionProgress Counted(TaskConditionData record, List<int> wanted) =>
        record.Type switch
        {
            TASK_CONDITION_PARKBUILD
            or TASK_CONDITION_FARMNUILD
            or TASK_CONDITION_PARKDISPATCH
            or TASK_CONDITION_PARKLEVEL
            or (>= TASK_CONDITION_HADBUILD and <= TASK_CONDITION_BUILDRECEIVE)
            or TASK_CONDITION_MAINTYPEBUILDDISPATCH
            or TASK_CONDITION_CHILDTYPEBUILDDISPATCH
            or (>= TASK_CONDITION_MAINTYPEBUILDGETITEM and <= TASK_CONDITION_BUILDGETITEM)
            or TASK_CONDITION_OTHERWORLDTYPEGETITEM
            or TASK_CONDITION_OTHERWORLDGETITEM => new(record.Value3, wanted[2]),

            TASK_CONDITION_GETTOOLS
            or TASK_CONDITION_GETRESOURCES
            or TASK_CONDITION_SYNTHESIS
            or (>= TASK_CONDITION_GETPARKCOIN and <= TASK_CONDITION_POPULATIONCAP)
            or TASK_CONDITION_OVERALLVISITORRECEPTION
            or (>= TASK_CONDITION_HADSERVANTLV and <= TASK_CONDITION_OVERALLDISPATCH)
            or TASK_CONDITION_OVERALLGETITEM
            or TASK_CONDITION_EXPLOREGETITEM
            or TASK_CONDITION_OTHERWORLDTYPEGETNUM
            or TASK_CONDITION_OTHERWORLDGETNUM => new(record.Value2, wanted[1]),

            TASK_CONDITION_GETMONEY
            or TASK_CONDITION_EXPLORENUM
            or TASK_CONDITION_BUILDROAD
            or TASK_CONDITION_CALLSERVANT
            or TASK_CONDITION_CALLVISITOR => new(record.Value1, wanted[0]),

            TASK_CONDITION_OVEREVENT => new(record.Value3, 1),
            TASK_CONDITION_PARKGRADE => new(Counters.Level, wanted[0]),
            TASK_CONDITION_LEVELWITCHSTAR => new(Ledger.GetParkData(wanted[0])?.LevelWitchStar ?? 0, wanted[1]),

            TASK_CONDITION_UNLOCKMASK => Done(record.Value2 == wanted[1]),
            TASK_CONDITION_PLOT or TASK_CONDITION_COMPLETETASK => Done(record.Value1 == wanted[0]),
            TASK_CONDITION_PARKSCORE => Done(record.Value2 >= wanted[1]),
            _ => Done(true),
        };

    private static ConditionProgress Done(bool isDone) => new(isDone ? 1 : 0, 1);
}
