namespace Gravenmoor.Game.Core;

public enum BehaviourTreeNodeState
{
    RUNNING,
    SUCCESS,
    FAILURE,
}

/// <summary>A node of a behaviour tree. It sees its own data and that of all nodes above it.</summary>
public class BehaviourTreeNode
{
    protected readonly List<BehaviourTreeNode> children;

    private readonly Dictionary<string, object?> _data = [];

    public BehaviourTreeNode(params IEnumerable<BehaviourTreeNode> children)
    {
        this.children = [.. children];
        this.children.ForEach(child => child.parent = this);
    }

    public BehaviourTreeNode? parent { get; private set; }

    /// <summary>The result of the last evaluation.</summary>
    protected BehaviourTreeNodeState state { get; set; }

    public virtual BehaviourTreeNodeState Evaluate() => BehaviourTreeNodeState.FAILURE;

    public void SetData(string key, object? value) => _data[key] = value;

    public object? GetData(string key) => _data.GetValueOrDefault(key) ?? parent?.GetData(key);

    /// <summary>Removes a key from the nearest node that has it; false if none has.</summary>
    public bool ClearData(string key) => _data.Remove(key) || parent?.ClearData(key) == true;
}
