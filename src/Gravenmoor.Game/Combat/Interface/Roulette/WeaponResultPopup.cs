/*
 * Opens with a weapon's id, fades in while that weapon's model turns, and fades out when closed.
 * Open(id) switches the object on, picks the model and texts and starts an endless spin; the
 * button works once the fade-in has ended. Close, called by the button or by a subclass's timer,
 * fades out, switches the object off and only then calls OnClosed, where the subclass carries on.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Presents a weapon on a turntable, with its name and description.</summary>
public abstract class WeaponResultPopup : BasePopUp
{
    private const float FadeSeconds = 0.25f;
    private const float SecondsPerTurn = 10;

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

        txtdescription.Text = PassiveText.Highlight(Describe(id));
        imgTitle.Text = weaponsList.weapon[id].name;
        // The last closing shrank the turntable to 0, so its scale and turn are reset before a new
        // spin starts.
        _listWeapon.CancelTweens();
        _listWeapon.Scale = Vector3.One;
        _listWeapon.LocalRotation = Quaternion.Identity;
        _listWeapon.TweenSpin(new Vector3(0, 360, 0), SecondsPerTurn).Eased(Ease.Linear).Looped();
    }

    public override void Close()
    {
        // The button and a timer can both ask to close; the second call during a fade-out is
        // dropped, so OnClosed runs once for it.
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

    protected virtual string Describe(int id) => weaponsList.weapon[id].description;

    /// <summary>The popup has gone, and the run may begin.</summary>
    protected abstract void OnClosed();

    protected override void OnCreate() => btnClose.OnClick += Close;
}
