using System.Text;

namespace Gravenmoor.Tests.Game.Core;

/// <summary>
/// A time service on this machine alone, which the game's real web client asks. It tells whatever the test says, and
/// stops with the test.
/// </summary>
internal sealed class TimeService : IDisposable
{
    private readonly LoopbackServer server;

    public TimeService(string? address = null)
    {
        server = new LoopbackServer(address);
    }

    public string Address => server.Address;

    /// <summary>How long each answer waits before it begins; what it tells is read when the wait is over.</summary>
    public TimeSpan Hold
    {
        set => server.Hold = value;
    }

    /// <summary>The answer that tells a time, as a service writes it.</summary>
    public static byte[] Answer(string datetime) => Encoding.UTF8.GetBytes($$"""{ "datetime": "{{datetime}}" }""");

    public static byte[] Answer(DateTimeOffset time) =>
        Answer(time.ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss'.000+00:00'"));

    public void Tells(string datetime) => server.Files["api/ip"] = Answer(datetime);

    public void Tells(DateTimeOffset time) => server.Files["api/ip"] = Answer(time);

    /// <summary>Steps until something is true, in real time, since a real server answers on its own time.</summary>
    public static void StepUntil(Playtest play, Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            play.Step();
            return done();
        },
        TimeSpan.FromSeconds(20)));

    public void Dispose() => server.Dispose();
}
