namespace Hollowmere.Game;

public static partial class UiText
{
    public const int NoParkEvent = 10156;
}
