using System.Runtime.CompilerServices;

namespace Hollowmere.Desktop;

/// <summary>The graphics card's copies of textures, each made on first use and dropped when it has gone unused for a while.</summary>
internal sealed class TextureCache(Gpu.GraphicsDevice device)
{
    private const int MillisecondsKept = 1500;

    // One that was needed again is kept longer, or a picture that comes and goes would stall a frame each time.
    private const int MillisecondsKeptAgain = 120_000;

    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly ConditionalWeakTable<Texture, object?> dropped = [];

    // What a camera drew cannot be read again, so these stay for as long as their textures live.
    private readonly ConditionalWeakTable<Texture, Gpu.RenderTarget2D> targets = [];
    private long frameTime = Environment.TickCount64;

    /// <summary>Call once a frame has asked for its textures, so that a stall costs none that is in use.</summary>
    public void DropUnused()
    {
        foreach (var (texture, copy) in copies)
        {
            int kept = dropped.TryGetValue(texture, out _) ? MillisecondsKeptAgain : MillisecondsKept;
            if (frameTime - copy.LastUsed <= kept)
                continue;
            copy.Pixels.Dispose();
            copies.Remove(texture);
            dropped.TryAdd(texture, null);
        }
        frameTime = Environment.TickCount64;
    }

    public Gpu.Texture2D Of(Texture texture)
    {
        if (targets.TryGetValue(texture, out var target))
            return target;
        if (!copies.TryGetValue(texture, out var copy) || copy.Revision != texture.Revision)
        {
            var pixels =
                copy.Pixels ?? new(device, texture.Width, texture.Height, mipmap: true, Gpu.SurfaceFormat.Color);
            MipLevel.Fill(pixels, texture);
            copy = new Copy(pixels, texture.Revision, frameTime);
        }
        copies[texture] = copy with { LastUsed = frameTime };
        return copy.Pixels;
    }

    public Gpu.RenderTarget2D TargetOf(Texture texture) =>
        targets.GetOrAdd(texture, static (key, device) => new(device, key.Width, key.Height), device);

    private readonly record struct Copy(Gpu.Texture2D Pixels, int Revision, long LastUsed);
}
