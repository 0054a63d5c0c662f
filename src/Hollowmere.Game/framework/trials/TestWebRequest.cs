/*
 * Each public request method sends one kind of request through WebRequestMgr and deals with the
 * answer in a callback. Report is the common end: an empty error string means success and logs the
 * result lines, anything else logs a warning. Textures, sounds and downloads have their own
 * handlers, which also update the widgets or the player. OnCreate must have run before
 * GetAudioClip, because it supplies the sound source, and the public widget fields must be
 * assigned before the methods that use them.
 */
namespace Hollowmere.Game;

/// <summary>Tries each kind of web request on an address and shows or logs what came.</summary>
public sealed class TestWebRequest : Component
{
    private const int Timeout = 20;
    private const string SampleFile = "/Config/TestIOCsvConfig.txt";

    private static readonly Color Failed = new(200, 30, 30);
    private static readonly Color Succeeded = new(30, 140, 40);

    public Image rawImage = null!;
    public Slider slider = null!;
    public Slider downloadSlider = null!;
    public Label downloadProgress = null!;
    public Label downloadInfo = null!;

    private SoundSource m_AudioSource = null!;

    private static WebRequestMgr Web => WebRequestMgr.Instance;

    public void CopyFile() => copyFile(App.PackageFolder + SampleFile, App.DataFolder + SampleFile);

    public void copyFile(string inPath, string outPath) =>
        Web.CopyFile(
            inPath,
            outPath,
            (_, request) =>
            {
                // Calls that arrive before the request is done are ignored, so only the finished
                // copy is reported.
                if (request.IsDone)
                    Report(request.Error, "/copyFile()/ copy error! ", $"copyFile()/拷贝文件成功！ outPath:{outPath}");
            }
        );

    /// <summary>
    /// Logs each header on a line of its own. The lines are built before Report looks at the error,
    /// so the headers are read after a failure too.
    /// </summary>
    public void GetHeadFile(string url) =>
        Web.GetHeadFile(
            url,
            request =>
                Report(
                    request.Error,
                    "/GetHeadFile()/error!",
                    [.. request.Headers.Select(header => $"{header.Key} : {header.Value}")]
                ),
            timeout: 10
        );

    public void Get(string url) =>
        Web.Get(url, request => Report(request.Error, "/Get()/error!", request.Text), Timeout);

    public void GetText(string url) =>
        Web.GetText(url, null, (error, text) => Report(error, "/GetText()/error!", text), Timeout);

    public void GetAssetBundle(string url) =>
        Web.GetAssetBundle(url, null, (error, _) => Report(error, "/GetAssetBundle()/error!", "获取Ab成功！"), Timeout);

    /// <summary>
    /// Sends an empty set of fields, and on success logs a fixed text, not the reply's body.
    /// </summary>
    public void Post(string url) =>
        Web.Post(
            url,
            new Dictionary<string, string>(),
            request => Report(request.Error, "/Post()/error!", "Post成功！"),
            Timeout
        );

    /// <summary>
    /// Clears the old picture and the bar before asking, so after a failure no earlier picture can
    /// pass for the new one.
    /// </summary>
    public void GetTexture(string url)
    {
        (rawImage.Sprite, slider.Value) = (null, 0);
        Web.GetTexture(url, progress => slider.Value = progress, ShowTexture, Timeout);
    }

    public void GetAudioClip(string url)
    {
        // Silences the current sound at once, not when the new clip arrives.
        m_AudioSource.Stop();
        Web.GetAudioClip(url, AudioFormat.Wave, null, PlayClip, Timeout);
    }

    public void Download(string url)
    {
        (downloadSlider.Value, downloadProgress.Text, downloadInfo.Text) = (0, "0", "");
        // Keeps what follows the last slash of either kind, so "a/b/map.zip" is saved as
        // "map.zip". Without a slash the search gives -1, and adding 1 starts the slice at 0,
        // which keeps the whole text.
        string destination = $"{App.DataFolder}/{url[(url.LastIndexOfAny(['/', '\\']) + 1)..]}";
        Web.Download(url, destination, (progress, request) => ShowDownload(progress, request, destination), Timeout);
    }

    protected override void OnCreate() => m_AudioSource = Object.GetOrAdd<SoundSource>();

    private static void Report(string error, string label, params string[] lines)
    {
        if (error != "")
            Log.Warning($"{nameof(TestWebRequest)}{label}{error}");
        else
            Array.ForEach(lines, Log.Info);
    }

    private void ShowTexture(string error, Texture? texture)
    {
        // A missing texture prints as empty width and height, so building this line cannot fail
        // even when only the error is logged.
        Report(error, "/GetTexture()/error!", $"width:{texture?.Width}  height:{texture?.Height}");
        // Sets the bar to full itself, since the last progress callback need not have reported 1.
        if (texture is not null)
            (slider.Value, rawImage.Sprite) = (1, UIUtils.TextureToSprite(texture));
    }

    // A failure is only logged: the player stays stopped with what it held.
    private void PlayClip(string error, Sound? clip)
    {
        Report(error, "", "获取Clip成功！");
        if (error != "" || clip is null)
            return;
        m_AudioSource.Sound = clip;
        m_AudioSource.Play();
    }

    private void ShowDownload(float progress, WebRequest request, string destination)
    {
        // While the download runs only the bar and the figure change, the figure to two decimals:
        // 0.456 shows as 0.46.
        if (!request.IsDone)
        {
            (downloadSlider.Value, downloadProgress.Text) = (progress, $"{progress:F2}");
            return;
        }

        // The request is done from here on. A failure colours and words the message but leaves the
        // bar and figure where they stopped; a success also writes the final progress, unrounded.
        bool failed = request.Error != "";
        (downloadInfo.Color, downloadInfo.Text) = failed
            ? (Failed, $"下载文件出错：{request.Error}")
            : (Succeeded, $"文件下载完成：{destination}");
        Log.Info(downloadInfo.Text);
        if (!failed)
            (downloadSlider.Value, downloadProgress.Text) = (progress, $"{progress}");
    }
}
