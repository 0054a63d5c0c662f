namespace Hollowmere.Game;

public enum EVENTPLAY_TYPE
{
    EVENTPLAY_POLT,
    EVENTPLAY_TASK,
    EVENTPLAY_GUIDE,
    EVENTPLAY_WINDOWS,
}

/// <summary>One step of the story.</summary>
public sealed class EventDirectorData : DataBase
{
    public string Name = "";
    public int Lv;
    public int PlaySence;
    public EventPlay NowEventPlay = new();
    public int NextEventPlay;
}

public sealed class EventPlay
{
    public int PlayID;
    public EVENTPLAY_TYPE TypeId;
}

/// <summary>One dialogue: its text asset and first line.</summary>
public sealed class EventPlotData : DataBase
{
    public string Name = "";
    public int MainTextId;
    public int ChildTextId;
}

/// <summary>One line of a dialogue.</summary>
public sealed class PoltTextData : DataBase
{
    public string Name = "";
    public int NextId;

    /// <summary>0 puts the portrait on the left.</summary>
    public int ShowPlayerType;
    public int Image;
    public string Text = "";
}

/// <summary>One step of the tutorial.</summary>
public sealed class EventGuideData : DataBase
{
    public string Name = "";

    /// <summary>The control whose click ends the step, or the seconds it waits.</summary>
    public string TargetName = "";
    public GuideStepKind TargetType;
    public EventPlay NextPlay = new();
}

public enum GuideStepKind
{
    Point,
    PointOverLiveMap,
    WaitSeconds,
    WaitForClick,
}
