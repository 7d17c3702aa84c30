/*
 * Tells two kinds of warning apart, Elite as 0 and Boss as 1.
 */
namespace Gravenmoor.Game.Survival;

public enum WarningType
{
    Elite,
    Boss,
}
