namespace Hollowmere.Game;

/// <summary>One stage of an assessment.</summary>
public sealed class AssessTaskDataConfig : DataBase
{
    public const int StagesPerGrade = 3;

    public string Name = "";
    public int Rating;
    public int StageType;

    /// <summary>Minutes.</summary>
    public int TimeLimit;
    public int Level;
    public List<int> WitchStar = [];

    /// <summary>Seconds before it may start by itself.</summary>
    public int CDTime;
    public int TargetNum;
    public List<int> Target = [];
    public List<OutPutTypeData> TaskRewards = [];
    public int Desc;

    /// <summary>Passing it raises the grade.</summary>
    public bool EndsGrade => StageType == StagesPerGrade - 1;
}

/// <summary>The stage under way.</summary>
public sealed class AssessTaskData
{
    public int DataConfigID;
    public long StartTime;
    public long ApplyTime;
    public TASK_STATE_TYPE STATE_TYPE;
    public List<TaskConditionData> ListTaskCondition = [];

    public AssessTaskDataConfig Row => Tables.Assessments[DataConfigID];
}
