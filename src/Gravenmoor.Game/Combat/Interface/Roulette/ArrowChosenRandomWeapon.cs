namespace Gravenmoor.Game.Combat;

/// <summary>The fixed pointer over a reel. The cell under it swells, and each one that passes ticks.</summary>
public sealed class ArrowChosenRandomWeapon : Component
{
    public required SceneObject content;
    public required SoundRecipe tick;

    /// <summary>How far to either side a cell's middle may be.</summary>
    public float reach = 120;

    public ItemChosenRandomWeapon? Pointed { get; private set; }

    protected override void OnAfterFrame()
    {
        var cell = CellUnderPointer();
        if (cell == Pointed)
        {
            return;
        }

        Pointed?.LowLight();
        Pointed = cell;
        if (cell is not null)
        {
            cell.HightLight();
            World.Audio.Play(tick);
        }
    }

    private ItemChosenRandomWeapon? CellUnderPointer()
    {
        for (var i = 0; i < content.Children.Count; i++)
        {
            if (MathF.Abs(content.Children[i].Position.X - Owner.Position.X) <= reach)
            {
                return content.Children[i].Get<ItemChosenRandomWeapon>();
            }
        }

        return null;
    }
}
