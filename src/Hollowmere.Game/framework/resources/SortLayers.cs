namespace Hollowmere.Game;

public static class SortLayers
{
    /// <summary>What lies beyond and beneath the map.</summary>
    public const string Backdrop = "Backdrop";
    public const string base0 = "base0";
    public const string base1 = "base1";
    public const string base2 = "base2";
    public const string base3 = "base3";
    public const string base4 = "base4";
    public const string Acre = "Acre";
    public const string Road = "Road";
    public const string Architecture = "Architecture";
    public const string Decorate = "Decorate";

    /// <summary>What visitors show over their heads: over every building, beneath the amounts that float up and the markers.</summary>
    public const string Overhead = "Overhead";
    public const string OnArchitecture = "OnArchitecture";

    /// <summary>The canvas has order 0 on it.</summary>
    public const string UI = "UI";

    /// <summary>Back to front.</summary>
    public static readonly string[] All =
    [
        Backdrop,
        base0,
        base1,
        base2,
        base3,
        base4,
        Acre,
        Road,
        Architecture,
        Decorate,
        Overhead,
        OnArchitecture,
        UI,
    ];
}
