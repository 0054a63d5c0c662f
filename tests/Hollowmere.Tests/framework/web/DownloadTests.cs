/*
 * Runs batch, single and picture downloads against a loopback HTTP server and compares what lands
 * on disk with what was sent. A test starts a server whose handler chooses each answer, opens a
 * blank game, starts a download on the shared manager, and lets WaitForNetwork run the game until
 * a callback has set a local variable. Handlers run on the server's connection threads, not on the
 * test's. Files go below the data folder of the test's own game, at paths that Info derives from
 * the name.
 */
using static Hollowmere.Tests.LoopbackServer;

namespace Hollowmere.Tests;

public class DownloadTests
{
    /// <summary>
    /// Bytes that arrive before the connection drops. It must lie between 0 and Whole.Length, so
    /// that there is both a part to keep and a part still to fetch.
    /// </summary>
    private const int Cut = 70_000;

    /// <summary>
    /// Neighbouring bytes differ by 4 or 5 and the pattern repeats every 1792, so data from byte 10
    /// put where byte 70,000 belongs shows up as a difference.
    /// </summary>
    private static readonly byte[] Whole = [.. Enumerable.Range(0, 200_000).Select(i => (byte)(i * 31 / 7))];

    private static DownloadManager Downloads => DownloadManager.Instance;

    [Fact]
    public void A_batch_runs_on_ten_threads_and_files_that_differ_only_in_extension_stay_apart()
    {
        var (running, most) = (0, 0);
        using var tenArrived = new ManualResetEventSlim();
        using var server = new LoopbackServer(asked =>
        {
            // Each connection has its own thread, so the count and its peak change together under
            // one lock.
            lock (tenArrived)
                most = Math.Max(most, ++running);
            if (most >= DownloadManager.maxThreadCount)
                tenArrived.Set();
            // Holds the answers back until a full set of threads is waiting. The event stays set,
            // so the later requests pass at once; with too few threads the timeout frees them and
            // the peak stays too low for the assert.
            tenArrived.Wait(TimeSpan.FromSeconds(8));
            lock (tenArrived)
                running--;
            // The body is the requested path, so a file filled by another file's answer is
            // noticed.
            return Reply(200, System.Text.Encoding.ASCII.GetBytes(asked.Path));
        });
        using var game = Play.Blank();
        var names = Enumerable.Range(0, 25).Select(i => $"a.{i}").ToList();
        var (progress, finished) = (new List<float>(), false);

        Downloads.DownloadFilesUseThread(
            names.ConvertAll(name => Info(server, game, name)),
            progress.Add,
            () => finished = true
        );
        game.WaitForNetwork(() => finished);

        Assert.Equal(DownloadManager.maxThreadCount, most);
        Assert.Equal(1, progress[^1]);
        Assert.Equal(names, names.Select(name => File.ReadAllText(Info(server, game, name).Path)));
    }

    [Theory]
    [InlineData("resumes")]
    [InlineData("ignores ranges")]
    [InlineData("refuses ranges")]
    [InlineData("gives another range")]
    [InlineData("has a newer file")]
    public void After_a_cut_connection_the_file_is_the_servers_whether_it(string manner)
    {
        // For 70,000 this announces "bytes 70000-199999/200000" and sends the last 130,000 bytes.
        byte[] Rest(int from) =>
            Reply(206, Whole[from..], headers: $"Content-Range: bytes {from}-{Whole.Length - 1}/{Whole.Length}\r\n");
        // The arms are tried in order. Request 0 announces 200,000 bytes but sends 70,000, which
        // is the cut. A later request from byte 0 gets everything, so a client whose range was
        // refused or answered wrongly can start over. For the newer file the first part is zeros,
        // which would stay in the result if the client resumed without If-Range.
        using var server = new LoopbackServer(asked =>
            (asked.Number, asked.RangeStart, manner) switch
            {
                (0, _, "has a newer file") => Reply(200, new byte[Cut], Whole.Length, "ETag: \"old\"\r\n"),
                (0, _, _) => Reply(200, Whole[..Cut], Whole.Length),
                (_, 0, _) or (_, _, "ignores ranges") => Reply(200, Whole),
                (_, _, "refuses ranges") => Reply(416, []),
                (_, _, "gives another range") => Rest(10),
                _ => asked.Headers.ContainsKey("If-Range") ? Reply(200, Whole) : Rest(asked.RangeStart),
            }
        );
        using var game = Play.Blank();
        var info = Info(server, game, "file.bin");
        byte[]? atCompletion = null;

        // Reading inside the callback proves that the file is complete at that moment, not just
        // some time later.
        Downloads.DownloadFileUseThread(info, callback: () => atCompletion = File.ReadAllBytes(info.Path));
        game.WaitForNetwork(() => atCompletion is not null);

        Assert.Equal(Whole, atCompletion);
        // The second request must ask from byte 70,000, so the part already received is used.
        Assert.Equal(Cut, server.Requests.ElementAt(1).RangeStart);
        // No partial file may be left beside the finished one.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(info.Path)!));
    }

