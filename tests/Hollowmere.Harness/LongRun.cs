namespace Hollowmere.Harness;

/// <summary>The tests that are short in every run and can be made long from the environment.</summary>
public static class LongRun
{
    private const string FirstSeed = "HOLLOWMERE_SEED";

    /// <summary>The seeds of the games that share the work which a variable asks for.</summary>
    public static IEnumerable<int> Seeds(string variable, int usually, int perGame = 1) =>
        Enumerable.Range(Number(FirstSeed, 1), (Number(variable, usually) + perGame - 1) / perGame);

    /// <summary>Plays one of those games. A failure says what to set in order to play it again, alone.</summary>
    public static void Repeatably(string variable, int seed, Action game)
    {
        try
        {
            game();
        }
        catch (Exception fault)
        {
            throw new PlayException(
                $"Repeat this with {FirstSeed}={seed} {variable}=1\n{(fault is PlayException ? fault.Message : fault)}"
            );
        }
    }

    private static int Number(string variable, int usually) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } text ? int.Parse(text) : usually;
}
