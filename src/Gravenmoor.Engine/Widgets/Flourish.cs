namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// Endless idle motion on real time. It changes only how the widgets are drawn, so tweens never fight it.
/// </summary>
public sealed class Flourish : Component, IPoseShaper
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; set; }

    /// <summary>Canvas units to either side.</summary>
    public Vector2 Bob { get; set; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; set; }

    /// <summary>The share of its opacity that comes and goes.</summary>
    public float Blink { get; set; }

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; set; } = 1.2f;

    void IPoseShaper.Shape(ref CanvasPose pose)
    {
        if (pose.Adorned)
        {
            var time = World.Clock.RealTime;
            var swing = (float)Math.Sin(time * Math.Tau / Period);
            var turn = float.DegreesToRadians(Rock * swing - (float)(Spin * time % 360));
            pose.Matrix = Matrix3x2.CreateScale(1 + Pulse * swing) * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(Bob * swing) * pose.Matrix;
            pose.Alpha *= 1 - Blink * (1 - swing) / 2;
        }
    }
}
