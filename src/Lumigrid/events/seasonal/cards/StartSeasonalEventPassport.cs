/*
 * Runs a card event on the player's own clock. The first read of State stamps the activation time
 * and activates the event, so even a read meant only as a check starts it. Later reads keep it
 * active until its time runs out or all cards are solved.
 */
namespace CustomEvent;

/// <summary>A card event that starts for a player when its state is first asked for.</summary>
public sealed class StartSeasonalEventPassport : CustomSeasonalEventPassport
{
    public DateTime ActivationTime { get => GetData("activation_time", default(DateTime)); set => SetData("activation_time", value); }

    public override DateTime StartDate => ActivationTime;

    public override DateTime ExpirationDate { get => GetCorridorEnd("expiration_time", default); set => SetCorridorEnd("expiration_time", value); }

    public bool StartPopupEnabled => !Progress.HasProgress;

    public int SessionNumber { get => GetData("session_number", 0); set => SetData("session_number", value); }

    public override EventState State
    {
        get
        {
            if (Expired)
            {
                return EventState.Expired;
            }

            if (Activated)
            {
                return Now < ExpirationDate && !ContentIsCompleted ? EventState.Active : ExpireQuietlyIfCompleted();
            }

            // StartDate returns this value, so it is set before Activate; otherwise the start
            // would still read as the default date there.
            ActivationTime = Now;
            return Activate();
        }
    }

    /// <returns>Whether <see cref="StartPopupEnabled"/> has changed.</returns>
    public bool OnSessionStart()
    {
        var wasEnabled = StartPopupEnabled;
        SessionNumber = SessionNumber.Plus(1);
        return StartPopupEnabled != wasEnabled;
    }
}
