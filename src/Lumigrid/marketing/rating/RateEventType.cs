/*
 * Tells RateUsLogicController.RegisterEvent which counter or time to update.
 */
namespace Velmora.Modules.RateUs;

public enum RateEventType
{
    Success,
    Failure,
    ShowingRateUs,
}
