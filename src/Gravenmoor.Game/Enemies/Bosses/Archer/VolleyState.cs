namespace Gravenmoor.Game.Enemies;

/// <summary>The archer draws, and then looses a volley in each period, always facing the hunter.</summary>
/// <param name="attack">The volley's trigger, and the start of the names of the clips before and after.</param>
public abstract class VolleyState(ArcherZombieBoss boss, string attack, float period) : StatePattern
{
    private const float FadeSeconds = 0.1f;

    private readonly string chargeClip = $"{attack}_Charge";
    private readonly string closingClip = $"{attack}_TransitionIdle";

    private int numberFire;
    private bool isEndChargingAttack;

    /// <summary>Since the last volley; it carries over from one visit to the next.</summary>
    private float time;

    protected ArcherZombieBoss Boss => boss;

    protected abstract int Volleys { get; }

    public void EndChargingAttack() => isEndChargingAttack = true;

    public override void Enter()
    {
        boss.anim.Play(chargeClip, FadeSeconds);
        Nock();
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
            Nock();
            boss.anim.Trigger(attack);
        }

        if (numberFire == 0)
        {
            boss.anim.Play(closingClip);
        }
    }

    protected abstract void Nock();
}
