/*
 * Checks the behaviour tree's branches and shared data, and the reader that splits a conversation
 * into lines. Leaf gives a fixed result, so each expected state depends only on how the branch
 * combines its children.
 */
using static Gravenmoor.Game.Core.BehaviourTreeNodeState;

namespace Gravenmoor.Tests.Game.Core;

public sealed class UtilitiesTests
{
    /// <summary>
    /// A running child does not end a sequence: RUNNING then FAILURE gives FAILURE. A selector
    /// takes the first child that has not failed. With no children, a sequence succeeds and a
    /// selector fails.
    /// </summary>
    [Theory]
    [InlineData(new[] { SUCCESS, RUNNING, SUCCESS }, RUNNING, SUCCESS)]
    [InlineData(new[] { RUNNING, FAILURE }, FAILURE, RUNNING)]
    [InlineData(new[] { FAILURE, RUNNING, SUCCESS }, FAILURE, RUNNING)]
    [InlineData(new BehaviourTreeNodeState[0], SUCCESS, FAILURE)]
    public void Branches_combine_their_leaves(
        BehaviourTreeNodeState[] leaves, BehaviourTreeNodeState inSequence, BehaviourTreeNodeState selected)
    {
        Assert.Equal(inSequence, new Sequence(leaves.Select(state => new Leaf(state))).Evaluate());
        Assert.Equal(selected, new Selector(leaves.Select(state => new Leaf(state))).Evaluate());
    }

    [Fact]
    public void A_leaf_sees_and_clears_the_data_above_it()
    {
        var leaf = new Leaf(SUCCESS);
        var root = new Selector(new Sequence(leaf));
        // The value is stored on the root, two levels above the leaf, so both reading and clearing
        // must climb through the sequence.
        root.SetData("target", 7);

        Assert.Equal(7, leaf.GetData("target"));
        Assert.True(leaf.ClearData("target"));
        Assert.Null(root.GetData("target"));
    }

    [Fact]
    public void The_conversation_is_split_at_every_line_feed()
    {
        using var play = Playtest.Empty();
        var reader = play.SpawnText("CSV: {}").Get<CSV>();

        reader.ReadCSV();

        Assert.Equal(4, reader.listConversationData.Count);
        // The last entry is empty because splitting keeps what follows the final line feed.
        Assert.Equal("", reader.listConversationData[^1]);
    }

    private sealed class Leaf(BehaviourTreeNodeState result) : BehaviourTreeNode
    {
        public override BehaviourTreeNodeState Evaluate() => result;
    }
}
