namespace Gravenmoor.Game.Combat;

/// <summary>
/// A pooled number that floats up from a hit. It makes no garbage, since a fight shows hundreds. Its pin yields, so
/// that numbers never run together nor lie on a bar or the HUD's text; plain hits on one target that come close
/// together add up in one number.
/// </summary>
public sealed class DamageText : Component
{
    private const float HoldSeconds = 0.75f;
    private const float FadeSeconds = 0.5f;
    private const float LifeSeconds = HoldSeconds + FadeSeconds;
    private const float Rise = 2;
    private const float Scatter = 1;
    private const float PlainScale = 0.75f;
    private const float CritScale = 1.2f;

    /// <summary>A volley of pellets lands within this; a stream of shots makes a number every so often.</summary>
    private const float GatheringSeconds = 0.3f;

    // Above the health bars, and below every screen.
    private const int PlainDepth = -90;
    private const int CritDepth = -80;

    public required Label txtDamage;
    public Color baseColor = Color.White;
    public Color critColor = Color.White;

    private Vector3 start;
    private float age;
    private float total;
    private bool isCrit;
    private SceneObject? target;

    /// <summary>
    /// Shows a hit on a target from a pooled copy of a template, or adds a plain hit to the target's plain number if
    /// that has only just appeared.
    /// </summary>
    public static DamageText Show(string template, float damage, Vector3 position, bool crit, SceneObject target)
    {
        if (!crit && Gathering(target) is { } recent)
        {
            recent.Add(damage);
            return recent;
        }

        var number = ObjectPooling.Instance.GetObject(template).Get<DamageText>();
        number.Init(damage, position, crit);
        number.target = target;
        return number;
    }

    public void Init(float damage, Vector3 position, bool crit)
    {
        (total, isCrit, target) = (damage, crit, null);
        WriteTotal();
        txtDamage.Color = (crit ? critColor : baseColor) with { A = 1 };
        Owner.Scale = new Vector3(crit ? CritScale : PlainScale);
        Owner.Get<Pin>().Depth = crit ? CritDepth : PlainDepth;
        Owner.Active = true;
        start = position + new Vector3(World.Random.Range(-Scatter, Scatter), 0, World.Random.Range(-Scatter, Scatter));
        Owner.Position = start;
        age = 0;
    }

    protected override void OnSwitchedOn() => Showing.Add(this);

    protected override void OnSwitchedOff() => Showing.Remove(this);

    protected override void OnFrame()
    {
        age += World.Clock.Delta;
        Owner.Position = start + (Vector3.UnitY * Rise * Ease.OutQuad.At(age / LifeSeconds));
        txtDamage.Alpha = 1 - Ease.OutQuad.At((age - HoldSeconds) / FadeSeconds);
        Owner.Active = age < LifeSeconds;
    }

    private static List<DamageText> Showing => World.Current.Slots.Find<List<DamageText>>() ?? Keep([]);

    private static List<DamageText> Keep(List<DamageText> numbers)
    {
        World.Current.Slots.Set(numbers);
        return numbers;
    }

    private static DamageText? Gathering(SceneObject target)
    {
        foreach (var number in Showing)
        {
            if (number.target == target && !number.isCrit && number.age < GatheringSeconds)
            {
                return number;
            }
        }

        return null;
    }

    /// <summary>Adds a hit; the number keeps its place and its time.</summary>
    private void Add(float damage)
    {
        total += damage;
        WriteTotal();
    }

    private void WriteTotal()
    {
        var amount = (long)total;
        if (isCrit)
        {
            txtDamage.Write($"<rainb><bounce>{amount}!</bounce></rainb>");
        }
        else
        {
            txtDamage.Write($"<bounce>{amount}</bounce>");
        }
    }
}
