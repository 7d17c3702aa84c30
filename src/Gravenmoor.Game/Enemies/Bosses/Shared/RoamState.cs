namespace Gravenmoor.Game.Enemies;

/// <summary>Sends a boss to and fro across the arena for a while, and then on to its next state.</summary>
public abstract class RoamState(Boss boss, string clip, float seconds) : StatePattern
{
    private const float FadeSeconds = 0.2f;
    private const float ArrivalDistance = 1;

    private float time;

    protected abstract StatePattern Next { get; }

    public override void Enter()
    {
        time = 0;
        boss.anim.Play(clip, FadeSeconds);
        boss.canMove = true;
        boss.MoveToRandomPosition();
    }

    public override void Update()
    {
        time += Delta;
        if (time > seconds)
        {
            boss.ChangeState(Next);
        }

        if (boss.agent.IsOnSurface && boss.agent.RemainingDistance < ArrivalDistance)
        {
            boss.MoveToRandomPosition();
        }
    }
}
