using System.Text;

namespace Gravenmoor.Tools.Driving;

/// <summary>A web that answers as it was told to, at once. Any other request fails.</summary>
public sealed class ScriptedWeb : IWeb
{
    public bool IsReachable { get; set; } = true;

    /// <summary>By address. A transfer that is left open can be finished by hand later.</summary>
    public Dictionary<string, Transfer> Replies { get; } = [];

    /// <summary>Every address that was fetched, posted to or browsed.</summary>
    public List<string> Requests { get; } = [];

    public List<IReadOnlyDictionary<string, string>> Forms { get; } = [];

    public void Serve(string address, string text) => Serve(address, Encoding.UTF8.GetBytes(text));

    public void Serve(string address, byte[] bytes) => Replies[address] = new Transfer().Succeed(bytes);

    public Transfer Get(string address, int mostBytes) => Bounded(Reply(address), mostBytes);

    /// <summary>A reply that is still open is handed back as it is, and none of its bytes reach the stream.</summary>
    public Transfer Get(string address, long mostBytes, Stream into)
    {
        using (into)
        {
            var reply = Bounded(Reply(address), mostBytes);
            if (!reply.IsDone || reply.Error is not null)
            {
                return reply;
            }

            into.Write(reply.Bytes);
        }

        return new Transfer().Succeed([]);
    }

    public Transfer Post(string address, IReadOnlyDictionary<string, string> form)
    {
        Forms.Add(form);
        return Reply(address);
    }

    private static Transfer Bounded(Transfer reply, long mostBytes) =>
        reply is { IsDone: true, Error: null } && reply.Bytes.Length > mostBytes
            ? new Transfer().Fail($"The reply would take {reply.Bytes.Length} bytes, and may take {mostBytes}")
            : reply;

    private Transfer Reply(string address)
    {
        Requests.Add(address);
        return Replies.GetValueOrDefault(address) ?? new Transfer().Fail("No server answers");
    }

    public void Browse(string address) => Requests.Add(address);
}
