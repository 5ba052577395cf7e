namespace Menu.Tournaments;

public sealed partial class StarsController
{
    private const int TicksBeforeRetry = 5;

    private int _timeout;

    /// <summary>While waiting for the new total, logs in again once the answer is overdue and the device is online.</summary>
    public void WaitingResponse(bool waiting)
    {
        GameData.Instance.Ticker.Tick -= OnTick;
        if (waiting)
        {
            _timeout = TicksBeforeRetry;
            GameData.Instance.Ticker.Tick += OnTick;
        }
    }

    protected override void OnDestroy() => WaitingResponse(false);

    private void OnTick()
    {
        if (!IsAlive)
        {
            // A counter that was never shown gets no word of its destruction.
            WaitingResponse(false);
        }
        else if (_timeout > 0)
        {
            _timeout--;
        }
        else if (GameLoader.LumiUtils.IsInternetConnection)
        {
            WaitingResponse(false);
            GameData.Instance.TournamentsController.Backend?.Login();
        }
    }
}
