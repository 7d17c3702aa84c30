using System.Text.RegularExpressions;

namespace Gravenmoor.Game.Combat;

/// <summary>Presents a weapon on a turntable, with its name and description.</summary>
public abstract partial class WeaponResultPopup : BasePopUp
{
    private const float FadeSeconds = 0.25f;
    private const float SecondsPerTurn = 10;
    private const string Green = "<color=#00ff00>";
    private const string Orange = "<color=#ff5e00>";

    public required Button btnClose;
    public required Label imgTitle;
    public required Label txtdescription;
    public required WeaponList weaponsList;

    /// <summary>The weapons' models, by id.</summary>
    public required List<SceneObject> spritesWeapon;

    public required SceneObject _listWeapon;

    private bool isClosing;

    public int idWeapon { get; private set; }

    private Fader Fader => Owner.Get<Fader>();

    /// <summary>Colours a description's figures green and its key words orange.</summary>
    public static string Highlight(string input) => KeyWords().Replace(input, static match =>
    {
        var isGain = match.Value is "lifesteal" or "%" || match.Value.All(char.IsDigit);
        return $"{(isGain ? Green : Orange)}{match.Value}</color>";
    });

    public virtual void Open(int id)
    {
        Open();
        isClosing = false;
        btnClose.Usable = false;
        Fader.Alpha = 0;
        Fader.FadeTo(1, FadeSeconds).Then(() => btnClose.Usable = true);
        idWeapon = id;
        for (var i = 0; i < spritesWeapon.Count; i++)
        {
            spritesWeapon[i].Active = i == id;
        }

        txtdescription.Text = Highlight(weaponsList.weapon[id].description);
        imgTitle.Text = weaponsList.weapon[id].name;
        _listWeapon.CancelTweens();
        _listWeapon.Scale = Vector3.One;
        _listWeapon.LocalRotation = Quaternion.Identity;
        _listWeapon.TweenSpin(new Vector3(0, 360, 0), SecondsPerTurn).Eased(Ease.Linear).Looped();
    }

    public override void Close()
    {
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        btnClose.Usable = false;
        _listWeapon.TweenScale(0, FadeSeconds);
        Fader.FadeTo(0, FadeSeconds).Then(() =>
        {
            base.Close();
            _listWeapon.CancelTweens();
            OnClosed();
        });
    }

    /// <summary>The popup has gone, and the run may begin.</summary>
    protected abstract void OnClosed();

    protected override void OnCreate() => btnClose.OnClick += Close;

    [GeneratedRegex(@"\b(\d+|Precise|pierce|Close-range|doubles damage|Long-range|big AoE damage|Rapid-fire|"
        + @"100 crit change|High crit chance|chain|Heavy|close-combat|lifesteal)\b|%")]
    private static partial Regex KeyWords();
}