    [Fact]
    public void Empty_and_unmeasured_answers_complete_while_a_failing_single_download_goes_on_beside_them()
    {
        bool mended = false;
        // A length of -1 leaves out Content-Length, so only the closing of the connection marks
        // the end of that body.
        using var server = new LoopbackServer(asked =>
            asked.Path switch
            {
                "empty" => Reply(200, []),
                "unmeasured" => Reply(200, Whole, length: -1),
                _ => Reply(Volatile.Read(ref mended) ? 200 : 404, [7]),
            }
        );
        using var game = Play.Blank();
        var (single, batchDone, singleDone) = (Info(server, game, "single"), false, false);
        AtomicFile.Write(single.Path, [1]);

        Downloads.DownloadFileUseThread(single, callback: () => singleDone = true);
        Downloads.DownloadFilesUseThread(
            [Info(server, game, "empty"), Info(server, game, "unmeasured")],
            callback: () => batchDone = true
        );
        // Waiting for a warning as well makes sure that the single download has failed before its
        // old content is checked and the server mended.
        game.WaitForNetwork(() => batchDone && game.Warnings.Count > 0);
        Assert.Equal([1], File.ReadAllBytes(single.Path));
        Volatile.Write(ref mended, true);
        game.WaitForNetwork(() => singleDone);

        Assert.Equal([7], File.ReadAllBytes(single.Path));
        Assert.Equal(Whole, File.ReadAllBytes(Info(server, game, "unmeasured").Path));
    }

    [Fact]
    public void A_sequential_batch_repeats_only_what_failed()
    {
        // Number counts all requests: "a" is 0, "b" fails as 1 and 2 and succeeds as 3.
        using var server = new LoopbackServer(asked => Reply(asked is { Path: "b", Number: < 3 } ? 500 : 200, [1]));
        using var game = Play.Blank();
        var (progress, finished) = (new List<float>(), false);

        Downloads.DownloadFiles(
            [Info(server, game, "a"), Info(server, game, "b")],
            progress.Add,
            () => finished = true
        );
        game.WaitForNetwork(() => finished);

        Assert.Equal(["a", "b", "b", "b"], server.Requests.Select(asked => asked.Path));
        // Progress moves once per finished file, 1/2 and then 2/2; the failed tries add no entry.
        Assert.Equal([0.5f, 1], progress);
    }

    [Theory]
    [InlineData("heads/cat.png", true)]
    [InlineData("../SaveData/Data", false)]
    public void A_picture_is_kept_only_inside_the_sprite_folder(string path, bool kept)
    {
        using var server = new LoopbackServer(_ => Reply(200, new Texture(4, 4).EncodePng()));
        using var game = Play.Blank();
        bool? arrived = null;

        Downloads.DownloadImage(server.Url("cat"), sprite => arrived = sprite is not null, path);
        game.WaitForNetwork(() => arrived is not null);

        Assert.Equal(kept, arrived);
        // Searching the whole data folder also catches a picture written outside the sprite
        // folder, such as over the save data.
        Assert.Equal(kept ? 1 : 0, Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Length);
    }

    /// <summary>
    /// The same name gives the same address and path each time, so a test can call this again to
    /// find the finished file.
    /// </summary>
    private static DownloadManager.BundleInfo Info(LoopbackServer server, Play game, string name) =>
        new(server.Url(name), Path.Combine(game.DataFolder, "files", name));
}
