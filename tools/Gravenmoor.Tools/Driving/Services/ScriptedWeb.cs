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

    public Transfer Get(string address)
    {
        Requests.Add(address);
        return Replies.GetValueOrDefault(address) ?? new Transfer().Fail("No server answers");
    }

    public Transfer Post(string address, IReadOnlyDictionary<string, string> form)
    {
        Forms.Add(form);
        return Get(address);
    }

    public void Browse(string address) => Requests.Add(address);
}
