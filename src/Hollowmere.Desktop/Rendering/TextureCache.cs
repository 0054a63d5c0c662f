using System.Runtime.CompilerServices;

namespace Hollowmere.Desktop;

/// <summary>The graphics card's copies of textures, each made on first use and kept while its texture lives.</summary>
internal sealed class TextureCache(Gpu.GraphicsDevice device)
{
    private readonly ConditionalWeakTable<Texture, Gpu.Texture2D> copies = [];

    public Gpu.Texture2D Of(Texture texture)
    {
        if (
            copies.TryGetValue(texture, out var copy)
            && (copy is Gpu.RenderTarget2D || (int)copy.Tag == texture.Revision)
        )
            return copy;
        copy ??= new Gpu.Texture2D(device, texture.Width, texture.Height, mipmap: true, Gpu.SurfaceFormat.Color);
        Fill(copy, texture.ReadPremultiplied());
        copy.Tag = texture.Revision;
        copies.AddOrUpdate(texture, copy);
        return copy;
    }

    public Gpu.RenderTarget2D TargetOf(Texture texture)
    {
        if (copies.TryGetValue(texture, out var copy) && copy is Gpu.RenderTarget2D known)
            return known;
        var target = new Gpu.RenderTarget2D(device, texture.Width, texture.Height);
        copies.AddOrUpdate(texture, target);
        return target;
    }

    private static void Fill(Gpu.Texture2D copy, byte[] pixels)
    {
        var (width, height) = (copy.Width, copy.Height);
        for (int level = 0; level < copy.LevelCount; level++)
        {
            if (level > 0)
                (width, height) = Halve(pixels, width, height);
            copy.SetData(level, null, pixels, 0, width * height * 4);
        }
    }

    // In place: each pixel written lies before all those still to be read.
    private static (int Width, int Height) Halve(byte[] bytes, int width, int height)
    {
        const uint EveryOther = 0x00FF00FF;
        const uint Rounding = 0x00020002;

        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (right, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (int y = 0; y < halfHeight; y++)
        {
            for (int x = 0, from = 2 * y * width; x < halfWidth; x++, from += 2)
            {
                var (a, b, c, d) = (
                    pixels[from],
                    pixels[from + right],
                    pixels[from + down],
                    pixels[from + down + right]
                );
                pixels[y * halfWidth + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return (halfWidth, halfHeight);

        // Two channels at a time.
        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther) + Rounding) >> 2 & EveryOther;
    }
}
