namespace Gravenmoor.Game.Hub;

/// <summary>The reach of the axe, switched on for the moment in which a swing lands.</summary>
public sealed class Axe : Component, IOverlapListener
{
    public void OnOverlapBegan(Shape other)
    {
        if (other.Owner.Tag == Tag.Env)
        {
            other.Owner.Find<Tree>()?.Hit();
        }
    }
}
