/*
 * Turns the quads of a renderer's last frame into draws of the plain sprite batch, so that both
 * can be timed on the same content. Copy must follow a frame of that renderer; it replaces the
 * list that Draw then plays back in the same order, as often as wanted. AsRectangle does the
 * conversion from four corners to a source, place, angle and scale, and refuses quads with slanted
 * corners.
 */
using Hollowmere.Desktop;
using Gpu = Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmere.Bench;

/// <summary>
/// The yardstick: a frame's quads, already culled, ordered and placed, through the graphics library's own sprite batch.
/// That draws only rectangles, so it is spared the few quads that are none.
/// </summary>
internal sealed class BareBatch(Gpu.GraphicsDevice device) : IDisposable
{
    private readonly Gpu.SpriteBatch batch = new(device);
    private readonly List<Quad> quads = [];

    public int Count => quads.Count;
    public int LeftOut { get; private set; }

    /// <summary>Takes over the quads of the frame last drawn.</summary>
    public void Copy(Renderer renderer)
    {
        quads.Clear();
        foreach (var drawn in renderer.Batches)
        {
            for (int i = drawn.First; i < drawn.First + drawn.Count; i++)
            {
                // Four vertices make a quad, and i counts quads over the whole frame: quad 3 is
                // vertices 12 to 15.
                if (AsRectangle(drawn.Texture, renderer.Vertices.Slice(4 * i, 4)) is { } quad)
                    quads.Add(quad);
            }
        }
        LeftOut = renderer.Batches.Sum(drawn => drawn.Count) - quads.Count;
    }

    public void Draw(Gpu.RenderTarget2D target)
    {
        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Black);
        // The default sort mode keeps the order of the calls, which the overlaps rely on. Without
        // CullNone, a quad mirrored by a negative scale would vanish.
        batch.Begin(samplerState: Renderer.Sampling, rasterizerState: Gpu.RasterizerState.CullNone);
        foreach (var (texture, source, place, angle, scale, color) in quads)
            batch.Draw(texture, place, source, color, angle, Xna.Vector2.Zero, scale, Gpu.SpriteEffects.None, 0);
        batch.End();
        device.SetRenderTarget(null);
    }

    public void Dispose() => batch.Dispose();

    private static Quad? AsRectangle(Gpu.Texture2D texture, ReadOnlySpan<Vertex> corners)
    {
        // From the corner that shows the top of the source: a sprite's last, a glyph's first.
        bool upwards = corners[0].TextureCoordinate.Y > corners[3].TextureCoordinate.Y;
        // With the larger Y at corner 0, the top edge runs from corner 3 to corner 2 and corner 0
        // lies below its start.
        var (start, right, below) = upwards
            ? (corners[3], corners[2], corners[0])
            : (corners[0], corners[1], corners[3]);
        var (across, down) = (right.Position - start.Position, below.Position - start.Position);
        // Negated so that NaN is refused too: an edge of no length normalises to NaN, which fails
        // every comparison.
        if (!(Math.Abs(Vector2.Dot(Vector2.Normalize(across), Vector2.Normalize(down))) < 0.01f))
            return null;

        var texels = new Vector2(texture.Width, texture.Height);
        var from = Vector2.Round(start.TextureCoordinate * texels);
        var to = Vector2.Round(new Vector2(right.TextureCoordinate.X, below.TextureCoordinate.Y) * texels);
        // At least one texel each way, since the scale below divides by this size.
        var size = Vector2.Max(to - from, Vector2.One);
        // Signed, unlike a length: across (1, 0) and down (0, 10) give 10, down (0, -10) gives
        // -10, which flips the sprite.
        float height = Vector2.Cross(Vector2.Normalize(across), down);
        return new Quad(
            texture,
            new Xna.Rectangle((int)from.X, (int)from.Y, (int)size.X, (int)size.Y),
            start.Position,
            MathF.Atan2(across.Y, across.X),
            new Vector2(across.Length(), height) / size,
            new Xna.Color(start.Color.R, start.Color.G, start.Color.B, start.Color.A)
        );
    }

    private readonly record struct Quad(
        Gpu.Texture2D Texture,
        Xna.Rectangle Source,
        Xna.Vector2 Place,
        float Angle,
        Xna.Vector2 Scale,
        Xna.Color Color
    );
}
