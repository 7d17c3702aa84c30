/*
 * Checks the size bound of HttpWeb's downloads against a local server. Four transfers of the same
 * ten bytes run together, two into memory and two into a stream, with bounds of ten and nine in
 * turn.
 */
using Gravenmoor.Tests.Game.Core;

namespace Gravenmoor.Tests.Engine.Platform;

public sealed class HttpWebTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_of_its_bound_arrives_and_one_byte_more_fails_in_memory_and_in_a_stream_closed_either_way(
        bool isLengthStated)
    {
        byte[] ten = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
        using var server = new LoopbackServer();
        server.Files["ten"] = ten;
        if (!isLengthStated)
        {
            // With no length stated, the excess can only be found while the body is being read.
            server.Unstated["ten"] = true;
        }

        using var web = new HttpWeb(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(20));
        var (kept, overflowed) = (new MemoryStream(), new MemoryStream());
        Transfer[] transfers =
        [
            web.Get(server.Address + "ten", mostBytes: 10), web.Get(server.Address + "ten", mostBytes: 9),
            web.Get(server.Address + "ten", 10L, kept), web.Get(server.Address + "ten", 9L, overflowed),
        ];

        Assert.True(SpinWait.SpinUntil(() => transfers.All(transfer => transfer.IsDone), TimeSpan.FromSeconds(20)));
        // Even places hold the transfers bound to 10, which succeed, and odd ones those bound to
        // 9, whose error has to name the bound.
        Assert.Equal([null, null], transfers.Where((_, index) => index % 2 == 0).Select(transfer => transfer.Error));
        Assert.All(transfers.Where((_, index) => index % 2 == 1), transfer => Assert.Contains("9", transfer.Error));
        Assert.Equal(ten, transfers[0].Bytes);
        Assert.Equal(ten, kept.ToArray());
        Assert.Empty(transfers[2].Bytes);
        // A closed MemoryStream can't be written to but still gives its bytes through ToArray, so
        // this shows that both streams were closed, after success and after failure.
        Assert.False(kept.CanWrite || overflowed.CanWrite);
    }
}
