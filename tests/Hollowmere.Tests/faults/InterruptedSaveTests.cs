/*
 * Checks that a save spread over several files takes effect as a whole or not at all. Each test
 * starts from a park that is already saved, adds a carousel, disturbs the writing of the next save
 * and compares Progress with the figures from before and after the carousel. Refusal by the disk
 * is played by a folder that bears the name of the file to be written. A save cut short is played
 * by laying chosen new files over the old ones.
 */
namespace Hollowmere.Tests;

public class InterruptedSaveTests
{
    private const string PlayerFile = "Data";
    private const string Map = ConstantUtils.SaveDataFirstMap;
    private const string Draft = AtomicFolder.DraftEnding;

    [Theory]
    [InlineData(PlayerFile + Draft)]
    [InlineData(Map + Draft)]
    [InlineData(AtomicFolder.Seal)]
    public void A_disk_that_refuses_any_file_of_a_save_leaves_the_old_save_whole(string refused)
    {
        using var game = Play.Park().PaveAvenue().Restart().Tolerate("创建文件失败");
        var before = Progress();
        game.Place(Kinds.Carousel);
        // No file can be created where a folder of that name stands, so the write fails at just
        // this file.
        Directory.CreateDirectory(InFolder(refused));

        game.Restart();

        Assert.Equal(before, Progress());
        // The folder in the way is not listed, since only files count here. Drafts or a seal left
        // behind would show.
        Assert.Equal([PlayerFile, Map], FileNames());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_park_that_found_no_room_on_the_disk_is_played_on_and_saved_once_there_is(bool roomIsMade)
    {
        using var game = Play.Park().PaveAvenue().Restart().Tolerate("创建文件失败");
        var before = Progress();
        game.Place(Kinds.Carousel);
        var after = Progress();
        var obstacle = Directory.CreateDirectory(InFolder(Map + Draft));

        // The carousel must outlast the trip home although the save on the way cannot be written.
        game.SwitchTo(SENCE_HOME).SwitchTo(SENCE_PARADISE);
        Assert.Equal(after, Progress());

        game.SwitchTo(SENCE_HOME);
        if (roomIsMade)
            obstacle.Delete();
        game.Restart();
        Assert.Equal(roomIsMade ? after : before, Progress());
    }

    /// <summary>
    /// The seal decides. With it the new save counts, whether or not a draft has already taken its
    /// final name, and without it even two finished drafts are dropped.
    /// </summary>
    [Theory]
    [InlineData(false, PlayerFile + Draft)]
    [InlineData(false, PlayerFile + Draft, Map + Draft)]
    [InlineData(true, PlayerFile + Draft, Map + Draft, AtomicFolder.Seal)]
    [InlineData(true, PlayerFile, Map + Draft, AtomicFolder.Seal)]
    [InlineData(true, PlayerFile + Draft, Map, AtomicFolder.Seal)]
    [InlineData(true, PlayerFile, Map, AtomicFolder.Seal)]
    public void A_save_cut_short_counts_whole_or_not_at_all(bool counts, params string[] written)
    {
        using var game = Play.Park().PaveAvenue().Restart();
        var (before, oldFiles) = (Progress(), Files());
        game.Place(Kinds.Carousel);
        var after = Progress();
        game.Relaunch();
        var newFiles = Files();

        foreach (var (name, text) in oldFiles)
            File.WriteAllText(InFolder(name), text);
        // A draft gets the new text of the file it is named after. The seal has no entry among the
        // new files, so it is written empty.
        foreach (string name in written)
            File.WriteAllText(InFolder(name), newFiles.GetValueOrDefault(name.Replace(Draft, "")));
        game.OpenTitle().SignIn();

        Assert.Equal(counts ? after : before, Progress());
        Assert.Equal([PlayerFile, Map], FileNames());
    }

    // One figure from each file.
    private static (int Money, int Buildings) Progress() => (Counters.Money, Buildings.ListArchitcture.Count);

    private static string InFolder(string name) => ConstantUtils.SaveDataFolderPath + name;

    private static IEnumerable<string> FileNames() =>
        new DirectoryInfo(ConstantUtils.SaveDataFolderPath).GetFiles().Select(file => file.Name).Order();

    private static Dictionary<string, string> Files() =>
        FileNames().ToDictionary(name => name, name => File.ReadAllText(InFolder(name)));
}
