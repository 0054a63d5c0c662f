using System.Runtime.InteropServices;

namespace Hollowmere.Engine;

/// <summary>Files hit areas in square buckets, so that a point query costs the same on a map of any size.</summary>
internal sealed class HitIndex
{
    private const float BucketSize = 2;

    // Nudging the query up gives a point on a shared edge or corner to the shape above it.
    private static readonly Vector2 Nudge = new(0, 0.001f);

    private readonly Dictionary<long, List<HitArea>> buckets = [];
    private readonly List<HitArea> stale = [];
    private readonly List<HitArea> found = [];

    public void MarkStale(HitArea area)
    {
        if (area.IsStale)
            return;
        area.IsStale = true;
        stale.Add(area);
    }

    public ReadOnlySpan<HitArea> At(Vector2 point)
    {
        Refile();
        found.Clear();
        point += Nudge;
        if (buckets.TryGetValue(KeyOf(Bucket(point.X), Bucket(point.Y)), out var bucket))
        {
            foreach (var area in bucket)
            {
                if (area.FiledBounds!.Value.Contains(point) && Polygon.Contains(area.WorldOutline, point))
                    InsertFrontFirst(area);
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    public IEnumerable<HitArea> All()
    {
        Refile();
        return buckets.Values.SelectMany(bucket => bucket).Distinct();
    }

    public void Refile()
    {
        foreach (var area in stale)
        {
            area.IsStale = false;
            ForBuckets(area, static (bucket, area) => bucket.Remove(area));
            area.FiledBounds = area.IsRunning && area.Outline.Length > 0 ? area.Project() : null;
            ForBuckets(area, static (bucket, area) => bucket.Add(area));
        }
        stale.Clear();
    }

    private static int Bucket(float coordinate) => (int)MathF.Floor(coordinate / BucketSize);

    // Mixed, because a long hashes as its two halves xor-ed together.
    private static long KeyOf(int x, int y) => x * 1_000_003L + y;

    private void InsertFrontFirst(HitArea area)
    {
        int place = found.Count;
        while (place > 0 && found[place - 1].Object.Position.Y > area.Object.Position.Y)
            place--;
        found.Insert(place, area);
    }

    private void ForBuckets(HitArea area, Action<List<HitArea>, HitArea> action)
    {
        if (area.FiledBounds is not { } bounds)
            return;
        for (int x = Bucket(bounds.Min.X); x <= Bucket(bounds.Max.X); x++)
        {
            for (int y = Bucket(bounds.Min.Y); y <= Bucket(bounds.Max.Y); y++)
                action(CollectionsMarshal.GetValueRefOrAddDefault(buckets, KeyOf(x, y), out _) ??= [], area);
        }
    }
}
