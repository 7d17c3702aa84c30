/*
 * Drains silver into a debt while the hunter stays, and wakes the target base when the debt
 * reaches 0. ZoneManager first copies the saved debt, fill and finish flag in; OnFirstFrame then
 * repairs and shows them. At his first stop UnlockZone calls Unlock, which runs two tweens side by
 * side: Advance moves the fill and Drain takes the payment. Exit saves and cancels both, so a
 * later visit goes on from there. A free zone runs the fill alone and completes at its end.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Takes silver from the hunter for as long as he stays, until a ruin is paid for.</summary>
public sealed class UnlockBase : UnlockZone
{
    /// <summary>The fill runs a little ahead, so that it is seen to close.</summary>
    private const float FillLead = 0.007f;

    private const float CoinGap = 0.1f;
    private const float CoinHeight = 4;

    public bool free;
    public required Bases target;
    public List<SceneObject> borderList = [];
    public List<SceneObject> neighborBorder = [];
    public Label? requireText;
    public required int maxrequire;

    /// <summary>Silver a second.</summary>
    public required float time;

    public required Template silverObject;

    /// <summary>The silver still owed.</summary>
    public int require;

    private float timeSinceSpawn;
    private Tween? unlockId;
    private Tween? unlockProgressId;

    /// <summary>Only whole coins are taken, as many as the silver counter shows.</summary>
    private static int Purse => (int)MathF.Min(CurrencyManager.Spendable(Tag.Silver), int.MaxValue / 2f);

    /// <summary>
    /// Looked up by id at each use, so id must lie within the save's list, which ZoneManager grows
    /// to the number of zones.
    /// </summary>
    private BaseZone Record => Save.basezone[id];

    public override void Trigger()
    {
        base.Trigger();
        if (id == 0 && !Lesson.ToBattle_2.IsDone)
        {
            Lesson.ToBattle_2.Finish("Tutorial11_End");
            Tutorials.instance?.HideArrow();
        }
    }

    public override void Exit()
    {
        base.Exit();
        Store();
        // Left running, the tweens would go on charging him after he has gone.
        unlockId?.Cancel();
        unlockProgressId?.Cancel();
    }

    /// <summary>Clears the zone away without a show, if it was finished on an earlier visit.</summary>
    public void FinishUnlock()
    {
        if (finish)
        {
            borderList.SwitchAll(false);
            neighborBorder.SwitchAll(false);
            Owner.Destroy();
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A saved debt outside 1 to maxrequire counts as not begun: with a price of 500, a saved 0
        // becomes 500 owed and an empty pad.
        if (require <= 0 || require > maxrequire)
        {
            (require, progress) = (maxrequire, 0);
        }

        Fill(progress);
        if (!free)
        {
            ShowPrice();
        }
    }

    protected override void Unlock()
    {
        if (target.Owner.IsLive)
        {
            return;
        }

        // The time follows what is still owed, so the pace is the same on each visit: 300 owed at
        // 100 a second takes 3 seconds.
        var seconds = require / time;
        if (free)
        {
            unlockProgressId = Owner.TweenValue(progress, 1, seconds, Advance).Then(CompleteForFree);
            return;
        }

        unlockProgressId = Owner.TweenValue(progress, 1, seconds, Advance);
        unlockId = Owner.TweenValue(require, 0, seconds, Drain);
    }

    private void Advance(float share)
    {
        if (free || Purse > 0)
        {
            // Fill also sets progress, so the lead goes into the record: a share of 0.5 is saved
            // as 0.507.
            Fill(share + FillLead);
            Record.progress = progress;
        }
    }

    private void Drain(float owed)
    {
        // The finish flag keeps a late tick from completing the zone twice. An empty purse pays
        // nothing, though the tween runs on.
        if (finish || Purse <= 0)
        {
            Save.Save();
            return;
        }

        timeSinceSpawn += World.Clock.Delta;
        // Coins are for show and keep their own pace, at most one in 0.1 seconds, whatever is
        // paid.
        if (timeSinceSpawn >= CoinGap)
        {
            timeSinceSpawn = 0;
            FlyCoin();
        }

        // The tween gives the debt there should be by now, and the gap is paid as far as the purse
        // allows. With 300 owed and the tween at 287.6, 13 is due; a purse of 5 pays 5, and later
        // ticks make up the rest.
        var paid = Math.Clamp(require - (int)owed, 0, Purse);
        Record.require = require -= paid;
        ShowPrice();
        CurrencyManager.SubStractCurrencyZone(Tag.Silver, paid);
        if (require == 0)
        {
            Advance(1);
            Complete();
        }
    }

    private void CompleteForFree()
    {
        Complete();
        if (Lesson.UnlockBase.IsDue)
        {
            Tutorials.instance?.HideArrow();
            Lesson.UnlockBase.Finish("Base_Tutorial_Step_11_Finish_Unlock_Base");
        }
    }

    private void Complete()
    {
        // Retire must come before Store, as it sets the finish flag that Store saves.
        Retire();
        Store();
        Report($"Unlock_Base_{id + 2}");
        target.Owner.Active = true;
        target.UnlockAnimation();
        neighborBorder.ForEach(fence => fence.Sink(0.25f).Then(() => fence.Active = false));
        borderList.ForEach(fence => fence.Sink(0.5f).Then(() => fence.Active = false));
    }

    private void Store()
    {
        (Record.progress, Record.require, Record.finish) = (progress, require, finish);
        Save.Save();
    }

    private void ShowPrice() => requireText?.Write($"{require} <sprite=0>");

    private void FlyCoin()
    {
        AudioManager.instance.PlayBaseSound("Sell", true);
        var coin = Pooling.Spawn(silverObject, Owner.Position.Flat(), Quaternion.Identity);
        coin.Scale = Vector3.One;
        coin.TweenSpin(Vector3.UnitY * World.Random.Range(0f, 360f), 0.5f).Looped();
        coin.TweenHeight(CoinHeight, 0.5f).Eased(Ease.OutBack)
            .Then(() => coin.TweenHeight(0, 0.25f).Then(() => Pooling.ReturnToPool(coin)));
    }
}
