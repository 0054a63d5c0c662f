namespace Hollowmere.Game;

/// <summary>The rows of the screen-text table that the code names. Each folder adds those that only it uses.</summary>
public static partial class UiText
{
    public const int Diamonds = 10002;
    public const int ParkCoins = 10003;
    public const int Money = 10004;
    public const int Confirm = 10005;
    public const int Cancel = 10006;
    public const int Favour = 10019;
    public const int Assessment = 10025;
    public const int DialogTitle = 10041;

    /// <summary>The player cannot pay.</summary>
    public const int NotEnough = 10042;
    public const int VisitorGroup = 10060;
    public const int Servant = 10061;
    public const int TimeIsUp = 10104;

    /// <summary>Takes the name of what is full.</summary>
    public const int StorageFull = 10105;

    /// <summary>Takes the signed amount.</summary>
    public const int VisitorFlowAmount = 10120;
    public const int VisitorFlow = 10125;
    public const int WitchStars = 10127;
    public const int Experience = 10128;

    /// <summary>Takes the signed amount.</summary>
    public const int ExploreRange = 10129;
    public const int MaterialCap = 10147;
    public const int ItemCap = 10148;
    public const int BuildingCap = 10149;
    public const int Population = 10150;
    public const int LevelCap = 10151;
    public const int Free = 10153;
    public const int FarmDoor = 10157;
    public const int NewArea = 10205;
    public const int VisitorsCome = 10206;
    public const int NewFeature = 10207;
    public const int DailyTasks = 10208;
}
