/*
 * Counts the finished stages of its own world, lights their fires, and opens when all six are
 * done. Once it is open, a player who comes to rest in the zone starts a charge that fills the
 * pad; a full charge runs HandleAction, which resets the zone and travels to the world given by
 * id. Exit undoes a charge at any point, and canTele gates the whole path through Tele.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>
/// The way to the other world. A fire burns on it for each of this world's stages that is complete; six open it.
/// </summary>
public sealed class WorldTeleport : StandZone
{
    private const float ChargeSeconds = 2;
    private const float FireGap = 0.1f;

    /// <summary>The world in which it stands.</summary>
    public HubWorld world;

    public Type type;

    /// <summary>The world to which it leads.</summary>
    public required int id;

    public bool canTele;

    /// <summary>One for each stage of its world.</summary>
    public required List<SceneObject> fireFX;

    public required Particles teleFX;
    public required GroundMark pad;
    public Label? gateAmountText;

    /// <summary>Shown while it can be used.</summary>
    public required SceneObject whirl;

    private Tween? progressing;
    private bool IsMouseUp;

    public enum HubWorld
    {
        world1,
        world2,
    }

    public enum Type
    {
        tele,
        goback,
    }

    public float progress { get; private set; }

    public override void Exit()
    {
        // The tween is cancelled before the charge is zeroed, since a running one would go on
        // writing its own value over the 0.
        progressing?.Cancel();
        teleFX.Stop();
        Charge(0);
        base.Exit();
    }

    public void Tele()
    {
        if (canTele)
        {
            teleFX.Play();
            progressing?.Cancel();
            // It starts from the present progress, so a restarted charge does not jump back, but
            // it takes the full two seconds again even from halfway.
            progressing = Owner.TweenValue(progress, 1, ChargeSeconds, Charge).Then(HandleAction);
        }
    }

    public void HandleAction()
    {
        var activity = Save.playerActivity;
        // The flag makes this happen once: on the first trip onward after the first world's last
        // stage is complete.
        if (type == Type.tele && Save.gates[GateManager.LastOfFirstWorld].isComplete && !activity.tutorialWorld2)
        {
            activity.tutorialWorld2 = true;
            Save.Save();
        }

        Exit();
        Report(type == Type.tele ? $"GoTo_World_{id}" : $"GoBack_World_{id}");
        GameplayManager.instance.Traveling(id);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        whirl.Active = canTele;
        if (Save.playerActivity.KnowsTheCamp)
        {
            // The worlds' enum values serve as numbers: world1 covers gates 0 to 5 and world2
            // gates 6 to 11. activeFire subtracts the first gate again, so gate 7 lights fire 1.
            var first = (int)world * GateManager.GatesPerWorld;
            Run(activeFire(first, first + GateManager.GatesPerWorld));
        }
    }

    protected override void OnStride(bool isMoving)
    {
        // The old state is read before it is overwritten, so that Tele runs only on the change to
        // standing still. Repeated calls while the player stands would otherwise restart the
        // charge each time.
        var wasStanding = IsMouseUp;
        IsMouseUp = !isMoving && isPlayerInZone;
        if (IsMouseUp && !wasStanding)
        {
            Tele();
        }
    }

    /// <summary>
    /// Writes the field and the pad's fill together, so the two cannot drift apart.
    /// </summary>
    private void Charge(float share) => pad.Material["_FillAmount"] = progress = share;

    private IEnumerable<Wait> activeFire(int fromGate, int toGate)
    {
        var lit = 0;
        for (var gate = fromGate; gate < toGate; gate++)
        {
            if (Save.gates[gate].isComplete)
            {
                fireFX[gate - fromGate].Active = true;
                lit++;
            }

            // The pause follows unlit gates too, so the total and the opening come about 0.6
            // seconds after the start however many fires burn.
            yield return Wait.Seconds(FireGap);
        }

        gateAmountText?.Text = $"{lit}/{GateManager.GatesPerWorld}";
        if (lit >= GateManager.GatesPerWorld)
        {
            canTele = whirl.Active = Save.playerActivity.world2Unlocked = true;
        }
    }
}
