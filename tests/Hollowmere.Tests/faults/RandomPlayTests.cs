/*
 * Lets a random player loose on a game chosen by the seed, which also drives the inputs, so that a
 * run which ends in a PlayException can be repeated from its seed alone.
 */
namespace Hollowmere.Tests;

public class RandomPlayTests
{
    private const string Inputs = "HOLLOWMERE_RANDOM_INPUTS";
    private const int InputsPerGame = 1000;

    public static TheoryData<int> Seeds => [.. LongRun.Seeds(Inputs, usually: 3000, InputsPerGame)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_a_player_does_breaks_the_game(int seed) =>
        LongRun.Repeatably(
            Inputs,
            seed,
            () =>
            {
                using var game = Careers.Any(seed);
                new RandomPlayer(game, new Random(seed)).PlayOn(InputsPerGame);
            }
        );
}
