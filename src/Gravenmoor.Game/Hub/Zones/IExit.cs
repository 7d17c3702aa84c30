namespace Gravenmoor.Game.Hub;

/// <summary>Is told when the hunter walks out of its shape.</summary>
public interface IExit
{
    void Exit();
}
