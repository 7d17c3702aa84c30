using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Survival;

/// <summary>The camp's map of survival stages: choose one and its mode, claim its chests, and play.</summary>
public sealed partial class SMMapManager : Component, ISurvivalMap
{
    public const int Normal = RunRewards.NormalMode;
    public const int Hard = RunRewards.HardMode;

    private const int FirstVisitDialog = 17;

    private static readonly Vector2 HandOffset = new(30, -30);

    /// <summary>One entry for each stage.</summary>
    public required List<MapSMReward> listMapSMReward;

    public required SceneObject SMModePanel;
    public required ModeButton normalModeBtn;
    public required ModeButton hardModeBtn;
    public required Button startBtn;

    public static SMMapManager instance => World.Current.Slots.Get<SMMapManager>();

    /// <summary>The stage that the list rests on.</summary>
    public int currentMap { get; private set; }

    /// <summary>The mode that is lit, and that Play starts.</summary>
    public int currentDifficulty { get; private set; } = Normal;

    private MapSM Record => MainData.Instance.listMapSM[currentMap];

    public void ShowSMPopup()
    {
        AudioManager.instance.PlayUISound("Open");
        SMModePanel.Active = true;
        UpdateDifficultyBtn();
        UpdateMapReward(Normal);
        if (!MainData.Instance.playerActivity.sm_tutorial)
        {
            startBtn.Usable = false;
            // The stranger speaks from behind the map: in front of it he would hide the field's name.
            DialogManager.instance.dialogBox.SpeakerAside = true;
            DialogManager.instance.GetDialog(FirstVisitDialog, () => PointAt(listRewardButton[0].Owner), () =>
            {
                startBtn.Usable = Record.isUnlock != 0;
                PointAt(startBtn.Owner);
            });
        }
    }

    public void CloseSMPopup()
    {
        AudioManager.instance.PlayUISound("Click");
        SMModePanel.Active = false;
        GameplayManager.instance.hand.Owner.Active = false;
    }

    /// <summary>The list has come to rest on a stage.</summary>
    public void Select(int stage)
    {
        MainData.Instance.currentLevelSM = currentMap = stage;
        UpdateDifficultyBtn();
        startBtn.Usable = Record.isUnlock != 0;
        UpdateMapReward(Normal);
    }

    public void NormalModeChoose() => Choose(Normal);

    public void HardModeChoose() => Choose(Hard);

    /// <summary>Opens the modes that the stage has unlocked, with the normal one chosen.</summary>
    public void UpdateDifficultyBtn()
    {
        currentDifficulty = Normal;
        ShowModes();
    }

    public void UpdateMapUnlock(int difficulty)
    {
        Record.isUnlock = difficulty;
        UpdateDifficultyBtn();
        MainData.Instance.Save();
    }

    public void Play()
    {
        MainData.Instance.currentLevelSM = currentMap;
        MainData.Instance.currentDifficultySM = currentDifficulty;
        World.Scenes.Load("SceneSurvival");
    }

    protected override void OnCreate()
    {
        World.Slots.Set(this);
        World.Slots.Set<ISurvivalMap>(this);
    }

    protected override void OnFirstFrame()
    {
        var records = MainData.Instance.listMapSM;
        while (records.Count < listMapSMReward.Count)
        {
            records.Add(new MapSM { isUnlock = records.Count == 0 ? Normal : 0 });
        }

        UpdateDifficultyBtn();
        UpdateMapReward(Normal);
    }

    private static void PointAt(SceneObject target) =>
        GameplayManager.instance.PlaceTutorialHandExtra(target, HandOffset);

    private void Choose(int difficulty)
    {
        currentDifficulty = difficulty;
        ShowModes();
        UpdateMapReward(difficulty);
    }

    private void ShowModes()
    {
        normalModeBtn.Show(open: Record.isUnlock >= Normal, chosen: currentDifficulty == Normal);
        hardModeBtn.Show(open: Record.isUnlock >= Hard, chosen: currentDifficulty == Hard);
    }
}
