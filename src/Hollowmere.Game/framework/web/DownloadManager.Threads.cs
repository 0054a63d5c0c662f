using System.Collections.Concurrent;

namespace Hollowmere.Game;

// Each batch counts, and stops, only its own items.
public sealed partial class DownloadManager
{
    public const int maxThreadCount = 10;

    private readonly List<DownloadItem> downloadList = [];

    // The log belongs to the main thread.
    private readonly ConcurrentQueue<string> failures = new();
    private HttpClient client = null!;

    /// <summary>Whether any threaded download is under way.</summary>
    public new bool IsRunning => downloadList.Count > 0;

    /// <summary>Certificates are checked by the system's rules, and every worker may have its own connection to a host.</summary>
    public void Init() =>
        client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = int.MaxValue })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    public void DownloadFilesUseThread(
        List<BundleInfo> infos,
        Action<float>? loopCallback = null,
        Action? callback = null
    )
    {
        var batch = infos.ConvertAll(Begin);
        var waiting = new ConcurrentQueue<DownloadItem>(batch);
        for (int i = 0; i < Math.Min(batch.Count, maxThreadCount); i++)
            CreateDownloadThread(waiting);
        StartRoutine(DownloadProgress(batch, loopCallback, callback));
    }

    /// <summary>One file on the thread pool, reported once a second.</summary>
    public void DownloadFileUseThread(BundleInfo info, Action<float>? processCallback = null, Action? callback = null)
    {
        var item = Begin(info);
        ThreadPool.QueueUserWorkItem(item.Init);
        StartRoutine(DownloadFileAc(item, processCallback, callback));
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        downloadList.RemoveAll(item => item.IsFinished);
        while (failures.TryDequeue(out string? failure))
            Log.Warning(failure);
    }

    protected override void OnDestroy() => CloseAllThread();

    protected override void OnQuit() => CloseAllThread();

    private static void CreateDownloadThread(ConcurrentQueue<DownloadItem> waiting)
    {
        new Thread(Work) { IsBackground = true, Name = "Download" }.Start();

        void Work()
        {
            while (waiting.TryDequeue(out var item))
                item.Init();
        }
    }

    private static IEnumerator<Wait> DownloadProgress(
        List<DownloadItem> batch,
        Action<float>? loopCallback,
        Action? callback
    )
    {
        yield return WaitForUtils.WaitFrame;
        while (batch.Count(item => item.IsFinished) is var finished && finished < batch.Count)
        {
            loopCallback?.Invoke((float)finished / batch.Count);
            yield return WaitForUtils.WaitFrame;
        }
        loopCallback?.Invoke(1);
        callback?.Invoke();
    }

    private static IEnumerator<Wait> DownloadFileAc(DownloadItem item, Action<float>? processCallback, Action? callback)
    {
        for (float progress = 0; progress < 1; )
        {
            yield return WaitForUtils.WaitForSecondsRealtime(1);
            progress = item.GetProcess();
            processCallback?.Invoke(progress);
        }
        callback?.Invoke();
    }

    private DownloadItem Begin(BundleInfo info)
    {
        downloadList.Add(new DownloadItem(info, client, failures.Enqueue));
        return downloadList[^1];
    }

    private void CloseAllThread()
    {
        downloadList.ForEach(item => item.Close());
        downloadList.Clear();
    }
}
