namespace Gravenmoor.Game.Core;

/// <summary>
/// A service that lasts for the whole run. The first copy stays through scene loads; a later one removes itself.
/// </summary>
public abstract class KeptService<T> : Component
    where T : KeptService<T>
{
    /// <summary>
    /// The world's one copy. They are made by the loading scene, so every later scene can count on them.
    /// </summary>
    protected static T Kept => World.Current.Slots.Get<T>();

    protected sealed override void OnCreate()
    {
        if (World.Slots.Find<T>() is not null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        World.Slots.Set((T)this);
        Owner.KeepAcrossScenes();
        OnKept();
    }

    /// <summary>The creation step of the copy that stays.</summary>
    protected virtual void OnKept()
    {
    }
}
