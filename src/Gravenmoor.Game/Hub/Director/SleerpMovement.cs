namespace Gravenmoor.Game.Hub;

/// <summary>Sends a line of things hopping to a target, one a second.</summary>
public sealed class SleerpMovement : Component
{
    private const int Hops = 20;

    public required Template obj;
    public required SceneObject end;

    protected override void OnFirstFrame() => Run(Send());

    private IEnumerable<Wait> Send()
    {
        for (var i = 0; i < Hops; i++)
        {
            var copy = Pooling.Spawn(obj, Owner.Position, Quaternion.Identity);
            copy.TweenJump(end.Position, height: 1, seconds: 1).Then(() => Pooling.ReturnToPool(copy));
            yield return Wait.Seconds(1);
        }
    }
}
