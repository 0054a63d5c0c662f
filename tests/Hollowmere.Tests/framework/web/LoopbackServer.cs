/*
 * Answers HTTP requests on a loopback port with raw bytes built by a test's delegate, which may
 * announce false lengths or break off early. The constructor starts a thread that accepts clients
 * and gives each one its own thread, where the request is parsed, queued in Requests and handed to
 * the delegate. Reply builds the bytes and Url the address to call. On the test's side,
 * WaitForNetwork keeps the game running while those threads work.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hollowmere.Tests;

/// <summary>An HTTP server on this machine that answers exactly as a test says, badly too.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads from LocalEndpoint once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<Asked, byte[]> answer;

    public LoopbackServer(Func<Asked, byte[]> answer)
    {
        this.answer = answer;
        listener.Start();
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public ConcurrentQueue<Asked> Requests { get; } = new();

    /// <param name="length">The length to announce, when it is not the body's; negative for none.</param>
    public static byte[] Reply(int status, byte[] body, int? length = null, string headers = "") =>
        [
            .. Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} X\r\nConnection: close\r\n{(length < 0 ? "" : $"Content-Length: {length ?? body.Length}\r\n")}{headers}\r\n"
            ),
            .. body,
        ];

    public string Url(string path) => $"http://{listener.LocalEndpoint}/{path}";

    public void Dispose() => listener.Dispose();

    private void Listen()
    {
        try
        {
            // The pattern matches any client, so the loop ends only by an exception, as when
            // Dispose stops the listener.
            while (listener.AcceptTcpClient() is var client)
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException) { }
    }

    private void Serve(TcpClient client)
    {
        // Latin-1 turns each byte into one character, so Content-Length also counts the characters
        // to read.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        try
        {
            string[] start = reader.ReadLine()?.Split(' ') ?? throw new IOException("The client left.");
            var headers = new Dictionary<string, string>();
            // The blank line after the headers gives a single part, which fails the pattern and
            // ends the loop.
            while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
                headers[name] = value;
            char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
            reader.ReadBlock(body);

            // The path loses its leading slash, "/a.3" becoming "a.3", and the first request gets
            // number 0.
            var asked = new Asked(start[0], start[1][1..], headers, new string(body), Requests.Count);
            Requests.Enqueue(asked);
            client.GetStream().Write(answer(asked));
        }
        catch (IOException) { }
    }

    public sealed record Asked(string Method, string Path, Dictionary<string, string> Headers, string Body, int Number)
    {
        /// <summary>
        /// "bytes=70000-" gives 70000 and a missing header gives 0. Only open-ended ranges parse.
        /// </summary>
        public int RangeStart => int.Parse(Headers.GetValueOrDefault("Range", "bytes=0-")["bytes=".Length..^1]);
    }
}

internal static class RealWaiting
{
    /// <summary>Plays while other threads work, which takes real time.</summary>
    public static void WaitForNetwork(this Play game, Func<bool> condition) =>
        game.WaitUntil(
            () =>
            {
                Thread.Sleep(1);
                return condition();
            },
            10.Minutes()
        );
}
