namespace Gravenmoor.Game.Core;

/// <summary>Tries its children in order, until one does not fail.</summary>
public sealed class Selector(params IEnumerable<BehaviourTreeNode> options) : BehaviourTreeNode(options)
{
    public override BehaviourTreeNodeState Evaluate() => state = children
        .Select(child => child.Evaluate())
        .FirstOrDefault(result => result != BehaviourTreeNodeState.FAILURE, BehaviourTreeNodeState.FAILURE);
}
