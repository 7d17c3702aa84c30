namespace Gravenmoor.Game.Hub;

/// <summary>Is told when the hunter walks into its shape.</summary>
public interface ITrigger
{
    void Trigger();
}
