namespace Gravenmoor.Game.Survival;

/// <summary>
/// The banners that announce an elite or a boss. They move on real time but stay for a span of game time, so nothing
/// is placed while play is paused. Each has its own strip, and both can show at once.
/// </summary>
public sealed class WarningEnemy : Component
{
    private const float EliteStay = 2;
    private const float BossStay = 4;
    private const float PopSeconds = 0.5f;
    private const float QuickSeconds = 0.2f;

    private static readonly Vector3 OffScreen = new(1200, 0, 0);

    /// <summary>One portrait for each stage, by its id.</summary>
    public required List<SceneObject> listBossIcon;

    /// <summary>Holds the boss banner's four parts, and slides away with them.</summary>
    public required SceneObject bossBanner;

    public required Fader bossBg;
    public required Fader icon;
    public required Fader bossParticle;
    public required Fader bossTxt;
    public required Fader normalBg;
    public required Fader iconElite;
    public required Fader eliteTxt;
    public required SoundRecipe sound;

    /// <summary>Which banner plays next.</summary>
    public WarningType warningType;

    public void BackgroundMoveIn(Action action)
    {
        World.Audio.Play(sound);
        if (warningType == WarningType.Elite)
        {
            Run(WarnOfElite(action));
            return;
        }

        var stage = EnemySpawner.Instance.levelManager.id;
        foreach (var (id, portrait) in listBossIcon.Index())
        {
            portrait.Active = id == stage;
        }

        bossBanner.LocalPosition = Vector3.Zero;
        bossBg.Owner.LocalPosition = OffScreen;
        FadeIn(bossBg, QuickSeconds);
        bossBg.Owner.TweenLocalMove(Vector3.Zero, QuickSeconds).InRealTime().Then(ParticleBossPop);
        After(BossStay, () => WarningMoveOut(action));
    }

    public void ParticleBossPop() => Pop(bossParticle).Then(() =>
    {
        TxtBossPop();
        IconBossPop();
    });

    public void TxtBossPop() => Pop(bossTxt);

    public void IconBossPop() => Pop(icon).Eased(Ease.InBack);

    public void WarningMoveOut(Action action)
    {
        FadeOut([bossBg, icon, bossTxt, bossParticle], QuickSeconds);
        bossBanner.TweenLocalMove(-OffScreen, PopSeconds).Eased(Ease.OutBack).InRealTime().Then(action);
    }

    private static void FadeIn(Fader part, float seconds)
    {
        part.Owner.CancelTweens();
        part.Owner.Active = true;
        part.Alpha = 0;
        part.FadeTo(1, seconds).InRealTime();
    }

    private static Tween Pop(Fader part)
    {
        FadeIn(part, PopSeconds);
        part.Owner.Scale = Vector3.Zero;
        return part.Owner.TweenScale(1, PopSeconds).InRealTime();
    }

    private static void FadeOut(Fader[] parts, float seconds)
    {
        foreach (var part in parts)
        {
            part.FadeTo(0, seconds).InRealTime().Then(() => part.Owner.Active = false);
        }
    }

    private IEnumerable<Wait> WarnOfElite(Action action)
    {
        Fader[] parts = [normalBg, iconElite, eliteTxt];
        Array.ForEach(parts, part => Pop(part));
        yield return Wait.Seconds(EliteStay);
        action();
        FadeOut(parts, PopSeconds);
    }
}
