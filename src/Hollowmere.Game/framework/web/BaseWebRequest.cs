namespace Hollowmere.Game;

public delegate void DelWebRequestCallback(float progress, WebRequest request);
public delegate void DelGetTextCallback(string error, string text);
public delegate void DelGetTextureCallback(string error, Texture? texture);
public delegate void DelGetAbCallback(string error, Bundle? bundle);
public delegate void DelGetAudioClipCallback(string error, Sound? clip);

/// <summary>The formats of sound that can be fetched.</summary>
public enum AudioFormat
{
    Wave,
}

/// <summary>
/// Web requests as routines of this component's object; they end unreported with it. Time-outs are seconds, 0 for none.
/// An error text is empty on success.
/// </summary>
public class BaseWebRequest : Component
{
    /// <summary>The setting that names where <see cref="Upload(byte[], DelWebRequestCallback, int)"/> sends to.</summary>
    public const string UploadUrlSetting = "UploadUrl";

    /// <summary>The request is released when the callback returns.</summary>
    public void GetHeadFile(string url, Action<WebRequest>? callback, int timeout = 0) =>
        StartRoutine(getHeadFile(Request(HttpMethod.Head, url, timeout), callback));

    /// <inheritdoc cref="GetHeadFile"/>
    public void Get(string url, Action<WebRequest>? callback, int timeout = 0) =>
        StartRoutine(Get(Request(HttpMethod.Get, url, timeout), callback));

    public void Post(
        string url,
        IReadOnlyDictionary<string, string> form,
        Action<WebRequest>? callback,
        int timeout = 0
    ) => StartRoutine(Post(Request(HttpMethod.Post, url, timeout, new FormUrlEncodedContent(form)), callback));

    public void GetText(string url, Action<float>? progress, DelGetTextCallback? callback, int timeout = 0) =>
        StartRoutine(getText(Request(HttpMethod.Get, url, timeout), progress, callback));

    public void GetTexture(string url, Action<float>? progress, DelGetTextureCallback? callback, int timeout = 0) =>
        StartRoutine(getTexture(Request(HttpMethod.Get, url, timeout), progress, callback));

    /// <summary>No checksum is asked of the bundle.</summary>
    public void GetAssetBundle(string url, Action<float>? progress, DelGetAbCallback? callback, int timeout = 0) =>
        StartRoutine(getAssetBundle(Request(HttpMethod.Get, url, timeout), progress, callback));

    /// <summary>A clip reports no progress.</summary>
    public void GetAudioClip(
        string url,
        AudioFormat audioType,
        Action<float>? progress,
        DelGetAudioClipCallback? callback,
        int timeout = 0
    ) => StartRoutine(getAudioClip(Request(HttpMethod.Get, url, timeout), callback));

    /// <summary>Calls back each frame while the file is coming, and once more when the request is done.</summary>
    public void Download(string url, string savePath, DelWebRequestCallback? callback, int timeout = 0) =>
        StartRoutine(Download(Request(HttpMethod.Get, url, timeout), savePath, callback));

    public void Upload(byte[] bytes, DelWebRequestCallback? callback, int timeout = 0)
    {
        var uploader = new ByteArrayContent(bytes) { Headers = { ContentType = new("application/octet-stream") } };
        StartRoutine(Upload(Request(HttpMethod.Post, App.Setting(UploadUrlSetting), timeout), uploader, callback));
    }

    protected virtual IEnumerator<Wait> Get(WebRequest request, Action<WebRequest>? callback) =>
        AwaitAndRelease(request, callback);

    protected virtual IEnumerator<Wait> Post(WebRequest request, Action<WebRequest>? callback) =>
        Poll(request, null, callback);

    protected virtual IEnumerator<Wait> Download(WebRequest request, string savePath, DelWebRequestCallback? callback)
    {
        request.SavePath = savePath;
        return Poll(
            request,
            BelowOne(progress => callback?.Invoke(progress, request)),
            done => callback?.Invoke(done.DownloadProgress, done)
        );
    }

    protected virtual IEnumerator<Wait> Upload(
        WebRequest request,
        HttpContent uploader,
        DelWebRequestCallback? callback
    )
    {
        request.Body = uploader;
        return Poll(request, null, done => callback?.Invoke(done.UploadProgress, done));
    }

    private static IEnumerator<Wait> getHeadFile(WebRequest request, Action<WebRequest>? callback) =>
        AwaitAndRelease(request, callback);

    private static IEnumerator<Wait> getText(
        WebRequest request,
        Action<float>? progress,
        DelGetTextCallback? callback
    ) => Poll(request, progress, done => callback?.Invoke(done.Error, done.Text));

    private static IEnumerator<Wait> getTexture(
        WebRequest request,
        Action<float>? progress,
        DelGetTextureCallback? callback
    ) => PollDecoded(request, progress, Texture.Decode, callback is null ? null : callback.Invoke);

    private static IEnumerator<Wait> getAssetBundle(
        WebRequest request,
        Action<float>? progress,
        DelGetAbCallback? callback
    ) =>
        PollDecoded(
            request,
            progress,
            body => new Bundle(request.Url, new MemoryStream(body)),
            callback is null ? null : callback.Invoke
        );

    private static IEnumerator<Wait> getAudioClip(WebRequest request, DelGetAudioClipCallback? callback) =>
        PollDecoded(
            request,
            null,
            body => Sound.FromWave(request.Url, body),
            callback is null ? null : callback.Invoke
        );

    private static WebRequest Request(HttpMethod method, string url, int timeout, HttpContent? body = null) =>
        new(method, url) { TimeoutSeconds = timeout, Body = body };

    private static Action<float> BelowOne(Action<float>? report) =>
        progress =>
        {
            if (progress < 1)
                report?.Invoke(progress);
        };

    private static IEnumerator<Wait> Poll(WebRequest request, Action<float>? progress, Action<WebRequest>? done)
    {
        request.Send();
        while (!request.PollDone())
        {
            progress?.Invoke(request.DownloadProgress);
            yield return Wait.Frame;
        }
        done?.Invoke(request);
    }

    private static IEnumerator<Wait> AwaitAndRelease(WebRequest request, Action<WebRequest>? done)
    {
        using (request)
        {
            yield return request.Send();
            done?.Invoke(request);
        }
    }

    private static (string Error, T? Asset) Decode<T>(WebRequest done, Func<byte[], T> decode)
        where T : class
    {
        try
        {
            return (done.Error, done.Error == "" ? decode(done.Data) : null);
        }
        catch (InvalidDataException fault)
        {
            return (fault.Message, null);
        }
    }

    private static IEnumerator<Wait> PollDecoded<T>(
        WebRequest request,
        Action<float>? progress,
        Func<byte[], T> decode,
        Action<string, T?>? callback
    )
        where T : class =>
        Poll(
            request,
            callback is null ? null : BelowOne(progress),
            done =>
            {
                var (error, asset) = Decode(done, decode);
                done.Dispose();
                callback?.Invoke(error, asset);
            }
        );
}
