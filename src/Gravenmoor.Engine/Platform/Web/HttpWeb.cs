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
    private const int LargestReplyBytes = 256 * 1024 * 1024;
    private const string Late = "The server did not answer in time";

    // Most runs never make a request, and a client is slow to set up.
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public Transfer Get(string address) => Send(HttpMethod.Get, address, null);

    public Transfer Post(string address, IReadOnlyDictionary<string, string> form) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(form));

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

    private Transfer Send(HttpMethod method, string address, HttpContent? body)
    {
        var transfer = new Transfer();
        if (!IsAddress(address))
        {
            return transfer.Fail($"'{address}' is no web address");
        }

        _ = Task.Run(async () =>
        {
            try
            {
                using var request = new HttpRequestMessage(method, address) { Content = body };
                transfer.Succeed(await Receive(request, transfer));
            }
            catch (Exception failure)
            {
                transfer.Fail(failure is OperationCanceledException ? Late : failure.Message);
            }
        });
        return transfer;
    }

    private async Task<byte[]> Receive(HttpRequestMessage request, Transfer transfer)
    {
        using var silence = new CancellationTokenSource(patience);
        using var late = CancellationTokenSource.CreateLinkedTokenSource(silence.Token);
        late.CancelAfter(deadline);
        using var reply = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, late.Token);
        await using var stream = await reply.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(late.Token);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, late.Token) is var count and > 0)
        {
            silence.CancelAfter(patience);
            received.Write(chunk, 0, count);
            if (received.Length > LargestReplyBytes)
            {
                throw new IOException("The reply is too large");
            }

            transfer.Progress = reply.Content.Headers.ContentLength is { } length ? (float)received.Length / length : 0;
        }

        return received.ToArray();
    }
}
