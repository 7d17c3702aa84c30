namespace Gravenmoor.Game.Core;

/// <summary>What a run can bring home, in the order of the battle report's rows.</summary>
public enum RunGain
{
    Essences,
    Runes,
    PurpleOpals,
    RedOpals,
    Silver,
}

public static class RunGains
{
    extension(RunGain kind)
    {
        /// <summary>The wallet slot that it is paid into.</summary>
        public int Slot => kind switch
        {
            RunGain.Essences => Tag.Essences,
            RunGain.Runes => Tag.Runes,
            RunGain.PurpleOpals => Tag.P_Opal,
            RunGain.RedOpals => Tag.R_Opal,
            _ => Tag.Silver,
        };
    }
}
