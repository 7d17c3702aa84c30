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

    public LoopbackServer(string? address = null)
    {
        Address = address ?? FreeAddress();
        listener = new HttpListener { Prefixes = { Address } };
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    /// <summary>What is served, by the path after the address.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>How long each reply waits before it begins.</summary>
    public TimeSpan Hold { get; set; }

    /// <summary>When set, replies go out a byte at a time, with this pause before each.</summary>
    public TimeSpan? Trickle { get; set; }

    public int Requests => requests;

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
            if (!Files.TryGetValue(Uri.UnescapeDataString(call.Request.Url!.AbsolutePath).TrimStart('/'), out var body))
            {
                call.Response.StatusCode = 404;
                call.Response.Close();
                return;
            }

            if (Trickle is not { } pause)
            {
                call.Response.Close(body, willBlock: true);
                return;
            }

            call.Response.ContentLength64 = body.Length;
            foreach (var letter in body)
            {
                await Task.Delay(pause, timeout.Token);
                await call.Response.OutputStream.WriteAsync(new[] { letter }, timeout.Token);
                await call.Response.OutputStream.FlushAsync(timeout.Token);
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

    private static void InterlockedMax(ref int most, int value)
    {
        int seen;
        while ((seen = Volatile.Read(ref most)) < value && Interlocked.CompareExchange(ref most, value, seen) != seen)
        {
        }
    }
}
