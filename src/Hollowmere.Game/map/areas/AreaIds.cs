namespace Hollowmere.Game;

public static partial class UiText
{
    public const int OpenUpArea = 10034;
}

public static partial class ItemIds
{
    /// <summary>The first of the four time cards that shorten an area's unlock.</summary>
    public const int FirstAreaSpeedUp = 80011;
}
