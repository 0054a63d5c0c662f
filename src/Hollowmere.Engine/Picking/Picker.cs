namespace Hollowmere.Engine;

/// <summary>Finds active objects by their <see cref="HitArea"/>, as they stand at this moment.</summary>
public static class Picker
{
    /// <summary>The areas that hold a world point, lowest on screen first. Valid until the next query.</summary>
    public static ReadOnlySpan<HitArea> At(Vector2 point) => Stage.Current.HitAreas.At(point);

    /// <summary>The first object with that tag among the areas' own objects, parents and grandparents.</summary>
    public static SceneObject? Tagged(Vector2 point, string tag)
    {
        const int Generations = 3;
        foreach (var area in At(point))
        {
            var candidate = area.Object;
            for (int i = 0; i < Generations && candidate is not null; i++, candidate = candidate.Parent)
            {
                if (candidate.Tag == tag)
                    return candidate;
            }
        }
        return null;
    }

    /// <summary>The first area that a line touches, among the objects whose layer's bit is set in the mask.</summary>
    public static HitArea? Along(Vector2 start, Vector2 end, int layerMask = ~0) =>
        Stage
            .Current.HitAreas.All()
            .Where(area => (layerMask >> area.Object.Layer & 1) != 0)
            .Select(area => (Area: area, Touch: Polygon.FirstTouch(area.WorldOutline, start, end)))
            .Where(hit => hit.Touch is not null)
            .OrderBy(hit => hit.Touch)
            .Select(hit => hit.Area)
            .FirstOrDefault();
}
