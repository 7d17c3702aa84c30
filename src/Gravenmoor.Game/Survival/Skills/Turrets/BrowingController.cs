namespace Gravenmoor.Game.Survival;

/// <summary>Carries the turrets beside the hunter: one, then two, then a single one that fires a beam.</summary>
public sealed class BrowingController : Skill
{
    private const float BeamAttackSpeed = 50;

    public required SceneObject browing1;
    public required SceneObject browing2;
    public required SceneObject browing3;

    /// <summary>A shot's damage, in percent of the hunter's attack.</summary>
    public float perDamage;

    /// <summary>The rate of fire, in percent of the hunter's.</summary>
    public float perattackSpeed;

    /// <param name="level">The card's level before it is raised.</param>
    public void ActiveBrowing(int level)
    {
        switch (level)
        {
            case 1:
                browing1.Active = true;
                break;
            case 3:
                browing2.Active = true;
                break;
            case 5:
                perattackSpeed = BeamAttackSpeed;
                browing1.Active = false;
                browing2.Active = false;
                browing3.Active = true;
                break;
        }

        PlaySound();
    }
}
