namespace Hollowmere.Game;

/// <summary>Fetches files into the data folder. Failures are logged and, in a batch, tried again without limit.</summary>
public sealed partial class DownloadManager : SingletonAutoMono<DownloadManager>
{
    private const int TimeoutSeconds = 10;

    private static readonly Wait RetryPause = Wait.RealSeconds(0.25f);

    public static DownloadManager Instance => GetInstance();

    /// <summary>One file after another; those that fail make up the next pass, whose progress counts from 0 again.</summary>
    public void DownloadFiles(List<BundleInfo> infos, Action<float>? loopCallback = null, Action? callback = null) =>
        StartRoutine(DownloadFilesAc([.. infos], loopCallback, callback));

    /// <summary>Fetches a picture and, given a path, keeps it as a PNG in the sprite folder. A failure calls back with none.</summary>
    public void DownloadImage(string url, Action<Sprite?>? callback, string path = "")
    {
        if (string.IsNullOrEmpty(url))
            callback?.Invoke(null);
        else
            StartRoutine(DownloadImageAc(url, callback, path));
    }

    /// <summary>Fetches a sound and, given a path, keeps it in the audio folder.</summary>
    public void DownloadAudio(string url, string path)
    {
        if (!string.IsNullOrEmpty(url))
            StartRoutine(DownloadAudioAc(url, path));
    }

    private static IEnumerator<Wait> DownloadAudioAc(string url, string path) =>
        Fetch(url, 0, "下载失败", body => Keep(ConstantUtils.AudioFolderPath, path, () => body), null);

    private static IEnumerator<Wait> DownloadImageAc(string url, Action<Sprite?>? callback, string path)
    {
        Texture? picture = null;
        return Fetch(
            url,
            0,
            "下载失败",
            DecodeAndKeep,
            fetched => callback?.Invoke(fetched ? UIUtils.TextureToSprite(picture) : null)
        );

        void DecodeAndKeep(byte[] body)
        {
            picture = Texture.Decode(body);
            Keep(ConstantUtils.SpriteFolderPath, path, picture.EncodePng);
        }
    }

    private static IEnumerator<Wait> DownloadFileAc(BundleInfo info, Action<bool> callback) =>
        Fetch(info.Url, TimeoutSeconds, "文件保存失败", body => AtomicFile.Write(info.Path, body), callback);

    private static IEnumerator<Wait> Fetch(
        string url,
        int timeout,
        string useFailed,
        Action<byte[]> use,
        Action<bool>? ended
    )
    {
        using var request = new WebRequest(HttpMethod.Get, url) { TimeoutSeconds = timeout };
        yield return request.Send();

        var (what, error) = ("下载失败", request.Error);
        try
        {
            if (error == "")
                use(request.Data);
        }
        catch (Exception fault) when (MiscUtils.IsFileFault(fault) || fault is InvalidDataException)
        {
            (what, error) = (useFailed, fault.Message);
        }
        if (error != "")
            Log.Warning($"{what}：url: {url}, error: {error}");
        ended?.Invoke(error == "");
    }

    private static void Keep(string folder, string path, Func<byte[]> content)
    {
        if (string.IsNullOrEmpty(path))
            return;
        if (!MiscUtils.IsWithin(folder + path, folder))
            throw new IOException($"\"{path}\" leads out of {folder}.");
        AtomicFile.Write(folder + path, content());
    }

    private IEnumerator<Wait> DownloadFilesAc(List<BundleInfo> infos, Action<float>? loopCallback, Action? callback)
    {
        while (infos.Count > 0)
        {
            var (failed, done) = (new List<BundleInfo>(), 0f);
            foreach (var info in infos)
            {
                bool fetched = false;
                yield return StartRoutine(DownloadFileAc(info, succeeded => fetched = succeeded));
                if (fetched)
                    loopCallback?.Invoke(++done / infos.Count);
                else
                    failed.Add(info);
            }
            infos = failed;
            if (failed.Count > 0)
                yield return RetryPause;
        }
        callback?.Invoke();
    }

    /// <summary>A file to fetch. Two are the same when their addresses are.</summary>
    public readonly record struct BundleInfo(string Url, string Path, long Length = 0)
    {
        public bool Equals(BundleInfo other) => Url == other.Url;

        public override int GetHashCode() => Url.GetHashCode();
    }
}
