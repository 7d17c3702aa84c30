namespace Gravenmoor.Game.Survival;

/// <summary>How the hunter and his turrets choose what to shoot at.</summary>
internal static class Targeting
{
    /// <summary>Keeps the held target while it can be shot; with none, takes the nearest one that can.</summary>
    public static SceneObject? Choose(SceneObject shooter, SceneObject? held, List<Shape> inRange, bool cratesToo)
    {
        if (held is not null)
        {
            return inRange.Contains(held.Get<Shape>()) && CanShoot(shooter, held) ? held : null;
        }

        var best = float.PositiveInfinity;
        foreach (var shape in inRange)
        {
            var distance = shooter.DistanceTo(shape.Owner);
            var isTarget = !shape.IsTrigger || (cratesToo && shape.Owner.Tag == ChestSM.CrateTag);
            if (distance < best && isTarget && CanShoot(shooter, shape.Owner))
            {
                (held, best) = (shape.Owner, distance);
            }
        }

        return held;
    }

    private static bool CanShoot(SceneObject shooter, SceneObject target) =>
        target.Find<BaseEnemy>() is not { isDead: true }
        && SurvivalMode_GamePlayManager.Instance.Invisible(shooter, target);
}
