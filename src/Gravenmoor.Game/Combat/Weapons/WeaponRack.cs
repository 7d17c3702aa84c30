/*
 * Switches on the models that match a weapon's id and picks the animator triggers for holding and
 * attacking with them. Equip fills the two hand properties, and Rest and TriggerAttack read them
 * to choose a clip, so it has to run first. The turn of the paired pistols and the step of the
 * sword combo are kept between attacks, and Equip resets neither.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Puts a weapon in the hunter's hands and makes his figure wield it.</summary>
public sealed class WeaponRack : Component
{
    private const float ComboSeconds = 2;
    private static readonly string[] Combo = ["fire_sword_1", "fire_sword_2", "fire_sword_3"];

    public required Animator anim;
    public required List<WeaponCombat> WeaponCombatList;
    public required SceneObject transWeaponRightHand;
    public required SceneObject transWeaponLeftHand;
    public required SceneObject aimpoint;
    public required JointAim RigAim;
    public required JointAim RigAimLongGun;

    private bool isRightHand = true;
    /// <summary>
    /// Lies before any clock time, so the first slash starts the combo at its first clip.
    /// </summary>
    private double timeLastSwordAttack = double.NegativeInfinity;
    private int timeSwordAttack;

    public WeaponCombat? weaponRightHand { get; private set; }

    public WeaponCombat? weaponLeftHand { get; private set; }

    /// <summary>Shows this weapon alone. An id that names none leaves both hands empty.</summary>
    public void Equip(int gunID)
    {
        weaponRightHand = weaponLeftHand = null;
        transWeaponRightHand.Active = transWeaponLeftHand.Active = false;
        foreach (var model in WeaponCombatList)
        {
            model.Owner.Active = false;
            // The search goes on after a match, since a pair has two models with one id, one for
            // each hand.
            if (model.gunID == gunID)
            {
                EnableWeapon(model);
            }
        }

        Rest();
    }

    /// <summary>Goes back to holding the weapon at ease.</summary>
    public void Rest() => anim.Trigger(weaponRightHand?.type switch
    {
        WeaponCombatType.ThrowingKnife => "idle_Knife",
        WeaponCombatType.Sword => "idle_Sword",
        _ => "goidle",
    });

    /// <summary>Starts the clip of an attack, whose events fire the shot.</summary>
    public void TriggerAttack()
    {
        // The right hand decides: without a model there, no attack starts, even if the left holds
        // one.
        if (weaponRightHand is not { type: var type })
        {
            return;
        }

        // The arms are tried in order, so a model in the left hand means alternating pistol clips
        // whatever the type is.
        anim.Trigger(type switch
        {
            _ when weaponLeftHand is not null => NextPistol(),
            WeaponCombatType.Pistol => "fire",
            WeaponCombatType.LongGun => "fire_longgun",
            WeaponCombatType.ThrowingKnife => "fire_throwingknife",
            _ => NextSlash(),
        });
        // A long gun uses both aims, a pistol only RigAim, and knives and swords neither.
        RigAimLongGun.Weight = type == WeaponCombatType.LongGun ? 1 : 0;
        RigAim.Weight = type is WeaponCombatType.Pistol or WeaponCombatType.LongGun ? 1 : 0;
    }

    private void EnableWeapon(WeaponCombat model)
    {
        model.Owner.Active = true;
        if (model.hand == Hand.right)
        {
            transWeaponRightHand.Active = true;
            weaponRightHand = model;
        }
        else
        {
            transWeaponLeftHand.Active = true;
            weaponLeftHand = model;
        }
    }

    private string NextPistol()
    {
        var trigger = isRightHand ? "fire_dualpistol_righthand" : "fire_dualpistol_lefthand";
        isRightHand = !isRightHand;
        return trigger;
    }

    private string NextSlash()
    {
        var now = World.Clock.Time;
        // Slashes at 10, 11 and 12.5 s play clips 1, 2 and 3, and one at 13 s wraps to clip 1. A
        // gap of more than 2 s also starts over.
        if (now > timeLastSwordAttack + ComboSeconds || timeSwordAttack == Combo.Length)
        {
            timeSwordAttack = 0;
        }

        timeLastSwordAttack = now;
        return Combo[timeSwordAttack++];
    }
}
