namespace Hollowmere.Game;

public static partial class UiText
{
    public const int Build = 10001;
    public const int Hide = 10010;
    public const int Cost = 10015;
    public const int Yield = 10016;

    /// <summary>Takes the time.</summary>
    public const int TimeLeft = 10017;
    public const int FinishNow = 10018;

    /// <summary>Takes the time.</summary>
    public const int ExpiresIn = 10020;
    public const int Dispatch = 10021;

    /// <summary>Takes the price and the goods.</summary>
    public const int AskToBuy = 10023;
    public const int LevelUp = 10024;
    public const int DoubleOutput = 10032;
    public const int UseTools = 10033;
    public const int SpeedUpWithTools = 10035;
    public const int Unreachable = 10048;
    public const int BuildMenu = 10062;

    /// <summary>Takes the yield and the time.</summary>
    public const int YieldAndTimeLeft = 10072;

    /// <summary>Takes the amount.</summary>
    public const int RunningPerVisitor = 10073;
    public const int ChooseServant = 10079;
    public const int Earnings = 10081;

    /// <summary>Takes the time.</summary>
    public const int Duration = 10082;

    /// <summary>The names of the four shifts follow one another from here.</summary>
    public const int FirstShift = 10084;

    /// <summary>Takes the amount.</summary>
    public const int PerVisitor = 10088;
    public const int LevelHeading = 10089;

    /// <summary>Takes the star.</summary>
    public const int StarNumber = 10090;
    public const int Idle = 10091;
    public const int Working = 10092;
    public const int Annexes = 10095;
    public const int LevelUpEffects = 10097;
    public const int EarnedSoFar = 10100;
    public const int Queue = 10101;
    public const int NobodyHere = 10102;
    public const int ChooseItem = 10109;
    public const int ChooseStone = 10110;

    /// <summary>The names of the build menu's five tabs follow one another from here.</summary>
    public const int FirstBuildTab = 10142;

    /// <summary>Takes the price with its unit.</summary>
    public const int AskToPay = 10154;
    public const int AskToDetach = 10155;

    /// <summary>Takes the building's name.</summary>
    public const int AskToDemolish = 10159;
}
