namespace Hollowmere.Game;

/// <summary>One HTTP request, or the reading of a "file://" address. It never throws: it ends with an error text instead.</summary>
public sealed class WebRequest(HttpMethod method, string url) : IDisposable
{
    public const string FileScheme = "file://";

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource released = new();
    private Task? transfer;
    private volatile float downloadProgress;

    public string Url => url;
    public HttpContent? Body { get; set; }

    /// <summary>0 for none.</summary>
    public int TimeoutSeconds { get; init; }

    /// <summary>A file to take the answer's body in place of <see cref="Data"/>. It is replaced only by a whole body.</summary>
    public string? SavePath { get; set; }

    /// <summary>Turns true in <see cref="PollDone"/>, so never in the middle of a callback.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Empty on success.</summary>
    public string Error { get; private set; } = "";
    public float DownloadProgress => downloadProgress;
    public float UploadProgress { get; private set; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[] Data { get; private set; } = [];
    public string Text => System.Text.Encoding.UTF8.GetString(Data);

    /// <summary>Starts the transfer, off the main thread, and gives the wait for its end.</summary>
    public Wait Send()
    {
        transfer ??= Task.Run(TransferOrExplain);
        return Wait.Until(PollDone);
    }

    public bool PollDone() => IsDone = transfer?.IsCompleted == true;

    /// <summary>Breaks off the transfer and lets go of the body.</summary>
    public void Dispose()
    {
        released.Cancel();
        Data = [];
    }

    private async Task TransferOrExplain()
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(released.Token);
        if (TimeoutSeconds > 0)
            limit.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
        try
        {
            await (url.StartsWith(FileScheme) ? ReadFile(limit.Token) : Exchange(limit.Token));
            downloadProgress = 1;
        }
        catch (OperationCanceledException)
        {
            Error = released.IsCancellationRequested ? "Request aborted" : "Request timeout";
        }
        catch (Exception fault)
        {
            Error = fault.Message;
        }
    }

    private async Task ReadFile(CancellationToken limit)
    {
        await using var file = File.OpenRead(url[FileScheme.Length..]);
        await Receive(file, file.Length, limit);
    }

    private async Task Exchange(CancellationToken limit)
    {
        using var request = new HttpRequestMessage(method, url) { Content = Body };
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit);
        UploadProgress = 1;
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            Headers[name] = string.Join(", ", values);
        response.EnsureSuccessStatusCode();
        await Receive(await response.Content.ReadAsStreamAsync(limit), response.Content.Headers.ContentLength, limit);
    }

    private async Task Receive(Stream body, long? length, CancellationToken limit)
    {
        if (SavePath is null)
        {
            using var memory = new MemoryStream();
            await Copy(body, memory, length, limit);
            Data = memory.ToArray();
            return;
        }

        string draft = $"{SavePath}.{Guid.NewGuid():N}";
        DownloadItem.CreateDirectoryByFilePath(draft);
        try
        {
            await using (var file = File.Create(draft))
                await Copy(body, file, length, limit);
            File.Move(draft, SavePath, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private async Task Copy(Stream from, Stream to, long? length, CancellationToken limit)
    {
        byte[] buffer = new byte[DownloadItem.BufferSize];
        while (await from.ReadAsync(buffer, limit) is > 0 and var count)
        {
            await to.WriteAsync(buffer.AsMemory(0, count), limit);
            downloadProgress = length > 0 ? (float)to.Position / length.Value : 0;
        }
    }
}
