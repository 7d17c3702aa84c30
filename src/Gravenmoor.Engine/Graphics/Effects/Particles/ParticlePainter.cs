namespace Gravenmoor.Engine.Graphics;

/// <summary>Puts the particles of one emitter into a picture.</summary>
internal readonly struct ParticlePainter(DrawList list, Emitter emitter, Material material)
{
    public void Paint(Swarm swarm, in Anchor effect, double now)
    {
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
        var share = age / particle.Life % 1;
        var place = particle.PlaceAt(age, emitter, anchor);
        var size = particle.Size * emitter.Grow.At(share) * anchor.Scale;
        var hue = emitter.Motley ? emitter.Color[(int)(particle.Quirk * emitter.Color.Length)] : emitter.Color.At(share);
        var color = (hue * material.Tint).Faded(emitter.Fade.At(share) * material.Opacity);
        var turn = particle.Turn + particle.Spin * age;
        switch (emitter.As)
        {
            case ParticleForm.Sprite:
                list.Air.Facing(place, size, color, emitter.Shape, emitter.Shine, turn);
                break;
            case ParticleForm.Flat:
                Flat(place, anchor.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn), size, color);
                break;
            case ParticleForm.Ground:
                list.Ground.Flat(place.Flat(), size, color, emitter.Shape, emitter.Shine, turn + Heading(anchor));
                break;
            case ParticleForm.Streak:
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
        const int Kinks = 9;
        const float TwitchesPerSecond = 14, Crookedness = 0.075f, CoreShare = 0.35f;
        var seed = quirk * 100 + MathF.Floor(age * TwitchesPerSecond);
        var aside = list.View.Across(foot, span) * (span.Length() * Crookedness);
        var from = foot;
        for (var i = 1; i <= Kinks; i++)
        {
            var to = foot + span * i / Kinks + aside * MathF.Sin(seed * 12.9f + i * i * 7.7f);
            list.Air.Streak(from, to, size * 2, color.Faded(0.7f), SoftShape.Band, emitter.Shine);
            list.Air.Streak(from, to, size * 2 * CoreShare, Color.White.Faded(color.A), SoftShape.Stroke);
            from = to;
        }
    }

    private void Chip(Mesh mesh, Vector3 place, float size, float turn, float quirk)
    {
        var tumble = Matrix4x4.CreateFromYawPitchRoll(quirk * MathF.Tau, turn, 0);
        var landed = place with { Y = MathF.Max(place.Y, 0) };
        list.Add(mesh, Matrix4x4.CreateScale(size) * tumble * Matrix4x4.CreateTranslation(landed), material);
    }
}
