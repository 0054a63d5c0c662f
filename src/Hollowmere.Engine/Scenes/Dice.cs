namespace Hollowmere.Engine;

/// <summary>The run's one source of chance.</summary>
public static class Dice
{
    /// <summary>An integer in [min, max); <paramref name="min"/> when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Stage.Current.Random.Next(min, max) : min;

    /// <summary>A real in [min, max].</summary>
    public static float Range(float min, float max) => (float)(min + (max - min) * Stage.Current.Random.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
