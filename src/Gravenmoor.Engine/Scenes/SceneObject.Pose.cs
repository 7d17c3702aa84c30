namespace Gravenmoor.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private bool stale = true;
    private bool mayHaveFreshChild;
    private Component[] moveWatchers = [];

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    /// <summary>The scale relative to the parent.</summary>
    public Vector3 Scale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The heading in degrees. Setting it stands the object upright.</summary>
    public float Yaw
    {
        get => Forward.Yaw();
        set => Rotation = Geometry.YawTurn(value);
    }

    /// <summary>From this object's space to the world's, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
            {
                RebuildMatrix();
            }

            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    /// <summary>Turns about the vertical to face a point. A point straight above or below changes nothing.</summary>
    public void Face(Vector3 point) => PointAt(point with { Y = Position.Y });

    /// <summary>Turns a share of the way to facing a point. A point straight above or below changes nothing.</summary>
    public void EaseToFace(Vector3 point, float share)
    {
        var way = (point - Position).Flat().Direction();
        if (way != Vector3.Zero)
        {
            Rotation = Rotation.BlendTo(Geometry.Facing(way), share);
        }
    }

    /// <summary>Turns the short way towards a direction, by so many degrees at most. Zero changes nothing.</summary>
    public void TurnTowards(Vector3 direction, float mostDegrees)
    {
        if (direction != Vector3.Zero)
        {
            Yaw += Math.Clamp(MathF.IEEERemainder(direction.Yaw() - Yaw, 360), -mostDegrees, mostDegrees);
        }
    }

    /// <summary>Turns and tilts so that <see cref="Forward"/> points at a point.</summary>
    public void PointAt(Vector3 point)
    {
        var direction = (point - Position).Direction();
        if (direction != Vector3.Zero)
        {
            Rotation = Geometry.Facing(direction);
        }
    }

    private static Vector3 Divide(Vector3 scale, Vector3 by) => by.X * by.Y * by.Z == 0 ? scale : scale / by;

    private void RebuildMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= Scale.X;
        local.Y *= Scale.Y;
        local.Z *= Scale.Z;
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        stale = false;
        Parent?.mayHaveFreshChild = true;
    }

    private void MarkMoved()
    {
        // A fresh matrix needs a fresh parent, so all below a stale object are stale already.
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (var watcher in moveWatchers)
        {
            if (watcher.IsRunning)
            {
                watcher.Call(Hook.Moved);
            }
        }

        // Most children in a crowd are never looked at, and visiting them would cost a trip to memory each.
        if (!mayHaveFreshChild)
        {
            return;
        }

        mayHaveFreshChild = false;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
