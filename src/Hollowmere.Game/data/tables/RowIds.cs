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

/// <summary>The kinds of realm that the code names.</summary>
public static class RealmIds
{
    /// <summary>The realm behind the first door, which never runs out.</summary>
    public const int Permanent = 10000;
}
