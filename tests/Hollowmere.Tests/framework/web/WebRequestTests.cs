/*
 * Checks the request manager over HTTP against a loopback server: request bodies, failed
 * downloads, and decoding into pictures, bundles and audio clips. Most tests start requests on the
 * shared manager, let the callbacks write to locals, and run the game with WaitForNetwork until
 * enough have reported. The last test works through a scene's own address field and button
 * instead, and judges by the sounds and warnings that the game recorded.
 */
using System.Text;
using static Hollowmere.Tests.LoopbackServer;

namespace Hollowmere.Tests;

public class WebRequestTests
{
    private static WebRequestMgr Web => WebRequestMgr.Instance;

    [Fact]
    public void Each_kind_of_request_reaches_the_server_with_its_body()
    {
        // Echoing the method and body shows what really arrived, and the extra header gives the
        // head request something to read.
        using var server = new LoopbackServer(asked =>
            Reply(200, Encoding.UTF8.GetBytes($"{asked.Method} {asked.Body}"), headers: "X-Moon: full\r\n")
        );
        // Upload is given no address, so it comes from the settings. The server must therefore
        // exist before the game is configured.
        using var game = Play.Blank(configure: options =>
            options with
            {
                Settings = new Dictionary<string, string> { ["UploadUrl"] = server.Url("up") },
            }
        );
        var answers = new List<string>();

        Web.GetHeadFile(server.Url("a"), done => answers.Add(done.Headers["X-Moon"]));
        Web.Get(server.Url("a"), done => answers.Add(done.Text));
        Web.Post(server.Url("a"), new Dictionary<string, string> { ["name"] = "a&b" }, done => answers.Add(done.Text));
        Web.Upload("raw"u8.ToArray(), (progress, done) => answers.Add($"{done.Text} {progress}"));
        game.WaitForNetwork(() => answers.Count == 4);

        // The four requests may finish in any order, so the answers are sorted; ordinal order puts
        // capitals before "full". The "&" must arrive as %26, or it would split the form field in
        // two.
        Assert.Equal(["GET ", "POST name=a%26b", "POST raw 1", "full"], answers.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The cut connection has no fixed wording: an empty string is contained in any error, so for
    /// that row the check for a non-empty error does the work.
    /// </summary>
    [Theory]
    [InlineData("missing", "404")]
    [InlineData("slow", "timeout")]
    [InlineData("cut", "")]
    public void A_failed_download_is_reported_and_leaves_the_old_file(string path, string expected)
    {
        using var server = new LoopbackServer(asked =>
        {
            // Ten seconds far outlast the one-second timeout that the slow case asks for.
            Thread.Sleep(asked.Path == "slow" ? 10_000 : 0);
            // Nine bytes are announced and two sent, so even an answer with status 200 ends too
            // early.
            return Reply(asked.Path == "missing" ? 404 : 200, [1, 2], length: 9);
        });
        using var game = Play.Blank();
        string file = Path.Combine(game.DataFolder, "file");
        File.WriteAllText(file, "old");
        string? error = null;

        // The callback can also run before the request is done, so the error is taken only from a
        // finished one. An empty error would end the wait too, and then fail the check below.
        Web.Download(
            server.Url(path),
            file,
            (_, request) => error = request.IsDone ? request.Error : null,
            timeout: path == "slow" ? 1 : 0
        );
        game.WaitForNetwork(() => error is not null);

        Assert.NotEmpty(error!);
        Assert.Contains(expected, error);
        // Single also proves that no partial download was left beside the old file.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder))));
    }

    [Fact]
    public void Pictures_and_bundles_are_decoded_and_rubbish_is_an_error()
    {
        using var game = Play.Blank();
        byte[] bundle = File.ReadAllBytes(ResAbMgr.PathUrl + CommonPath.ConfigAb);
        // Any path but "png" gets the bundle, so each kind of content can be offered to the wrong
        // decoder with a status of 200.
        using var server = new LoopbackServer(asked =>
            Reply(200, asked.Path == "png" ? new Texture(3, 2).EncodePng() : bundle)
        );
        var results = new Dictionary<string, bool>();

        Web.GetTexture(
            server.Url("png"),
            null,
            (error, texture) => results["picture"] = error == "" && texture?.Width == 3
        );
        Web.GetAssetBundle(
            server.Url("zip"),
            null,
            (_, fetched) => results["bundle"] = fetched?.Load<TextAsset>("TipConfig") is not null
        );
        Web.GetTexture(
            server.Url("zip"),
            null,
            (error, texture) => results["no picture"] = error != "" && texture is null
        );
        Web.GetAudioClip(
            server.Url("png"),
            AudioFormat.Wave,
            null,
            (error, clip) => results["no clip"] = error != "" && clip is null
        );
        game.WaitForNetwork(() => results.Count == 4);

        // The key is passed as the message, so a failure names the case.
        Assert.All(results, result => Assert.True(result.Value, result.Key));
    }

    [Fact]
    public void The_trial_plays_a_fetched_clip_and_after_a_failed_fetch_only_warns()
    {
        using var server = new LoopbackServer(asked => Reply(200, asked.Path == "wav" ? Wave(seconds: 2) : [1, 2, 3]));
        using var game = Play.Blank();
        game.Stage.LoadScene("test-web");
        var player = game.Frames(2).Find(nameof(TestWebRequest)).Get<SoundSource>();

        Fetch("wav");
        // Kept so that the failed fetch can be shown to stop the player without replacing its
        // clip.
        var fetched = player.Sound;
        Assert.True(player.IsPlaying);
        Fetch("rubbish");

        Assert.Equal((fetched, false), (player.Sound, player.IsPlaying));
        // One entry with the clip's name means that the failed fetch did not play the old clip
        // again.
        Assert.Single(game.Heard, heard => heard == fetched!.Name);
        Assert.StartsWith(nameof(TestWebRequest), Assert.Single(game.Warnings));

        void Fetch(string path)
        {
            // Counted before the click, so that the wait ends on the outcome of this fetch and not
            // on that of an earlier one.
            int heard = game.Heard.Count + game.Warnings.Count;
            game.Find("Address").Get<InputField>().Text = server.Url(path);
            game.Click("Audio").WaitForNetwork(() => game.Heard.Count + game.Warnings.Count > heard);
        }
    }

    // Silence, 16-bit mono.
    private static byte[] Wave(int seconds)
    {
        const int Rate = 8000;
        // Two bytes a sample: two seconds make 32,000 bytes.
        int bytes = seconds * Rate * 2;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: the 44-byte header less 8 is 36, plus
        // the samples.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        // The format block is 16 bytes: PCM, one channel, the sample rate, bytes per second, bytes
        // per sample frame and bits per sample. The casts to short matter, because a plain int
        // would write four bytes and shift all that follows.
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        writer.Write(new byte[bytes]);
        return file.ToArray();
    }
}
