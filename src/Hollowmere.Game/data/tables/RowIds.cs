namespace Hollowmere.Game;

/// <summary>The parks that the code names.</summary>
public static class ParkIds
{
    public const int First = 10001;
}

/// <summary>The items and materials that the code names.</summary>
public static partial class ItemIds
{
    /// <summary>The material that a used-up servant leaves.</summary>
    public const int SpentServant = 10011;
}
