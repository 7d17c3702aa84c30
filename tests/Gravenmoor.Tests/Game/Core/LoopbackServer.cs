using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Gravenmoor.Tests.Game.Core;

/// <summary>
/// A web server on this machine alone, for the real client to talk to. It answers a bounded number of requests, each
/// within a bounded time, and stops with the test.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private const int MostRequests = 500;
    private static readonly TimeSpan LongestReply = TimeSpan.FromSeconds(30);

    private readonly HttpListener listener;
    private readonly CancellationTokenSource stopping = new();
    private int requests;
    private int open;
    private int mostOpen;
    private long sent;

    public LoopbackServer(string? address = null)
    {
        // A port found free can be taken by another test's server before this one binds it; then try another.
        for (var attempt = 1; ; attempt++)
        {
            Address = address ?? FreeAddress();
            listener = new HttpListener { Prefixes = { Address } };
            try
            {
                listener.Start();
                break;
            }
            catch (HttpListenerException) when (address == null && attempt < 10)
            {
                listener.Close();
            }
        }

        _ = Task.Run(Listen);
    }

    public string Address { get; }

    /// <summary>What is served, by the path after the address.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>The paths of files whose replies state no length, and go out in pieces.</summary>
    public ConcurrentDictionary<string, bool> Unstated { get; } = [];

    /// <summary>
    /// Paths that answer with zeros without end, until the client goes or the reply's time is up, stating the length
    /// given, or none.
    /// </summary>
    public ConcurrentDictionary<string, long?> Endless { get; } = [];

    /// <summary>The bytes of every reply's body that went out.</summary>
    public long Sent => Interlocked.Read(ref sent);

    /// <summary>How long each reply waits before it begins.</summary>
    public TimeSpan Hold { get; set; }

    /// <summary>When set, replies go out a byte at a time, with this pause before each.</summary>
    public TimeSpan? Trickle { get; set; }

    public int Requests => requests;

    /// <summary>The path of every request, in order.</summary>
    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>The most requests that were under way at once.</summary>
    public int MostOpen => mostOpen;

    public static string FreeAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    /// <summary>Stops answering; a second call does nothing.</summary>
    public void Dispose()
    {
        if (!stopping.IsCancellationRequested)
        {
            stopping.Cancel();
            listener.Close();
        }
    }

    private async Task Listen()
    {
        while (Interlocked.Increment(ref requests) <= MostRequests)
        {
            try
            {
                var call = await listener.GetContextAsync();
                _ = Task.Run(() => Answer(call));
            }
            catch (Exception stopped) when (stopped is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task Answer(HttpListenerContext call)
    {
        var now = Interlocked.Increment(ref open);
        InterlockedMax(ref mostOpen, now);
        try
        {
            using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
            timeout.CancelAfter(LongestReply);
            await Task.Delay(Hold, timeout.Token);
            var path = Uri.UnescapeDataString(call.Request.Url!.AbsolutePath).TrimStart('/');
            Asked.Enqueue(path);
            if (Endless.TryGetValue(path, out var stated))
            {
                await Pour(call.Response, stated, timeout.Token);
                return;
            }

            if (!Files.TryGetValue(path, out var body))
            {
                call.Response.StatusCode = 404;
                call.Response.Close();
                return;
            }

            if (Unstated.ContainsKey(path))
            {
                call.Response.SendChunked = true;
                foreach (var piece in body.Chunk(64 * 1024))
                {
                    await Write(call.Response, piece, timeout.Token);
                }

                call.Response.Close();
                return;
            }

            if (Trickle is not { } pause)
            {
                Interlocked.Add(ref sent, body.Length);
                call.Response.Close(body, willBlock: true);
                return;
            }

            call.Response.ContentLength64 = body.Length;
            foreach (var letter in body)
            {
                await Task.Delay(pause, timeout.Token);
                await Write(call.Response, [letter], timeout.Token);
            }

            call.Response.Close();
        }
        catch (Exception over) when (over is OperationCanceledException or HttpListenerException or IOException
            or ObjectDisposedException)
        {
            call.Response.Abort();
        }
        finally
        {
            Interlocked.Decrement(ref open);
        }
    }

    private async Task Pour(HttpListenerResponse response, long? stated, CancellationToken stop)
    {
        var zeros = new byte[64 * 1024];
        response.SendChunked = stated is null;
        if (stated is { } length)
        {
            response.ContentLength64 = length;
        }

        for (var left = stated ?? long.MaxValue; left > 0; left -= zeros.Length)
        {
            await Write(response, zeros[..(int)Math.Min(left, zeros.Length)], stop);
        }

        response.Close();
    }

    private async Task Write(HttpListenerResponse response, byte[] bytes, CancellationToken stop)
    {
        await response.OutputStream.WriteAsync(bytes, stop);
        await response.OutputStream.FlushAsync(stop);
        Interlocked.Add(ref sent, bytes.Length);
    }

    private static void InterlockedMax(ref int most, int value)
    {
        int seen;
        while ((seen = Volatile.Read(ref most)) < value && Interlocked.CompareExchange(ref most, value, seen) != seen)
        {
        }
    }
}
