using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>
/// Gathers a pass's quads into few batches of one material each, without changing the picture: a quad joins an earlier
/// batch only when nothing drawn since comes near it.
/// </summary>
/// <typeparam name="TMaterial">Whatever must be the same for quads to share a draw call.</typeparam>
public sealed class QuadBatcher<TMaterial>
    where TMaterial : IEquatable<TMaterial>
{
    private const int TilesASide = 96;

    // For each tile of the target, the last batch that draws on it.
    private readonly int[] topmost = new int[TilesASide * TilesASide];
    private readonly List<TMaterial> materials = [];
    private readonly List<List<Vertex>> batches = [];
    private Vector2 tilesPerPixel;

    public int Count => materials.Count;

    /// <summary>The batches in drawing order; valid until the next <see cref="Begin"/>.</summary>
    public (TMaterial Material, List<Vertex> Vertices) this[int batch] => (materials[batch], batches[batch]);

    public void Begin(Vector2 targetSize)
    {
        tilesPerPixel = new Vector2(TilesASide) / targetSize;
        Array.Clear(topmost);
        materials.Clear();
        batches.ForEach(static batch => batch.Clear());
    }

    /// <param name="quads">Four vertices each, in drawing order.</param>
    public void Add(TMaterial material, ReadOnlySpan<Vertex> quads)
    {
        for (; !quads.IsEmpty; quads = quads[4..])
        {
            var tiles = TilesUnder(quads[..4]);
            int batch = FirstBatchOf(material, from: TopmostOn(tiles));
            batches[batch].AddRange(quads[..4]);
            for (int row = tiles.Top; row <= tiles.Bottom; row++)
                RowOf(tiles, row).Fill(batch);
        }
    }

    private static int Tile(float coordinate) => Math.Clamp((int)coordinate, 0, TilesASide - 1);

    private Tiles TilesUnder(ReadOnlySpan<Vertex> quad)
    {
        var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
        var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d)) * tilesPerPixel;
        var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d)) * tilesPerPixel;
        return new Tiles(Tile(min.X), Tile(min.Y), Math.Max(Tile(min.X), Tile(max.X)), Tile(max.Y));
    }

    private Span<int> RowOf(Tiles tiles, int row) =>
        topmost.AsSpan(row * TilesASide + tiles.Left, tiles.Right - tiles.Left + 1);

    private int TopmostOn(Tiles tiles)
    {
        int found = 0;
        for (int row = tiles.Top; row <= tiles.Bottom && found < Count - 1; row++)
        {
            foreach (int batch in RowOf(tiles, row))
                found = Math.Max(found, batch);
        }
        return found;
    }

    private int FirstBatchOf(TMaterial material, int from)
    {
        var known = CollectionsMarshal.AsSpan(materials);
        for (int batch = from; batch < known.Length; batch++)
        {
            if (known[batch].Equals(material))
                return batch;
        }

        materials.Add(material);
        if (batches.Count < Count)
            batches.Add([]);
        return Count - 1;
    }

    private readonly record struct Tiles(int Left, int Top, int Right, int Bottom);
}
