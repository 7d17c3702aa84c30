/*
 * Turns the callbacks for overlaps and contacts into short marks in a diary, which a test reads
 * and empties with Take. In each frame OnFrame moves the object by Velocity, through its Walker if
 * it has one and otherwise by setting its position.
 */
namespace Gravenmoor.Tests.Engine.Physics;

/// <summary>Writes down the touches of its object, and can move it in every frame.</summary>
internal sealed class Witness : Component, IOverlapListener, IContactListener
{
    private readonly List<string> diary = [];

    public Vector3 Velocity { get; set; }

    /// <summary>It switches its object off on meeting this tag.</summary>
    public string? StopsAt { get; init; }

    /// <summary>
    /// Take leaves this count alone, so it runs over the whole life of the witness.
    /// </summary>
    public int Stays { get; private set; }

    public string Take()
    {
        var text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }

    public void OnOverlapBegan(Shape other)
    {
        diary.Add($"+{other.Owner.Name}");
        // The mark is written first, so the touch that stops the object is in the diary too. With
        // StopsAt left null, an object with a tag never stops it.
        Owner.Active = other.Owner.Tag != StopsAt;
    }

    public void OnOverlapping(Shape other) => Stays++;

    public void OnOverlapEnded(Shape other) => diary.Add($"-{other.Owner.Name}");

    public void OnContactBegan(Shape other) => diary.Add($"[{other.Owner.Name}");

    public void OnContactEnded(Shape other) => diary.Add($"{other.Owner.Name}]");

    protected override void OnFrame()
    {
        // A walker is called even for a velocity of zero, while without one a resting object's
        // position is not written at all.
        if (Owner.Find<Walker>() is { } walker)
        {
            walker.Walk(Velocity);
        }
        else if (Velocity != Vector3.Zero)
        {
            Owner.Position += Velocity * World.Clock.Delta;
        }
    }
}
