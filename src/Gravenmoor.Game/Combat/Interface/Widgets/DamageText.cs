namespace Gravenmoor.Game.Combat;

/// <summary>A pooled number that floats up from a hit. It makes no garbage, since a fight shows hundreds.</summary>
public sealed class DamageText : Component
{
    private const float HoldSeconds = 0.75f;
    private const float FadeSeconds = 0.5f;
    private const float LifeSeconds = HoldSeconds + FadeSeconds;
    private const float Rise = 2;
    private const float Scatter = 1;
    private const float PlainScale = 0.75f;
    private const float CritScale = 1.2f;

    // Above the health bars, and below every screen.
    private const int PlainDepth = -90;
    private const int CritDepth = -80;

    public required Label txtDamage;
    public Color baseColor = Color.White;
    public Color critColor = Color.White;

    private Vector3 start;
    private float age;

    public void Init(float damage, Vector3 position, bool crit)
    {
        var amount = (long)damage;
        if (crit)
        {
            txtDamage.Write($"<rainb><bounce>{amount}!</bounce></rainb>");
        }
        else
        {
            txtDamage.Write($"<bounce>{amount}</bounce>");
        }

        txtDamage.Color = (crit ? critColor : baseColor) with { A = 1 };
        Owner.Scale = new Vector3(crit ? CritScale : PlainScale);
        Owner.Get<Pin>().Depth = crit ? CritDepth : PlainDepth;
        Owner.Active = true;
        start = position + new Vector3(World.Random.Range(-Scatter, Scatter), 0, World.Random.Range(-Scatter, Scatter));
        Owner.Position = start;
        age = 0;
    }

    protected override void OnFrame()
    {
        age += World.Clock.Delta;
        Owner.Position = start + (Vector3.UnitY * Rise * Ease.OutQuad.At(age / LifeSeconds));
        txtDamage.Alpha = 1 - Ease.OutQuad.At((age - HoldSeconds) / FadeSeconds);
        Owner.Active = age < LifeSeconds;
    }
}
