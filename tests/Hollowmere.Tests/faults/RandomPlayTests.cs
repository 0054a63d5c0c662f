namespace Hollowmere.Tests;

public class RandomPlayTests
{
    private const string Inputs = "HOLLOWMERE_RANDOM_INPUTS";
    private const int InputsPerGame = 1000;

    public static TheoryData<int> Seeds => [.. LongRun.Seeds(Inputs, usually: 3000, InputsPerGame)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_a_player_does_breaks_the_game(int seed)
    {
        using var game = Careers.Any(seed);
        var player = new RandomPlayer(game, new Random(seed));
        try
        {
            for (int i = 0; i < InputsPerGame; i++)
                player.Act();
            player.FindWayOut();
            player.Restart(crash: false);
        }
        catch (Exception fault)
        {
            throw new PlayException(
                $"{(fault is PlayException ? fault.Message : fault)}\n"
                    + $"Repeat it with {LongRun.Repeating(Inputs, seed)}. The last inputs:\n{player.LastInputs}"
            );
        }
    }
}
