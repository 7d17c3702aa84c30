namespace Gravenmoor.Game.Combat;

/// <summary>A strip of weapon cells that spins and stops on the weapon that its subclass draws.</summary>
public abstract class WeaponReel : Component
{
    private const int WeaponsOnStrip = 6;
    private const float StillSeconds = 1;
    private const float SecondsPerCell = 0.05f;
    private const string CellTemplate = "Prefabs/UI/WeaponCell";
    private const string StopSound = "Sounds/Interface/ReelStop";

    /// <summary>The strip's left end. At zero, the pointer stands two cells and one gap to the right of it.</summary>
    public required SceneObject content;

    public float spacing = 70;

    /// <summary>The strip has stopped on <see cref="randomWeapon"/>.</summary>
    public event Action? actionRollDone;

    public int randomWeapon { get; private set; }

    public void Roll(int numberofItem)
    {
        randomWeapon = Draw();
        var template = World.Content.Template(CellTemplate);
        var itemSize = 0f;
        for (var k = 0; k < numberofItem; k++)
        {
            var cell = template.Spawn(content);
            itemSize = cell.Get<Image>().Size.X;
            cell.LocalPosition = new Vector3((k * (itemSize + spacing)) + (itemSize / 2), 0, 0);
            cell.Get<ItemChosenRandomWeapon>().SetIDGun(k % WeaponsOnStrip);
        }

        // The last cell but one that shows the weapon, so the strip's end never comes into view.
        var chosen = randomWeapon + ((((numberofItem - 1 - randomWeapon) / WeaponsOnStrip) - 1) * WeaponsOnStrip);
        content.LocalPosition = new Vector3(itemSize / 2, 0, 0);
        Run(DelayMove((-(itemSize + spacing) * (chosen - 2)) - ((itemSize / 2) + spacing), numberofItem));
    }

    /// <summary>The ids of the unlocked weapons, in order.</summary>
    protected static List<int> UnlockedWeapons() =>
        [.. MainData.Instance.weapons.Index().Take(WeaponsOnStrip).Where(w => w.Item.isUnlock).Select(w => w.Index)];

    /// <summary>Chooses the weapon of this roll.</summary>
    protected abstract int Draw();

    private IEnumerable<Wait> DelayMove(float stop, int numberofItem)
    {
        yield return Wait.Seconds(StillSeconds);
        yield return Wait.For(content.TweenLocalMove(new Vector3(stop, 0, 0), numberofItem * SecondsPerCell));
        World.Audio.Play(StopSound);
        actionRollDone?.Invoke();
    }
}
