using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Threading.Tasks;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Real requests, on worker threads. A transfer fails when the server stays silent for <paramref name="patience"/>,
/// or has not finished within <paramref name="deadline"/>, however it trickles.
/// </summary>
public sealed class HttpWeb(TimeSpan patience, TimeSpan deadline) : IWeb, IDisposable
{
    private const int ChunkBytes = 64 * 1024;
    // A form's answer is only looked at for whether it came, but may be a whole page.
    private const int FormReplyBytes = 1024 * 1024;
    private const string Late = "The server did not answer in time";

    // Most runs never make a request, and a client is slow to set up.
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public Transfer Get(string address, int mostBytes) => Send(HttpMethod.Get, address, null, mostBytes, null);

    public Transfer Get(string address, long mostBytes, Stream into) =>
        Send(HttpMethod.Get, address, null, mostBytes, into);

    public Transfer Post(string address, IReadOnlyDictionary<string, string> form) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(form), FormReplyBytes, null);

    public void Browse(string address)
    {
        try
        {
            if (IsAddress(address))
            {
                Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
            }
        }
        catch (Win32Exception)
        {
            // A machine without a browser has nothing to show the page in.
        }
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    private Transfer Send(HttpMethod method, string address, HttpContent? body, long mostBytes, Stream? into)
    {
        var transfer = new Transfer();
        if (!IsAddress(address))
        {
            into?.Dispose();
            return transfer.Fail($"'{address}' is no web address");
        }

        _ = Task.Run(async () =>
        {
            var sink = into ?? new MemoryStream();
            try
            {
                // The stream is closed before the transfer ends, so that whoever sees it done may use the file.
                await using (sink)
                {
                    using var request = new HttpRequestMessage(method, address) { Content = body };
                    await Receive(request, mostBytes, sink, transfer);
                }

                transfer.Succeed(into is null ? ((MemoryStream)sink).ToArray() : []);
            }
            catch (Exception failure)
            {
                transfer.Fail(failure is OperationCanceledException ? Late : failure.Message);
            }
        });
        return transfer;
    }

    private async Task Receive(HttpRequestMessage request, long mostBytes, Stream sink, Transfer transfer)
    {
        using var silence = new CancellationTokenSource(patience);
        using var late = CancellationTokenSource.CreateLinkedTokenSource(silence.Token);
        late.CancelAfter(deadline);
        using var reply = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, late.Token);
        reply.EnsureSuccessStatusCode();
        var stated = reply.Content.Headers.ContentLength;
        if (stated > mostBytes)
        {
            throw new IOException($"The reply would take {stated} bytes, and may take {mostBytes}");
        }

        await using var stream = await reply.Content.ReadAsStreamAsync(late.Token);
        var chunk = new byte[(int)Math.Min(ChunkBytes, mostBytes + 1)];
        var received = 0L;
        while (await stream.ReadAsync(chunk, late.Token) is var count and > 0)
        {
            silence.CancelAfter(patience);
            received += count;
            if (received > mostBytes)
            {
                throw new IOException($"The reply goes on past the {mostBytes} bytes that it may take");
            }

            await sink.WriteAsync(chunk.AsMemory(0, count), late.Token);
            transfer.Progress = stated is { } length ? (float)received / length : 0;
        }
    }
}
