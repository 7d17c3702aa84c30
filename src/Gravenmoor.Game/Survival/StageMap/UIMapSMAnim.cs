namespace Gravenmoor.Game.Survival;

/// <summary>Shows the lock of each closed stage, and sets the open ones adrift.</summary>
public sealed class UIMapSMAnim : Component
{
    public required List<StageCard> listMap;

    public void DoAnim() => Show(SMMapManager.instance.currentMap);

    protected override void OnFirstFrame()
    {
        for (var stage = 0; stage < listMap.Count; stage++)
        {
            Show(stage);
        }
    }

    private void Show(int stage) => listMap[stage].Show(open: MainData.Instance.listMapSM[stage].isUnlock != 0);
}
