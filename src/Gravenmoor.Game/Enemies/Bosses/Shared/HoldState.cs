namespace Gravenmoor.Game.Enemies;

/// <summary>Keeps a boss in one clip, whatever was triggered before.</summary>
public abstract class HoldState(Boss boss, string clip) : StatePattern
{
    public override void Update() => boss.anim.Play(clip);
}
