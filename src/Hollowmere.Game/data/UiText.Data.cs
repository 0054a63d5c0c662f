namespace Hollowmere.Game;

public static partial class UiText
{
    /// <summary>Takes what was received.</summary>
    public const int Received = 10022;
    public const int LevelUpTitle = 10044;

    /// <summary>Takes the level.</summary>
    public const int LevelReached = 10045;
    public const int UnlockedBuildings = 10046;
    public const int NothingNew = 10075;
    public const int StoredBuildings = 10158;

    /// <summary>Takes the count of an offer's videos.</summary>
    public const int WatchVideos = 10211;
}
