/*
 * Turns a draw list into graphics card calls in two stages. Gather first walks every pass, turning
 * commands into vertices and batches and noting in passEnds where the batches of each pass stop.
 * Upload then sends the vertices together, and only after that does Draw go through the passes
 * again, binding each target and issuing its batches. These lists are refilled by each Draw and
 * stay readable until the next. Capture takes the same path into a render target and reads it
 * back.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>Draws a <see cref="DrawList"/>: one upload of its vertices, and one call for each batch.</summary>
public sealed class Renderer
{
    public static readonly Gpu.SamplerState Sampling = new()
    {
        Filter = Gpu.TextureFilter.LinearMipPoint,
        AddressU = Gpu.TextureAddressMode.Clamp,
        AddressV = Gpu.TextureAddressMode.Clamp,
        // Rather a little too sharp than blurred.
        MipMapLevelOfDetailBias = -0.3f,
    };

    // What 16-bit indices can address.
    private const int QuadsPerCall = 16384;

    /// <summary>
    /// The offsets follow from the sizes: 8 bytes of position, 4 of colour and 8 of texture
    /// coordinates, 20 for a vertex. The fields of Vertex must lie in memory in this order, since
    /// arrays of it are uploaded as they are.
    /// </summary>
    private static readonly Gpu.VertexDeclaration VertexFormat = new(
        new Gpu.VertexElement(0, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.Position, 0),
        new Gpu.VertexElement(8, Gpu.VertexElementFormat.Color, Gpu.VertexElementUsage.Color, 0),
        new Gpu.VertexElement(12, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.TextureCoordinate, 0)
    );

    private readonly Gpu.GraphicsDevice device;
    private readonly Gpu.BasicEffect effect;
    private readonly Gpu.IndexBuffer indices;
    /// <summary>
    /// The scissor test must be on for a batch's clip to have effect; with culling off, a quad
    /// shows whichever way its corners wind.
    /// </summary>
    private readonly Gpu.RasterizerState clipping = new() { CullMode = Gpu.CullMode.None, ScissorTestEnable = true };
    private readonly TextureCache textures;
    private readonly Gpu.Texture2D glyphTexture;
    private readonly GlyphSheet glyphs;
    private readonly TextPainter text;
    private readonly List<Batch> batches = [];
    private readonly QuadBatcher<Material> batcher = new();
    private readonly List<Vertex> glyphQuads = [];
    /// <summary>
    /// Running totals: passes of 3 and 2 batches give 3 and 5.
    /// </summary>
    private readonly List<int> passEnds = [];
    private Vertex[] vertices = new Vertex[1024];
    private int vertexCount;
    private Gpu.DynamicVertexBuffer? buffer;

    public Renderer(Gpu.GraphicsDevice device, Typeface font)
    {
        this.device = device;
        effect = new Gpu.BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };
        textures = new TextureCache(device);
        glyphTexture = new Gpu.Texture2D(device, GlyphSheet.Side, GlyphSheet.Side);
        glyphs = new GlyphSheet(font, (place, pixels) => glyphTexture.SetData(0, place, pixels, 0, pixels.Length));
        text = new TextPainter(glyphs);
        indices = new Gpu.IndexBuffer(
            device,
            Gpu.IndexElementSize.SixteenBits,
            QuadsPerCall * 6,
            Gpu.BufferUsage.WriteOnly
        );
        // The two triangles of a quad share its corners 0 and 2. Index 8 belongs to quad 1 and
        // gives 8 / 6 * 4 + 2 = 6; the last quad ends at 16383 * 4 + 3 = 65535, the largest
        // ushort.
        int[] corners = [0, 1, 2, 0, 2, 3];
        indices.SetData(
            Enumerable.Range(0, QuadsPerCall * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6])).ToArray()
        );
    }

    /// <summary>How many calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>What the glyph sheet has done since the renderer was made.</summary>
    public GlyphSheetCounts GlyphCounts => glyphs.Counts;

    /// <summary>The last frame as the graphics card got it.</summary>
    public IReadOnlyList<Batch> Batches => batches;
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <param name="window">Stands in for the window when given.</param>
    public void Draw(DrawList list, Gpu.RenderTarget2D? window = null)
    {
        Gather(list);
        Upload();
        DrawCalls = 0;
        // The batch counter runs on from one pass to the next; a pass without batches is still
        // bound and cleared.
        for (int index = 0, batch = 0; index < list.Passes.Count; index++)
        {
            var pass = list.Passes[index];
            Begin(pass, pass.Target is null ? window : textures.TargetOf(pass.Target));
            for (; batch < passEnds[index]; batch++)
                Draw(batches[batch]);
        }
        // Unbinds the last target, which Capture needs before it can read the pixels back.
        device.SetRenderTarget(null);
    }

    /// <summary>Draws into a picture instead of the window.</summary>
    public Texture Capture(DrawList list)
    {
        // The last pass gives the picture its size, so the list needs at least one; fractions of a
        // pixel are cut off.
        var (width, height) = ((int)list.Passes[^1].Size.X, (int)list.Passes[^1].Size.Y);
        using var target = new Gpu.RenderTarget2D(device, width, height);
        Draw(list, target);
        byte[] pixels = new byte[width * height * 4];
        target.GetData(pixels);
        return Texture.FromRgba(width, height, pixels);
    }

    private void Gather(DrawList list)
    {
        vertexCount = 0;
        batches.Clear();
        passEnds.Clear();
        text.BeginFrame();
        foreach (var pass in list.Passes)
        {
            // Made before a later pass asks for it as a picture.
            if (pass.Target is not null)
                textures.TargetOf(pass.Target);

            batcher.Begin(pass.Size);
            foreach (
                var command in CollectionsMarshal.AsSpan(list.Commands).Slice(pass.FirstCommand, pass.CommandCount)
            )
                batcher.Add(
                    new Material(command.Texture is null ? glyphTexture : textures.Of(command.Texture), command.Clip),
                    QuadsOf(command, list)
                );
            for (int i = 0; i < batcher.Count; i++)
                Append(batcher[i].Material, batcher[i].Vertices);
            passEnds.Add(batches.Count);
        }
        // The batches not yet drawn keep their textures, as each was stamped with this frame's
        // time when it was looked up.
        textures.DropUnused();
    }

    /// <summary>
    /// First and Count mean quads of four vertices for a picture, but glyph runs for text. Text
    /// quads are built in one shared list, so the span holds only until the next text command.
    /// </summary>
    private ReadOnlySpan<Vertex> QuadsOf(DrawCommand command, DrawList list)
    {
        if (command.Texture is not null)
            return CollectionsMarshal.AsSpan(list.Vertices).Slice(4 * command.First, 4 * command.Count);
        glyphQuads.Clear();
        foreach (var run in CollectionsMarshal.AsSpan(list.Runs).Slice(command.First, command.Count))
            text.AddQuads(run, CollectionsMarshal.AsSpan(list.Glyphs), glyphQuads);
        return CollectionsMarshal.AsSpan(glyphQuads);
    }

    private void Append(Material material, List<Vertex> quads)
    {
        // Grows to twice the need: with 1000 vertices held and 100 more to come, 1024 becomes
        // 2200.
        if (vertices.Length < vertexCount + quads.Count)
            Array.Resize(ref vertices, 2 * (vertexCount + quads.Count));
        quads.CopyTo(vertices, vertexCount);
        batches.Add(new Batch(material.Texture, material.Clip, vertexCount / 4, quads.Count / 4));
        vertexCount += quads.Count;
    }

    private void Upload()
    {
        if (buffer?.VertexCount != vertices.Length)
        {
            buffer?.Dispose();
            buffer = new Gpu.DynamicVertexBuffer(device, VertexFormat, vertices.Length, Gpu.BufferUsage.WriteOnly);
        }
        // Discard gives up the old contents, so the card need not finish with them before new ones
        // are written.
        if (vertexCount > 0)
            buffer.SetData(vertices, 0, vertexCount, Gpu.SetDataOptions.Discard);
    }

    private void Begin(DrawPass pass, Gpu.RenderTarget2D? target)
    {
        device.SetRenderTarget(target);
        device.Clear(new Xna.Color(pass.Background.R, pass.Background.G, pass.Background.B));
        (device.BlendState, device.DepthStencilState, device.RasterizerState) = (
            Gpu.BlendState.AlphaBlend,
            Gpu.DepthStencilState.None,
            clipping
        );
        device.SetVertexBuffer(buffer);
        device.Indices = indices;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, pass.Size.X, pass.Size.Y, 0, -1, 1);
    }

    private void Draw(Batch quads)
    {
        // The corners are rounded before the size is taken, so that clips sharing an edge still
        // meet: 10.4 to 20.6 becomes 10 to 21, 11 wide.
        var (min, max) = (Vector2.Round(quads.Clip.Min), Vector2.Round(quads.Clip.Max));
        device.ScissorRectangle = new Xna.Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        effect.Texture = quads.Texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = Sampling;
        // The base vertex moves on while the same indices are used again: 40000 quads take calls
        // of 16384, 16384 and 7232.
        for (int done = 0; done < quads.Count; done += QuadsPerCall, DrawCalls++)
            device.DrawIndexedPrimitives(
                Gpu.PrimitiveType.TriangleList,
                (quads.First + done) * 4,
                0,
                Math.Min(QuadsPerCall, quads.Count - done) * 2
            );
    }

    private readonly record struct Material(Gpu.Texture2D Texture, Rect Clip);
}

/// <summary>A range of quads that one call can draw.</summary>
public readonly record struct Batch(Gpu.Texture2D Texture, Rect Clip, int First, int Count);
