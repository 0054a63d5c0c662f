namespace Hollowmere.Engine;

/// <summary>The run's one source of chance.</summary>
public static class Dice
{
    /// <summary>An integer in [min, max); <paramref name="min"/> when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Stage.Current.Random.Next(min, max) : min;

    /// <summary>A real in [min, max].</summary>
    public static float Range(float min, float max) => (float)(min + (max - min) * Stage.Current.Random.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>
    /// Until the scope ends, chance comes from a scratch source of that seed, and the run's own source waits where it
    /// was: what an onlooker draws to sample the game changes nothing that the run draws after.
    /// </summary>
    public static Scratch Aside(int seed)
    {
        var stage = Stage.Current;
        var scratch = new Scratch(stage, stage.Random);
        stage.Random = new Random(seed);
        return scratch;
    }

    public readonly struct Scratch(Stage stage, Random own) : IDisposable
    {
        public void Dispose() => stage.Random = own;
    }
}
