namespace Gravenmoor.Game.Enemies;

public sealed class StateMachine
{
    public StatePattern? Current { get; private set; }

    /// <summary>Leaves the current state for another, whose <c>Enter</c> may itself change state.</summary>
    public void Change(StatePattern state)
    {
        if (state == Current)
        {
            return;
        }

        Current?.Exit();
        Current = state;
        state.Enter();
    }
}
