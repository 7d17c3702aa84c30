namespace Gravenmoor.Game.Enemies;

/// <summary>The archer draws, and then looses a volley in each period, always facing the hunter.</summary>
/// <param name="attack">The volley's trigger, one of <see cref="ArcherZombieBoss.Volleys"/>.</param>
public abstract class VolleyState(ArcherZombieBoss boss, string attack, float period) : StatePattern
{
    private const float FadeSeconds = 0.1f;

    private readonly (StateEvent Drawn, StateEvent Loosed) events = ArcherZombieBoss.Volleys[attack];
    private readonly string closingClip = $"{attack}_TransitionIdle";

    private int numberFire;
    private bool isEndChargingAttack;

    /// <summary>Since the last volley; it carries over from one visit to the next.</summary>
    private float time;

    protected ArcherZombieBoss Boss => boss;

    private float SecondsToLoose => boss.anim.SecondsTo(events.Loosed);

    protected abstract int Volleys { get; }

    public void EndChargingAttack() => isEndChargingAttack = true;

    /// <summary>A volley has left his bow: the warning counts down to the next one, a period on, or goes.</summary>
    public void Loosed()
    {
        if (numberFire > 0 && boss.currentState == this)
        {
            Nock(period);
        }
        else
        {
            boss.firePoint.HideWarning();
        }
    }

    public override void Enter()
    {
        boss.anim.Play(events.Drawn.State, FadeSeconds);

        // The first volley comes a period after the draw, less what the last visit left over, and its clip looses it.
        var draw = boss.anim.SecondsTo(events.Drawn);
        Nock(draw + MathF.Max(0, period - time) + SecondsToLoose);
        boss.canMove = false;
        numberFire = Volleys;
        isEndChargingAttack = false;
    }

    public override void Update()
    {
        boss.FacePlayer();
        if (!isEndChargingAttack)
        {
            return;
        }

        time += Delta;
        if (time >= period && numberFire > 0)
        {
            time = 0;
            numberFire--;
            Nock(0);
            boss.anim.Trigger(attack);
        }

        if (numberFire == 0)
        {
            boss.anim.Play(closingClip);
        }
    }

    /// <summary>Shows what will fly in so many seconds; with 0 a warning that is shown goes on as it was.</summary>
    protected abstract void Nock(float seconds);
}
