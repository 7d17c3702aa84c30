namespace Gravenmoor.Game.Hub;

/// <summary>Strews copies of one small model about the middle of the camp, anew on each visit.</summary>
public sealed class PropScatter : Visual
{
    private const float Tilt = 7;
    private const float SizeSpread = 0.25f;

    public required Model mesh;
    public required int range;
    /// <summary>Each is drawn every frame; ours strew a dozen or so.</summary>
    [Within(0, 150)]
    public required int copies;

    private Matrix4x4[] matries = [];

    public override void Draw(DrawList list)
    {
        foreach (var matrix in matries)
        {
            list.Add(mesh.Mesh, matrix, Material);
        }
    }

    protected override void OnFirstFrame()
    {
        var dice = World.Random;
        matries = new Matrix4x4[copies];
        for (var i = 0; i < copies; i++)
        {
            var place = new Vector3(dice.Range(-range, range), 0, dice.Range(-range, range));
            var turn = new Vector3(dice.Range(-Tilt, Tilt), dice.Range(0f, 360f), dice.Range(-Tilt, Tilt));
            matries[i] = Matrix4x4.CreateScale(dice.Range(1 - SizeSpread, 1 + SizeSpread))
                * Matrix4x4.CreateFromQuaternion(Geometry.Turn(turn))
                * Matrix4x4.CreateTranslation(place);
        }
    }
}
