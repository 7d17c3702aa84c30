using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tests.Game.Enemies;

/// <summary>
/// Follows a fight by its threats. An attack is named by the boss's clip as its mark or shot appears, and that
/// object's name: "Slamming/Hunt".
/// </summary>
internal sealed class AttackLog(BossFight fight)
{
    public const string Unwarned = "no warning";

    private const float Graze = 0.5f;

    /// <summary>A mark or a shot may be gone a few frames before its harm shows.</summary>
    private const float MemorySeconds = 0.1f;

    private readonly List<(string Attack, bool IsShot, double Time)> overHim = [];
    private Dictionary<Component, string> names = [];
    private float damage;

    public List<string> Made { get; } = [];

    public List<string> Hurt { get; } = [];

    /// <summary>Plays one frame, and returns what is then on the screen.</summary>
    public List<Threat> Step()
    {
        // Those whom the chieftain raises are ordinary enemies, which a player would shoot.
        if (fight.Boss.currentState is ZombieChieftain_Summon)
        {
            fight.Play.World.Scenes.All<Enemy>().ToList().ForEach(minion => minion.Owner.Active = false);
        }

        fight.Play.Step();
        var (threats, now) = (Threat.AllIn(fight.Play.World), fight.Play.World.Clock.Time);
        names = threats.ToDictionary(threat => threat.Source, threat => NameOf(threat.Source));
        overHim.RemoveAll(past => now - past.Time > MemorySeconds);
        overHim.AddRange(threats.Where(IsOverHim).Select(threat => (names[threat.Source], threat.IsShot, now)));
        if (BossFight.DamageTaken > damage)
        {
            // A shot that touches him is a likelier cause than a mark beneath him.
            Hurt.Add(overHim.Count > 0 ? overHim.MaxBy(cause => cause.IsShot).Attack : Unwarned);
            damage = BossFight.DamageTaken;
        }

        return threats;
    }

    private static bool IsOverHim(Threat threat) => threat.Clearance(Duel.Hunter.Owner.Position) < Graze;

    private string NameOf(Component source)
    {
        if (!names.TryGetValue(source, out var name))
        {
            Made.Add(name = $"{fight.Boss.anim.State}/{source.Owner.Name}");
        }

        return name;
    }
}
