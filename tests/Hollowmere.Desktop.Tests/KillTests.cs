/*
 * Kills the real game process at awkward moments and checks that what is left on disk still loads
 * as a whole park. Prepare plays a park inside the test and copies its save to the virtual
 * desktop's data folder. KillAgainAndAgain then starts, drives and kills the process once for each
 * Moment, and after each kill Inspect loads a copy of the save inside the test. The desktop's own
 * folder is not reset, so each start goes on from what the last kill left.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Hollowmere.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    private const string Kills = "HOLLOWMERE_KILLS";
    private const int KillsPerPark = 4;
    private const int TeaHouses = 8;
    private const int Fortune = 123_456;
    private const string SaveEnded = "定时保存SaveFirstParadise";

    // The parks take these in turn, so that every run is also one abroad.
    private static readonly (string Locale, string Zone)[] Places =
    [
        ("tr_TR.UTF-8", "Asia/Kathmandu"),
        ("de_DE.UTF-8", "Europe/Berlin"),
        ("ar_SA.UTF-8", "Pacific/Kiritimati"),
        ("th_TH.UTF-8", "America/St_Johns"),
    ];

    /// <summary>
    /// The two saving moments wait for a draft file before the kill, the other two for a random
    /// time. WhilePlaying clicks the tab as WhileSavingOnLeaving does, and differs only in that
    /// wait.
    /// </summary>
    private enum Moment
    {
        WhileSavingOnQuit,
        WhileStarting,
        WhileSavingOnLeaving,
        WhilePlaying,
    }

    public static TheoryData<int> Seeds => [.. LongRun.Seeds(Kills, usually: KillsPerPark, KillsPerPark)];

    [WindowTheory]
    [MemberData(nameof(Seeds))]
    public void A_killed_game_starts_again_on_a_whole_save(int seed) =>
        LongRun.Repeatably(Kills, seed, () => KillAgainAndAgain(seed));

    private static string SaveFolder(string dataFolder) => Path.Combine(dataFolder, "SaveData");

    private static void CopySave(string from, string to) =>
        MiscUtils.CopyDirectory(SaveFolder(from), SaveFolder(to), isDeleteExist: true, isReplace: true, "*");

    private static Play Abroad(Play game, string zone)
    {
        game.Time.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        game.Time.AdjustTime(DateTimeOffset.UtcNow);
        return game;
    }

    // Every few seconds a servant's work ends, which changes both files: a save of one without the other would show.
    private static (Vector2 Tab, long SavedAt) Prepare(VirtualDesktop desktop, string zone)
    {
        using var game = Abroad(
            Play.Park(money: Fortune, configure: options => options with { ScreenSize = desktop.Size }),
            zone
        );
        game.LayRoad((51, 10), (51, 20));
        for (int i = 0; i < TeaHouses; i++)
        {
            var teaHouse = game.PlaceAt(Kinds.TeaHouse, 48 + i % 2 * 4, 10 + i / 2 * 2);
            game.Dispatch(teaHouse);
            // Gives times from 0 to 28 in steps of 4, so that the work does not end all at once.
            teaHouse.ArchiteData.CostTime = 4 * i;
        }
        // Must come before the copy, which takes the save as quitting leaves it.
        game.Stage.Quit();
        CopySave(game.DataFolder, desktop.DataFolder);
        // The park has the desktop's screen size, so the tab's place here also holds for the real
        // window.
        return (game.ScreenPointOf(game.Find(HomePanelUI.WitchTab)), Player.BackParkTime);
    }

    /// <summary>Plays on from a copy of what the kill left, and answers when that was saved.</summary>
    private static long Inspect(VirtualDesktop desktop, string zone)
    {
        using var game = Abroad(Play.Title(), zone);
        // The save has to be in place before signing in loads it.
        CopySave(desktop.DataFolder, game.DataFolder);
        // Money is checked as soon as the park is loaded, before further play can change it.
        game.SignIn(whenLoaded: () => Assert.Equal(Fortune, Counters.Money));

        Assert.Empty(game.DamagedSaves);
        Assert.Empty(Soundness.Flaws());
        Assert.Equal(TeaHouses, Buildings.ListArchitcture.Count(building => building.Config.ID == Kinds.TeaHouse));
        Assert.DoesNotContain(" Error: ", desktop.Log);

        // The real process must have taken the zone as this run does.
        Assert.InRange(MiscUtils.Now - Player.BackParkTime, -60, 10 * 60);
        return Player.BackParkTime;
    }

    // Polled, because the notice of a new file would come after the save is over.
    private static void AwaitDraft(VirtualDesktop desktop, Process game, Random chance)
    {
        string draft = Path.Combine(SaveFolder(desktop.DataFolder), "Data" + AtomicFolder.DraftEnding);
        // Running out of time is no failure: the kill then falls without a draft having been seen.
        for (
            var waited = Stopwatch.StartNew();
            !File.Exists(draft) && !game.HasExited && waited.Elapsed < 3.Seconds();

        )
            Thread.Yield();

        // From 10 microseconds to 10 milliseconds, spread evenly over the powers of ten: a draw of
        // 0.5 gives about 316 microseconds. Short delays thus come up as often as long ones.
        var delay = TimeSpan.FromMicroseconds(Math.Pow(10, 1 + 3 * chance.NextDouble()));
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay; )
            Thread.Yield();
    }

    private void KillAgainAndAgain(int seed)
    {
        using var desktop = new VirtualDesktop(new Vector2(270, 480));
        // The seed settles the place, the order of moments and the random waits; seed 5 takes the
        // second place.
        var (chance, place, start) = (new Random(seed), Places[seed % Places.Length], desktop.StartButton());
        var (tab, savedAt) = Prepare(desktop, place.Zone);
        var moments = Enum.GetValues<Moment>();
        chance.Shuffle(moments);

        foreach (var moment in moments)
        {
            // A row of one colour means that the last game's window is gone; more than 20 colours
            // mean that the title is drawn.
            desktop.WaitUntil(() => desktop.RowAt(start).Distinct().Count() == 1);
            var game = desktop.StartGame(("LANG", place.Locale), ("LC_ALL", place.Locale), ("TZ", place.Zone));
            desktop.WaitUntil(() => desktop.RowAt(start).Distinct().Count() > 20);
            desktop.Click(start);
            if (moment != Moment.WhileStarting)
                desktop.WaitUntil(() => desktop.ShareOfGrass() > 0.2);

            // TERM lets the game quit and save by itself, whereas Kill below ends it at once.
            if (moment == Moment.WhileSavingOnQuit)
                desktop.Start("sh", "-c", $"kill -TERM {game.Id}");
            else if (moment != Moment.WhileStarting)
                desktop.Start(
                    "xdotool",
                    "mousemove",
                    $"{(int)tab.X}",
                    $"{(int)(desktop.Size.Y - tab.Y)}",
                    "click",
                    "1"
                );
            if (moment is Moment.WhileStarting or Moment.WhilePlaying)
                Thread.Sleep(chance.Next(moment == Moment.WhileStarting ? 3000 : 1000));
            else
                AwaitDraft(desktop, game, chance);
            game.Kill();
            game.WaitForExit();

            string[] left =
            [
                .. new DirectoryInfo(SaveFolder(desktop.DataFolder)).GetFiles().Select(file => file.Name).Order(),
            ];
            output.WriteLine($"Killed {moment}, leaving {string.Join(", ", left)}");
            Assert.DoesNotContain(left, name => name.Contains(DamagedFiles.Mark));
            (long before, savedAt) = (savedAt, Inspect(desktop, place.Zone));
            // The log may tell of a finished save only if the time read back has moved on since
            // the last inspection.
            Assert.False(desktop.Log.Contains(SaveEnded) && savedAt == before, "A finished save was lost.");
        }
    }
}
