namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// Fades all widgets on and below its object as one. What is faded right out lets the pointer through.
/// </summary>
public sealed class Fader : Component, IPoseShaper
{
    private Tween? fade;

    public float Alpha { get; set; } = 1;

    /// <summary>False keeps the controls from answering, though they still stop the pointer.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>False lets the pointer through everything here.</summary>
    public bool Solid { get; set; } = true;

    /// <summary>Drains the pictures of colour, as for something locked.</summary>
    public bool Grey { get; set; }

    /// <summary>Tweens the alpha from where it is now, in place of any fade that is under way.</summary>
    public Tween FadeTo(float alpha, float seconds)
    {
        fade?.Cancel();
        return fade = new Tween(Owner, seconds, () =>
        {
            var from = Alpha;
            return share => Alpha = float.Lerp(from, alpha, share);
        });
    }

    void IPoseShaper.Shape(ref CanvasPose pose)
    {
        pose.Alpha *= Math.Clamp(Alpha, 0, 1);
        pose.Usable &= Usable;
        pose.Solid &= Solid;
        pose.Grey = Grey ? 1 : pose.Grey;
    }
}
