namespace Gravenmoor.Game.Core;

/// <summary>The camp's counters, toasts and panels.</summary>
public interface ICampScreen
{
    void UpdateCurrencyUIText(int currencyID, float value);

    void ShowPopup(string text, float seconds);

    void ShowUIElement(string elementName);

    /// <summary>Shows or hides the free-silver button; called in every frame.</summary>
    void ShowClaimSilver(bool ready);
}

public interface ICampSounds
{
    void PlayUISound(string name);

    void PlayBaseSound(string name, bool pitched);
}

public interface IIdleView
{
    void Init();
}

public interface IDailyBoard
{
    void CheckTask();
}

public interface IWeaponPopup
{
    /// <summary>Shows the present power level and its prices.</summary>
    void InitPower();
}

/// <summary>The hunter of the present scene.</summary>
public interface IStatBearer
{
    void InitializePlayerStat();
}
