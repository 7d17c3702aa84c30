namespace Gravenmoor.Game.Survival;

/// <summary>The pause popup: the cards taken so far, and the way out of the run.</summary>
public sealed class PopupSetting : Component
{
    public required SceneObject filter;

    /// <summary>Asks before quitting.</summary>
    public required SceneObject notice;

    public required List<ItemUpgradeSetting> listItemUpgradeSettingActive;
    public required List<ItemUpgradeSetting> listItemUpgradeSettingPassive;

    /// <summary>False from the moment the popup starts to close.</summary>
    public bool IsPausing { get; private set; }

    public void GetUpgradeSelected()
    {
        filter.PopIn();
        ItemUpgradeSetting.ShowTaken(listItemUpgradeSettingActive, listItemUpgradeSettingPassive);
    }

    public void ClosePopup()
    {
        if (IsPausing)
        {
            IsPausing = false;
            SurvivalModeUi.Instance.ResumePlay();
            filter.PopOut(Owner);
        }
    }

    public void BtnHome() => notice.Active = IsPausing;

    public void Stay() => notice.Active = false;

    public void Quit() => SurvivalMode_GamePlayManager.Instance.QuitGame();

    protected override void OnSwitchedOn()
    {
        IsPausing = true;
        World.Clock.Scale = 0;
        GetUpgradeSelected();
    }
}
