namespace Data;

/// <summary>Progress flags, tutorial state and the day's counters. Flags that are numbers hold 0 or 1.</summary>
public sealed class PlayerActivity
{
    /// <summary>The most characters of a name, which is as many as the name box takes.</summary>
    public const int LongestName = 12;

    /// <summary>When the daily counters were last refilled.</summary>
    public string loginDay = "";

    /// <summary>When the player was last seen; the time away is measured from here.</summary>
    public string date = "";

    public string playername = "";
    public int finishPrologue;
    public int finishTutorial;
    public int lastTask;
    public int haverating;
    public int currentWeapon;
    public int staterpack;
    public int defeatBoss;
    public int firstPlay;
    public int spinCount;
    public int isRemoveAds;
    public int isPowerUp;
    public int idleLevel;

    /// <summary>Finished combat runs, plus one for the idle generator's introduction.</summary>
    public int playedSession;

    public bool isFinishTutorialGamePlay;
    public bool isFinishTutorialGamePlay_Light;
    public bool isFirstTimeGameplay;
    public int ticket;
    public int rewardBooster;
    public int rewardChest;
    public int rewardSilver;
    public int paidExplore;
    public int currentWorld;
    public int explore;
    public bool tutorialExplore;
    public bool tutorialDaily;
    public bool tutorialBounty;
    public bool world2Unlocked;
    public bool tutorialWorld2;
    public bool convertPower;
    public int lastWeapon;
    public bool sm_tutorial;
    public int sm_tutorial_step;

    /// <summary>Both the prologue and the camp's tutorial are behind the player.</summary>
    public bool KnowsTheCamp => finishPrologue == 1 && finishTutorial == 1;
}
