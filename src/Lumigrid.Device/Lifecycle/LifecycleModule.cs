/*
 * LifecycleInit subscribes to focus changes, reports the foreground and opens a session. Losing
 * focus notes the time and sends "may_stop"; on return, the length of the absence decides between
 * "merged" and "stopped" followed by a new session. The session number is kept in the device
 * state, so it goes on counting across launches.
 */
namespace Lumigrid.Device;

/// <summary>Turns the window's focus into application and session states.</summary>
internal sealed class LifecycleModule(DesktopDevice device)
{
    private const string SessionKey = "session";

    private DateTime leftAt;
    /// <summary>
    /// Set by StartSession and cleared by AnnounceStart, so each session's "started" is sent once
    /// however often AnnounceStart is called.
    /// </summary>
    private bool isStartUnannounced;

    public void LifecycleInit()
    {
        device.FocusChanged += OnFocusChanged;
        SendAppState("foreground");
        StartSession();
    }

    public int GetCurrentSessionId() => device.State.Get(SessionKey, 0);

    /// <summary>The launch's own start waits for this: the game listens only late in its start-up, and nothing is replayed.</summary>
    internal void AnnounceStart()
    {
        if (isStartUnannounced)
        {
            isStartUnannounced = false;
            SendSessionState("started");
        }
    }

    private void OnFocusChanged(bool hasFocus)
    {
        SendAppState(hasFocus ? "foreground" : "background");
        if (!hasFocus)
        {
            leftAt = Clock.UtcNow;
            // With the default gap of 300, a return after 299 s merges, and one after 300 s starts
            // a new session.
            SendSessionState("may_stop");
        }
        else if (leftAt.AgeAt(Clock.UtcNow).TotalSeconds < device.Settings.Get("sessionGapSeconds", 300.0))
        {
            SendSessionState("merged");
        }
        else
        {
            // Messages arrive a frame later, so by the time the game hears "stopped",
            // GetCurrentSessionId already gives the new number.
            SendSessionState("stopped");
            StartSession();
            AnnounceStart();
        }
    }

    private void StartSession()
    {
        device.State.Set(SessionKey, GetCurrentSessionId().Plus(1));
        isStartUnannounced = true;
    }

    private void SendAppState(string state) => device.Channel.Send("VLApplicationStateChanged", new { state });

    private void SendSessionState(string state) => device.Channel.Send("VLSessionStateChanged", new { state });
}
