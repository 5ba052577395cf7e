using Velmora.Zendesk;

namespace Lumigrid;

public sealed class LumiZendesk : VelZendesk
{
    private const double PollSeconds = 20;

    /// <summary>Asks for the unread count now, and then regularly for the rest of the run.</summary>
    public void ScheduleMessageUpdate() => GameLoader.Coroutiner.StartRoutine(Poll());

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            Log.Guard(RequestUnreadMessagesCount);
            yield return Wait.RealSeconds(PollSeconds);
        }
    }
}
