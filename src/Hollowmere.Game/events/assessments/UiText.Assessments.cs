namespace Hollowmere.Game;

public static partial class UiText
{
    public const int ParkGrade = 10114;

    /// <summary>Takes the stage's name.</summary>
    public const int NextStage = 10115;
    public const int ApplyForAssessment = 10116;

    /// <summary>Takes the time left.</summary>
    public const int JudgedIn = 10117;
    public const int StageRequirements = 10118;
    public const int StageRewards = 10119;
    public const int BetterLuck = 10121;
    public const int GradeRaised = 10122;
    public const int StageFailed = 10123;
    public const int StagePassed = 10124;

    /// <summary>Takes the number.</summary>
    public const int VisitorsPerMinute = 10126;

    /// <summary>Takes the time to wait.</summary>
    public const int TryAgainIn = 10130;

    /// <summary>Takes the distance.</summary>
    public const int RangeFigure = 10131;
    public const int NoAssessment = 10152;
}
