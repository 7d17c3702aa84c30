using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>A stage's HUD. Others write to it; by itself it only answers the run's events.</summary>
public sealed partial class CS_GameplayPanel : BasePanel
{
    private const string ChestIcon = "Prefabs/UI/iconChest";
    private const float ChestIconScale = 1.2f;

    /// <summary>Long enough for the run to have credited the pickup.</summary>
    private const float CounterDelay = 0.1f;

    public required StageTable stages;
    public required Label txtBossName;
    public required SceneObject bossNameZone;
    public required Label txtFPS;
    public required HealthBar healthBarBoss;
    public required SceneObject gameplayProgress;
    public required Gauge sldGamePlay;
    public required Button btnSetting;
    public required Image bossIcon;
    public required Image bossPlateIcon;
    public required CurrencyItemUI Essences;
    public required CurrencyItemUI Runes;
    public required CurrencyItemUI RedOpal;
    public required CurrencyItemUI PurpleOpal;
    public required Animator anim;
    public required Button btnPowerUp;
    public required SceneObject Power01;
    public required SceneObject Power02;
    public required SceneObject Power02_Infinity;
    public required Label txtTimePower02;
    public required SceneObject tutorial_Normal;
    public required SceneObject tutorial_InGoing;
    public required SceneObject BG_TutorialLight;

    public bool isUsePowerUp { get; private set; }

    private static CombatScene_GameManager Game => CombatScene_GameManager.Instance;

    /// <summary>A stage's boss by the campaign's name for it; a map outside the campaign names its boss itself.</summary>
    private string BossName => stages.Stages.ElementAtOrDefault(Game.IdMap - 1)?.Boss ?? Game.currentMap.boss.Owner.Name;

    private static bool IsTrained => MainData.Instance.playerActivity.isFinishTutorialGamePlay;

    public void SetSliderGamePlay(float value) => sldGamePlay.Value = value;

    /// <summary>The boss's own portrait on the road's end and on its bar; a boss with none keeps the skull.</summary>
    public void SetIconBoss(int IdMap)
    {
        BossPortraits.Show(bossIcon, BossName);
        BossPortraits.Show(bossPlateIcon, BossName);
    }

    /// <summary>Marks a chest on the progress bar, at a share of the way to the boss.</summary>
    public SceneObject SpawnIconChest(float posPercentInMap)
    {
        var icon = ObjectPooling.Instance.GetObject(ChestIcon);
        icon.MoveUnder(sldGamePlay.Owner, keepWorldPose: false);
        icon.MoveToIndex(0);
        icon.Scale = new Vector3(ChestIconScale);
        icon.LocalPosition = new Vector3(0, (posPercentInMap - 0.5f) * sldGamePlay.Owner.Get<Widget>().Size.Y, 0);
        icon.Active = true;
        return icon;
    }

    public void OpenSetting() => CombatScene_UIManager.Instance.ShowPopupSetting();

    public void OpenPopupPowerUp()
    {
        AnalyticsManager.Instance.LogEventWithOneParam("Booster_ClickIconBooster");
        CombatScene_UIManager.Instance.ShowPopupPowerUp();
    }

    public void OpenPowerUpButton() => btnPowerUp.Owner.Active = true;

    /// <summary>Whether the power-up may be offered: it is neither on offer nor already taken.</summary>
    public bool GetPowerUpButtonStatus() => !btnPowerUp.Owner.Active && !isUsePowerUp;

    public void SetTimePowerUp02(float time) => txtTimePower02.Write($"{(int)time}s");

    protected override void OnFirstFrame()
    {
        // The run sets its map after this first frame, so a showcase map is known only once it is in place.
        var bus = Observer.Instance;
        bus.AddObserver(EventName.LoadMapDone, _ => txtFPS.Owner.Active = !Game.marketingMap);
        bus.AddObserver(EventName.LoadingCombatDone, _ => anim.Trigger("StartGame"));
        bus.AddObserver(EventName.PlayerOutSafeZone, _ => gameplayProgress.Active = !Game.marketingMap);
        bus.AddObserver(EventName.PlayerGoIntoBossZone, _ => ShowBoss());
        bus.AddObserver(EventName.GetBoosterPowerUp, _ => RetirePowerUp());

        var wallet = CurrencyManager.instance;
        Count(EventName.GetEssences, Essences, () => wallet.essencesPerSection);
        Count(EventName.GetRunes, Runes, () => wallet.runesPerSection, inTutorialToo: true);
        Count(EventName.GetPurpleOpal, PurpleOpal, () => wallet.purpleOpalPerSection);
        Count(EventName.GetRedOpal, RedOpal, () => wallet.redOpalPerSection);
    }

    protected override void OnFrame()
    {
        txtFPS.Write($"{(int)World.Picture.PicturesPerSecond} FPS");
        ShowAlarm();
    }

    private static void Count(string topic, CurrencyItemUI counter, Func<float> gain, bool inTutorialToo = false)
    {
        Action refresh = () => counter.SetText(gain());
        Observer.Instance.AddObserver(topic, _ =>
        {
            if (inTutorialToo || IsTrained)
            {
                counter.Owner.Active = true;
                Game.DelayFunction(CounterDelay, refresh);
            }
        });
    }

    private void ShowBoss()
    {
        txtBossName.Text = BossName;
        bossNameZone.Active = true;
        healthBarBoss.Owner.Active = !Game.IsWon;
        gameplayProgress.Active = false;
        lightDuration.Active = false;
    }

    private void RetirePowerUp()
    {
        btnPowerUp.Owner.Active = false;
        isUsePowerUp = true;
    }
}
