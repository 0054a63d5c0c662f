namespace Hollowmere.Game;

public static partial class UiText
{
    public const int AreaCost = 10015;

    /// <summary>Takes the time.</summary>
    public const int AreaTimeLeft = 10017;
    public const int AreaFinishNow = 10018;
    public const int OpenUpArea = 10034;
    public const int AreaUseCards = 10035;

    /// <summary>Takes the price with its currency.</summary>
    public const int AreaAskToSpend = 10154;
}
