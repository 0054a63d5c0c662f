/*
 * Spoils the save of a played game and expects the game to start and be playable all the same. The
 * seed settles the career, the inputs and the damage, so that a failing run can be repeated. The
 * damage has to fall between Relaunch, after which the files hold the game just played, and the
 * sign-in, which loads them.
 */
namespace Hollowmere.Tests;

public class RandomDamageTests
{
    private const string Saves = "HOLLOWMERE_DAMAGED_SAVES";
    private const int InputsAround = 80;

    public static TheoryData<int> Seeds => [.. LongRun.Seeds(Saves, usually: 7)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_game_starts_plays_and_saves_whatever_befell_its_files(int seed) =>
        LongRun.Repeatably(Saves, seed, () => PlayDamaged(seed));

    private static void PlayDamaged(int seed)
    {
        using var game = Careers.Any(seed);
        var chance = new Random(seed);
        new RandomPlayer(game, chance).PlayOn(InputsAround, restarts: false);
        game.Relaunch(away: 10.Minutes());

        // Ways 0 and 1 spoil a whole file, 2 and 3 the members of the map file, 4 to 6 the members
        // that the game holds.
        string? unreadable = Spoil(game, new Damage(chance), way: seed % 7);
        game.OpenTitle().SignIn();

        // An unreadable file must be set aside with its text unchanged.
        if (unreadable is not null)
            Assert.Contains(unreadable, game.DamagedSaves.Select(File.ReadAllText));
        new RandomPlayer(game, chance) { ForgivesFlaws = true }.PlayOn(InputsAround);
    }

    // Answers the file's new text where that cannot possibly be read.
    private static string? Spoil(Play game, Damage damage, int way)
    {
        switch (way)
        {
            case 0 or 1:
                string file = way == 0 ? SaveMgr.PlayerFile : Careers.MapFile;
                string sound = File.ReadAllText(file);
                string spoilt = damage.ToText(sound);
                File.WriteAllText(file, spoilt);
                // Only an emptied or shortened text is sure to be unreadable. Garbling keeps the
                // length and may leave valid JSON behind.
                return spoilt.Length < sound.Length ? spoilt : null;
            case 2 or 3:
                var members = Json.Read<Dictionary<string, string>>(File.ReadAllText(Careers.MapFile));
                File.WriteAllText(Careers.MapFile, Json.Write(damage.ToMembers(members)));
                return null;
            default:
                game.SavedMembers = damage.ToMembers(game.SavedMembers);
                return null;
        }
    }
}
