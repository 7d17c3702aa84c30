namespace Gravenmoor.Game.Survival;

// Level-ups and chests. They wait in line, one popup at a time, and play resumes after the last.
public sealed partial class SurvivalModeUi
{
    private const float GlowSeconds = 0.5f;
    private const float HushSeconds = 0.3f;

    public required CardPopup popupUpgrade;
    public required CardPopup popupUpgradeChess;
    public required PopupNoticeSetting popupNoticeUpgradeChess;
    public required UpgradeEliteController popUpUpgradeElite;

    /// <summary>Dims the other cards while one is pressed.</summary>
    public required SceneObject panelChim;

    public required Particles glowUpBar;
    public required SoundRecipe levelUpSound;

    /// <summary>The offer at the head is the one being shown.</summary>
    private readonly Queue<Offer> offers = [];

    private enum Offer
    {
        LevelUp,
        Chest,
        EliteChest,
    }

    /// <summary>Cards are on their way or on the table.</summary>
    public bool IsOffering => offers.Count > 0;

    private static LevelUpgradeManager Levels => LevelUpgradeManager.Instance;

    private static UpgradeSystem Cards => UpgradeSystem.Instance;

    public void HandleLevelUp()
    {
        ShowUiUpgrade();

        // Play goes on for a moment before the cards come, and gems picked up in it still count.
        Levels.isLevelup = offers.TryPeek(out var shown) && shown != Offer.LevelUp;
    }

    public void ShowUiUpgrade() => Enqueue(Offer.LevelUp);

    public void ShowUiUpgradeChess() => Enqueue(Offer.Chest);

    public void ShowUpgradeElite() => Enqueue(Offer.EliteChest);

    public void RerollUpgrade() => AdsManager.Instance.ShowReward(popupUpgrade.Reroll);

    public void RerollUpgradeChess() => popupUpgradeChess.Reroll();

    public void ClosePopupUpgradeChess() => popupUpgradeChess.Close();

    public void OnBtnNhanUpgradeElite() => popUpUpgradeElite.ShowGetUpgrade(0);

    public void OnBtnNhanUpgradeEliteVip() => AdsManager.Instance.ShowReward(() => popUpUpgradeElite.ShowGetUpgrade(1));

    /// <summary>Ends the offer being shown, and goes on to the next or back to play.</summary>
    public void FinishOffer()
    {
        offers.Dequeue();
        if (IsOffering)
        {
            ShowNextOffer();
            return;
        }

        Levels.isLevelup = false;
        ResumePlay();
    }

    private void Enqueue(Offer offer)
    {
        offers.Enqueue(offer);
        if (offers.Count == 1)
        {
            ShowNextOffer();
        }
    }

    private void ShowNextOffer()
    {
        Levels.isLevelup = true;
        Run(offers.Peek() switch
        {
            Offer.LevelUp => IShowUiUpgrade(),
            Offer.Chest => IShowUiUpgradeChess(),
            _ => IShowUpgradeElite(),
        });
    }

    private IEnumerable<Wait> IShowUiUpgrade()
    {
        glowUpBar.Play();
        World.Audio.Play(levelUpSound);
        PlayerSurvivalMode.instance.PushEnemy();
        yield return Wait.RealSeconds(GlowSeconds);
        glowUpBar.Stop();
        yield return Wait.Until(() => !IsInterrupted);
        Cards.DropUpgrade();
        if (PauseFor(Cards.droppedUpgrades))
        {
            yield return Wait.RealSeconds(HushSeconds);
            popupUpgrade.Open();
        }
    }

    private IEnumerable<Wait> IShowUiUpgradeChess()
    {
        yield return Wait.RealSeconds(HushSeconds);
        yield return Wait.Until(() => !IsInterrupted);
        Cards.DropUpgrade();
        if (PauseFor(Cards.droppedUpgrades))
        {
            popupUpgradeChess.Open();
        }
    }

    private IEnumerable<Wait> IShowUpgradeElite()
    {
        while (IsInterrupted)
        {
            yield return Wait.Frame;
        }

        Cards.DropUpgradeElite();
        if (PauseFor(Cards.droppUpgradeElite))
        {
            popUpUpgradeElite.Open();
        }
    }

    /// <summary>Stops time for an offer; one without any card is finished instead.</summary>
    private bool PauseFor(List<UpgradeSystem.UpgradeCard?> offer)
    {
        if (offer.TrueForAll(card => card is null))
        {
            FinishOffer();
            return false;
        }

        World.Clock.Scale = 0;
        return true;
    }
}
