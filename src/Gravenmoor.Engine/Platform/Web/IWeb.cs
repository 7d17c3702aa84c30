namespace Gravenmoor.Engine.Platform;

/// <summary>Requests to servers. None throws: a failure of any kind ends its transfer with an error.</summary>
public interface IWeb
{
    /// <summary>The machine is on some network.</summary>
    bool IsReachable { get; }

    Transfer Get(string address);

    Transfer Post(string address, IReadOnlyDictionary<string, string> form);

    /// <summary>Shows a page in the player's browser, if there is one.</summary>
    void Browse(string address);
}
