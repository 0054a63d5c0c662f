using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>One level of a texture being filled. It holds only a strip of rows, since a whole sheet is tens of megabytes.</summary>
internal sealed class MipLevel
{
    // Even, so that no pair of rows is split between two strips.
    private const int StripRows = 64;

    private readonly Gpu.Texture2D copy;
    private readonly MipLevel? smaller;
    private readonly uint[] strip;
    private readonly int level;
    private readonly int width;
    private readonly int height;
    private int rowsSent;
    private int rowsHeld;

    private MipLevel(Gpu.Texture2D copy, int level)
    {
        (this.copy, this.level) = (copy, level);
        (width, height) = (Math.Max(1, copy.Width >> level), Math.Max(1, copy.Height >> level));
        strip = new uint[width * Math.Min(StripRows, height)];
        smaller = level + 1 < copy.LevelCount ? new MipLevel(copy, level + 1) : null;
    }

    /// <summary>Fills every level of a copy from its texture.</summary>
    public static void Fill(Gpu.Texture2D copy, Texture texture)
    {
        using var rows = texture.OpenPremultiplied();
        var largest = new MipLevel(copy, 0);
        for (int y = 0; y < copy.Height; y++)
        {
            rows.ReadExactly(MemoryMarshal.AsBytes(largest.Row(largest.rowsHeld)));
            largest.EndRow();
        }
    }

    // Millions of pixels pass through here before the title shows, sooner than the runtime would optimise it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> half)
    {
        const uint EveryOther = 0x00FF00FF;
        const uint Rounding = 0x00020002;

        int right = upper.Length > 1 ? 1 : 0;
        for (int x = 0; x < half.Length; x++)
        {
            var (a, b, c, d) = (upper[2 * x], upper[2 * x + right], lower[2 * x], lower[2 * x + right]);
            half[x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
        }

        // Two channels at a time.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther) + Rounding) >> 2 & EveryOther;
    }

    private Span<uint> Row(int index) => strip.AsSpan(index * width, width);

    private void EndRow()
    {
        rowsHeld++;
        if (smaller is not null && (rowsHeld % 2 == 0 || height == 1))
        {
            Halve(Row(Math.Max(0, rowsHeld - 2)), Row(rowsHeld - 1), smaller.Row(smaller.rowsHeld));
            smaller.EndRow();
        }
        if (rowsHeld < StripRows && rowsSent + rowsHeld < height)
            return;
        copy.SetData(level, new Xna.Rectangle(0, rowsSent, width, rowsHeld), strip, 0, width * rowsHeld);
        (rowsSent, rowsHeld) = (rowsSent + rowsHeld, 0);
    }
}
