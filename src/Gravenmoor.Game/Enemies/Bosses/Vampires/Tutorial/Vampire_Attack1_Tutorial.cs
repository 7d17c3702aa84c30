namespace Gravenmoor.Game.Enemies;

/// <summary>A strike of twice the width; once the hunter is dead, a step to his side for the last words.</summary>
public sealed class Vampire_Attack1_Tutorial(Vampire_Tutorial boss) : Vampire_Attack1(boss)
{
    private const float StrikeLead = 1.5f;
    private const float MarkSize = 2;
    private const float StandOff = 2;

    public override void Update()
    {
        if (Hunter.currentHp <= 0)
        {
            boss.FacePlayer();
        }

        base.Update();
    }

    protected override void Strike(Vector3 hunter)
    {
        if (Hunter.currentHp > 0)
        {
            StrikeAt(hunter + (Vector3.UnitZ * StrikeLead), MarkSize);
        }
        else
        {
            LeapTo(hunter + (Vector3.UnitZ * StandOff));
        }
    }

    protected override void MoveOn()
    {
        if (Hunter.currentHp > 0)
        {
            base.MoveOn();
        }
        else
        {
            boss.CloseTutorial();
        }
    }
}
