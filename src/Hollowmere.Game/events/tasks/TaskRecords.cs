namespace Hollowmere.Game;

public enum TASK_STATE_TYPE
{
    TASK_STATE_PICKUP,
    TASK_STATE_PLAYING,
    TASK_STATE_OVER,
    TASK_STATE_GOTREWARD,
}

/// <summary>A silent task pays the moment it is over; the others are claimed in the task panel.</summary>
public enum TaskKind
{
    Silent,
    Story,
    Level,
    Daily,
}

public sealed class TaskDataConfig : DataBase
{
    public string Name = "";
    public int Icon;
    public TaskKind Type;
    public List<int> NextTask = [];
    public int Lv;

    /// <summary>The park and the witch-star level it needs.</summary>
    public List<int> WitchStar = [];

    /// <summary>Conditions; -1 for none.</summary>
    public List<int> TaskTarget = [];
    public List<OutPutTypeData> TaskRewards = [];
    public int Desc;
}

public sealed class TaskConditionConfig : DataBase
{
    public string Name = "";
    public int Icon;
    public TASK_CONDITION_TYPE Type;
    public List<int> Value = [];
    public int Desc;

    /// <summary>The price of meeting it at once.</summary>
    public int Diamonds;
}

public sealed class TaskData
{
    public TaskDataConfig DataConfig = new();
    public TASK_STATE_TYPE STATE_TYPE;
    public List<TaskConditionData> ListTaskCondition = [];
}

/// <summary>The progress of one condition; what the values mean depends on its kind.</summary>
public sealed class TaskConditionData
{
    public int ConditionId;
    public TASK_CONDITION_TYPE Type;
    public int Value1;
    public int Value2;
    public int Value3;
    public int Value4;
    public bool HadPay;

    public TaskConditionConfig Row => Tables.TaskConditions[ConditionId];
}
