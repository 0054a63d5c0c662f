namespace Hollowmere.Game;

public static partial class UiText
{
    /// <summary>Followed by the names of the other two visitor types.</summary>
    public const int OrdinaryVisitor = 10026;
    public const int NewRace = 10029;
    public const int RaceFavour = 10030;
    public const int InviteVisitors = 10036;
    public const int RaceBook = 10066;
    public const int StoneDoesNotFit = 10106;
    public const int ItemDoesNotFit = 10107;
}
