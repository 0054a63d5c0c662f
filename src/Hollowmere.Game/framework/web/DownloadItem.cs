using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;

namespace Hollowmere.Game;

/// <summary>
/// One file fetched on a worker thread, in as many attempts as it takes. It grows in a temporary file, from which a later
/// attempt or download resumes, and replaces its destination only when it is whole.
/// </summary>
/// <param name="report">Takes the text of each failure, on the worker's thread.</param>
public sealed class DownloadItem(DownloadManager.BundleInfo info, HttpClient client, Action<string> report)
{
    public const string tempFileExt = ".temp";
    public const int BufferSize = 1 << 16;

    // Beside the temporary file: which version of the server's file it holds the start of.
    private const string VersionFileExt = ".tag";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(250);

    // Files belong to the process, not to a run: two items for one destination take turns.
    private static readonly ConcurrentDictionary<string, Lock> Destinations = new();

    private readonly string tempSaveFilePath = info.Path + tempFileExt;
    private readonly CancellationTokenSource closed = new();
    private volatile float progress;

    public bool IsFinished => progress >= 1;

    public static void CreateDirectoryByFilePath(string filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    /// <summary>1 only once the file is in its place.</summary>
    public float GetProcess() => progress;

    /// <summary>The whole download, on the calling thread.</summary>
    public void Init(object? state = null)
    {
        lock (Destinations.GetOrAdd(info.Path, _ => new Lock()))
            Download();
    }

    /// <summary>Breaks off the running attempt and starts no other. The temporary file stays.</summary>
    public void Close() => closed.Cancel();

    private static bool ContinuesAt(HttpResponseMessage response, long offset) =>
        response is { StatusCode: HttpStatusCode.PartialContent, Content.Headers.ContentRange: { } range }
        && range.From == offset;

    private void Download()
    {
        while (!closed.IsCancellationRequested && !IsFinished)
        {
            try
            {
                Attempt().GetAwaiter().GetResult();
            }
            catch (Exception fault)
            {
                if (!closed.IsCancellationRequested)
                    report($"{fault.Message}+{tempSaveFilePath}");
                closed.Token.WaitHandle.WaitOne(RetryPause);
            }
        }
    }

    private async Task Attempt()
    {
        CreateDirectoryByFilePath(tempSaveFilePath);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closed.Token);
        limit.CancelAfter(Patience);
        using (var file = new FileStream(tempSaveFilePath, FileMode.OpenOrCreate, FileAccess.Write))
        using (var response = await Ask(file.Length, limit.Token))
            await Append(response, file, StartOfAnswer(response, file), limit);

        File.Move(tempSaveFilePath, info.Path, overwrite: true);
        File.Delete(tempSaveFilePath + VersionFileExt);
        progress = 1;
    }

    private async Task<HttpResponseMessage> Ask(long offset, CancellationToken limit)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, info.Url) { Headers = { ConnectionClose = true } };
        string versionFile = tempSaveFilePath + VersionFileExt;
        if (offset > 0)
            request.Headers.Range = new RangeHeaderValue(offset, null);
        if (
            offset > 0
            && File.Exists(versionFile)
            && RangeConditionHeaderValue.TryParse(File.ReadAllText(versionFile), out var version)
        )
            request.Headers.IfRange = version;
        return await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit);
    }

    // Anything but the very range that was asked for makes what was fetched so far worthless.
    private long StartOfAnswer(HttpResponseMessage response, FileStream file)
    {
        if (ContinuesAt(response, file.Length))
            return file.Length;
        if (response.IsSuccessStatusCode || response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable)
            file.SetLength(0);
        if (response.StatusCode != HttpStatusCode.OK)
            throw new HttpRequestException($"The server answered {(int)response.StatusCode}.");

        object? version = (object?)response.Headers.ETag ?? response.Content.Headers.LastModified?.ToString("R");
        File.WriteAllText(tempSaveFilePath + VersionFileExt, $"{version}");
        return 0;
    }

    private async Task Append(HttpResponseMessage response, FileStream file, long start, CancellationTokenSource limit)
    {
        const float AlmostDone = 0.999f;

        long? fileLength =
            response.Content.Headers.ContentRange?.Length ?? start + response.Content.Headers.ContentLength;
        var body = await response.Content.ReadAsStreamAsync(limit.Token);
        byte[] buffer = new byte[BufferSize];
        file.Position = start;
        while (await body.ReadAsync(buffer, limit.Token) is > 0 and var count)
        {
            file.Write(buffer, 0, count);
            progress = fileLength > 0 ? Math.Min(AlmostDone, (float)file.Position / fileLength.Value) : 0;
            limit.CancelAfter(Patience);
        }
        if (file.Position < fileLength)
            throw new IOException("The answer ended before the file did.");
    }
}
