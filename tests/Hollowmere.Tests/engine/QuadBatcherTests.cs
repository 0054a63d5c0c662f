/*
 * Feeds QuadBatcher plain boxes tagged with a character as material and reads the batches back.
 * Batch turns each box into four vertices, and the tests either count the batches or rebuild the
 * boxes from the vertices. Both rest on one rule: quads may be reordered to share a batch,
 * provided overlapping ones keep their order.
 */
namespace Hollowmere.Tests;

public class QuadBatcherTests
{
    private static readonly Vector2 Target = new(1280, 960);

    [Fact]
    public void A_row_of_labelled_buttons_takes_two_batches()
    {
        // Buttons are 100 wide and 120 apart, so button 0 ends at 100 and button 1 starts at 120.
        // A label overlaps just its own button, which lets the ten 's' quads go first and the ten
        // 't' quads follow.
        var buttons = Enumerable
            .Range(0, 10)
            .SelectMany(i => new[] { ('s', new Rect(120 * i, 0, 100, 50)), ('t', new Rect(120 * i + 10, 10, 80, 30)) });

        Assert.Equal(2, Batch([.. buttons]).Count);
    }

    [Fact]
    public void Quads_that_overlap_keep_their_order_and_all_keep_their_material()
    {
        // The fixed seed gives the same 400 quads on each run, so a failure can be repeated.
        var random = new Random(1);
        List<(char Material, Rect Box)> quads =
        [
            .. Enumerable
                .Range(0, 400)
                .Select(_ =>
                    (
                        (char)random.Next('a', 'e'),
                        new Rect(
                            random.Next(-100, 1300),
                            random.Next(-100, 1000),
                            random.Next(1, 150),
                            random.Next(1, 150)
                        )
                    )
                ),
        ];

        var batcher = Batch(quads);

        // Corners 0 and 2 are opposite ones, enough to rebuild the box; this depends on the corner
        // order used in Batch.
        var drawn = Enumerable
            .Range(0, batcher.Count)
            .SelectMany(i =>
                batcher[i]
                    .Vertices.Chunk(4)
                    .Select(quad => (batcher[i].Material, new Rect(quad[0].Position, quad[2].Position)))
            )
            .ToList();
        // IndexOf gives -1 for a lost quad, so the sorted places equal 0 to 399 just when each
        // quad was drawn once.
        int[] places = [.. quads.Select(quad => drawn.IndexOf(quad))];
        Assert.Equal(Enumerable.Range(0, quads.Count), places.Order());
        // If a lower quad sits at place 12 and an overlapping upper one at 7, the distance is -5
        // and the test fails. A quad paired with itself gives 0 and passes.
        Assert.DoesNotContain(
            from lower in Enumerable.Range(0, quads.Count)
            from upper in Enumerable.Range(lower, quads.Count - lower)
            where quads[lower].Box.Overlaps(quads[upper].Box)
            select places[upper] - places[lower],
            distance => distance < 0
        );
    }

    private static QuadBatcher<char> Batch(List<(char Material, Rect Box)> quads)
    {
        var batcher = new QuadBatcher<char>();
        batcher.Begin(Target);
        foreach (var (material, box) in quads)
        {
            Vector2[] corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
            batcher.Add(material, [.. corners.Select(corner => new Vertex(corner, Color.White, default))]);
        }
        return batcher;
    }
}
