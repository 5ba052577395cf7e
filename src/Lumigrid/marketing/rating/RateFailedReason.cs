/*
 * Names the checks in RateUsLogicController.Blocks that hold back a prompt.
 */
namespace Velmora.Modules.RateUs;

public enum RateFailedReason
{
    ActualLevelError,
    PrevLevelsError,
    DaysAfterRate,
    DaysAfterCrash,
    DaysAfterAnr,
}
