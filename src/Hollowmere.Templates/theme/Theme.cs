namespace Hollowmere.Templates;

/// <summary>The look's colours and sizes. Lengths are canvas units.</summary>
public static class Theme
{
    public const float SmallText = 28;
    public const float BodyText = 36;
    public const float ButtonText = 40;
    public const float TitleText = 48;
    public const float HugeText = 64;

    /// <summary>From a card's edge to what it holds.</summary>
    public const float CardMargin = 56;
    public const float CardWidth = 1000;
    public const float DialogWidth = 880;
    public const float ButtonWidth = 320;
    public const float ButtonHeight = 110;
    public const float TabHeight = 96;
    public const float Gap = 20;
    public const float SinkDepth = 7;

    public static readonly Color Ink = Color.Hex(0x3b2440);
    public static readonly Color Brown = Color.Hex(0x522f1d);
    public static readonly Color Faded = Color.Hex(0x94745a);
    public static readonly Color Cream = Color.Hex(0xfff8e6);
    public static readonly Color Gold = Color.Hex(0xffe27a);
    public static readonly Color Plum = Color.Hex(0x6a3fb0);
    public static readonly Color Gain = Color.Hex(0x3f8a35);
    public static readonly Color Loss = Color.Hex(0xbf3f3f);

    /// <summary>The ground on which magic glows.</summary>
    public static readonly Color Night = Color.Hex(0x2a1a4a);

    /// <summary>Behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x1e1230).WithAlpha(0.62f);

    /// <summary>Behind light text.</summary>
    public static readonly Color Shade = Color.Hex(0x62449a);
}

/// <summary>Green confirms, blue costs diamonds, grey is locked, rose closes or removes.</summary>
public enum Tone
{
    Green,
    Blue,
    Gold,
    Rose,
    Plum,
    Grey,
}
