using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Tools.Driving;

/// <summary>A <see cref="Duel"/> with one of the templates under Prefabs/Bosses, from its first moment.</summary>
public sealed class BossFight(string template, int seed = 1) : IDisposable
{
    public static float DamageTaken => Duel.Health - Duel.Hunter.currentHp;

    public Playtest Play { get; } = Duel.WithBoss(template, seed);

    public Boss Boss { get; } = Duel.Run.currentMap.boss;

    public void WaitForClip(string state) => Play.WaitUntil(() => Boss.anim.State == state, within: 90);

    public void Kill() => Boss.Hit(Boss.currentHp, crit: false);

    public void Dispose() => Play.Dispose();
}
