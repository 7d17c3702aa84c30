namespace Gravenmoor.Game.Core;

/// <summary>Evaluates its children in order, until one fails. It is running while any of them is.</summary>
public sealed class Sequence(params IEnumerable<BehaviourTreeNode> steps) : BehaviourTreeNode(steps)
{
    public override BehaviourTreeNodeState Evaluate()
    {
        var running = false;
        foreach (var child in children)
        {
            var result = child.Evaluate();
            if (result == BehaviourTreeNodeState.FAILURE)
            {
                return state = result;
            }

            running |= result == BehaviourTreeNodeState.RUNNING;
        }

        return state = running ? BehaviourTreeNodeState.RUNNING : BehaviourTreeNodeState.SUCCESS;
    }
}
