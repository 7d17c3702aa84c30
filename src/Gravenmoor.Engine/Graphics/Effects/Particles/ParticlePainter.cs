/*
 * Turns a swarm's particles into quads, ribbons, mesh copies and lights on a draw list. The public
 * Paint drops effects out of view and particles past their life, and hands the rest one by one to
 * the private Paint, which works out place, size and colour from age alone and then branches on
 * the emitter's form. Nothing is kept between pictures, so one may be skipped or drawn again
 * without changing a particle.
 */
namespace Gravenmoor.Engine.Graphics;

/// <summary>Puts the particles of one emitter into a picture.</summary>
internal readonly struct ParticlePainter(DrawList list, Emitter emitter, Material material)
{
    public void Paint(Swarm swarm, in Anchor effect, double now)
    {
        // The reach is measured from the effect's own place, so it cannot rule out loose
        // particles, which stay where the effect was at their birth.
        if (!emitter.Loose && !list.Sees(effect.Position, emitter.Reach * effect.Scale))
        {
            return;
        }

        for (var i = 0; i < swarm.Count; i++)
        {
            ref readonly var particle = ref swarm[i];
            var age = (float)(now - particle.Born);
            if (age < particle.Life || emitter.Steady)
            {
                Paint(particle, emitter.Loose ? particle.Anchor : effect, age);
            }
        }
    }

    private void Paint(in Particle particle, in Anchor anchor, float age)
    {
        // The remainder matters only to a steady particle, which outlives its life and starts its
        // curves again: age 1.25 with life 0.5 gives 2.5, so share 0.5.
        var share = age / particle.Life % 1;
        var place = particle.PlaceAt(age, emitter, anchor);
        var size = particle.Size * emitter.Grow.At(share) * anchor.Scale;
        var hues = emitter.Color;
        // With three colours, a quirk of 0.7 gives 2.1 and so picks index 2 for the particle's
        // whole life.
        var hue = emitter.Motley ? hues[(int)(particle.Quirk * hues.Length)] : hues.At(share);
        var color = (hue * material.Tint).Faded(emitter.Fade.At(share) * material.Opacity);
        var turn = particle.Turn + particle.Spin * age;
        switch (emitter.As)
        {
            case ParticleForm.Sprite:
                Sprite(place, size, color, turn);
                break;
            case ParticleForm.Flat:
                // The right-hand rotation acts first: the quad spins about its own upright axis,
                // and then tilts with the effect.
                Flat(place, anchor.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn), size, color);
                break;
            case ParticleForm.Ground:
                list.Ground.Flat(place.Flat(), size, color, emitter.Shape, emitter.Shine, turn + Heading(anchor));
                break;
            case ParticleForm.Streak:
                // The tail is the same flight a little earlier, held at birth: with length 0.05
                // and age 0.02 it is still at the start.
                Streak(particle.PlaceAt(MathF.Max(age - emitter.Length, 0), emitter, anchor), place, size, color);
                break;
            case ParticleForm.Beam:
                list.Air.Streak(place, place + Span(anchor), size * 2, color, emitter.Shape, emitter.Shine);
                break;
            case ParticleForm.Bolt:
                Bolt(place, Span(anchor), size, color, particle.Quirk, age);
                break;
            case ParticleForm.Chip when emitter.Model is { } model:
                Chip(model.Mesh, place, size, turn, particle.Quirk);
                break;
            case ParticleForm.Light:
                list.AddLight(place, color, size, color.A);
                break;
        }
    }

    private static float Heading(in Anchor anchor) =>
        float.DegreesToRadians(Vector3.Transform(Vector3.UnitZ, anchor.Rotation).Yaw());

    private Vector3 Span(in Anchor anchor) => anchor.Carry(emitter.Aim.Direction() * emitter.Length);

    /// <summary>Comes towards the eye without seeming to, so that the ground does not cut into it.</summary>
    private void Sprite(Vector3 place, float size, Color color, float turn)
    {
        const float MostShare = 0.5f;
        var eye = list.View.Eye;
        // Moves up by as much as the quad could dip below height 0, and shrinks to match. Size 1
        // at height 0.5, 10 from the eye, gives share 0.05 and radius 0.95.
        var share = Math.Clamp((size - place.Y) / Vector3.Distance(place, eye), 0, MostShare);
        list.Air.Facing(Vector3.Lerp(place, eye, share), size * (1 - share), color, emitter.Shape, emitter.Shine, turn);
    }

    private void Flat(Vector3 place, Quaternion turn, float size, Color color)
    {
        var (across, along) = (Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitZ, turn));
        list.Air.Quad(place, across * size, along * size, color, emitter.Shape, emitter.Shine);
    }

    private void Streak(Vector3 tail, Vector3 head, float size, Color color)
    {
        var cap = (head - tail).Direction() * size;
        list.Air.Streak(tail - cap, head + cap, size * 2, color, emitter.Shape, emitter.Shine);
    }

    private void Bolt(Vector3 foot, Vector3 span, float size, Color color, float quirk, float age)
    {
        const int Kinks = 12;
        const float TwitchesPerSecond = 14, Crookedness = 0.05f, CoreShare = 0.35f;
        // The seed holds for a fourteenth of a second, so the bolt jumps in steps and needs no
        // stored state.
        var seed = quirk * 100 + MathF.Floor(age * TwitchesPerSecond);
        var across = list.View.Across(foot, span);
        var glow = new Ribbon(list.Air, SoftShape.Band, emitter.Shine);
        var core = new Ribbon(list.Air, SoftShape.Stroke, emitter.Shine);
        for (var i = 0; i <= Kinks; i++)
        {
            // This is 0 at the first point, which pins the bolt to its foot; elsewhere it strays
            // by at most a twentieth of the length.
            var stray = MathF.Sin(seed * 12.9f * i + i * i * 7.7f) * span.Length() * Crookedness;
            var point = foot + span * i / Kinks + across * stray;
            var opacity = i < Kinks ? color.A : 0;
            glow.Through(point, across * size, color with { A = opacity });
            core.Through(point, across * (size * CoreShare), Color.White.Faded(opacity));
        }
    }

    private void Chip(Mesh mesh, Vector3 place, float size, float turn, float quirk)
    {
        var tumble = Matrix4x4.CreateFromYawPitchRoll(quirk * MathF.Tau, turn, 0);
        var landed = place with { Y = MathF.Max(place.Y, 0) };
        // Scale, turn, then move: an earlier move would itself be scaled and turned. Only the
        // material colours a chip, not the emitter's curves.
        list.Add(mesh, Matrix4x4.CreateScale(size) * tumble * Matrix4x4.CreateTranslation(landed), material);
    }
}
