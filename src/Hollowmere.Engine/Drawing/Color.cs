using System.Globalization;

namespace Hollowmere.Engine;

/// <summary>A colour with straight alpha, a byte a channel.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = default;

    public float Alpha => A / 255f;
    public Color Premultiplied => this * new Color(A, A, A);

    /// <summary>From channels between 0 and 1.</summary>
    public static Color From(float r, float g, float b, float a = 1) => new(Byte(r), Byte(g), Byte(b), Byte(a));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return false;
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)) with { A = (byte)value };
        return true;
    }

    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public Color WithAlpha(float alpha) => this with { A = Byte(alpha) };

    /// <summary>"#rrggbbaa", which <see cref="TryParse"/> reads back.</summary>
    /// <remarks>The printer of a record would follow <see cref="Premultiplied"/> for ever.</remarks>
    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}{A:x2}";

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
