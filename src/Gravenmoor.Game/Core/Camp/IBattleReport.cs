namespace Gravenmoor.Game.Core;

/// <summary>The camp's panel that sums up the last run.</summary>
public interface IBattleReport
{
    SceneObject Owner { get; }

    void Open();

    /// <summary>How far the run got; 1 is all the way, and more counts as 1.</summary>
    void ShowProgress(float share);

    void ShowBest();

    void ShowKills(float count);

    void ShowRow(RunGain kind);

    void ShowGain(RunGain kind, float amount);

    void OfferClaim();
}
