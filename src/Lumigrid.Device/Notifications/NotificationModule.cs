using Newtonsoft.Json;

namespace Lumigrid.Device;

/// <summary>Keeps the pending notifications in a file, and shows one as a toast if it comes due while the game runs.</summary>
internal sealed class NotificationModule : Component
{
    private const double CheckSeconds = 1;

    private readonly string path = Path.Combine(Folders.Persistent, "notifications.json");
    private DateTime openedAt;
    private bool isUnsaved;

    // Read once asked for, not as the module is made: that is at boot, before the splash screen's first frame. What came
    // due while the game was closed has done its job: the player is back.
    private Dictionary<int, PendingNotification> Pending => field ??= Read().Where(entry => entry.Value?.Due > openedAt).ToDictionary();

    /// <param name="windowSeconds">How long after its moment it is still worth showing.</param>
    public void Send(int id, string title, string body, string? imagePath, long delayInSeconds, long windowSeconds)
    {
        var due = Clock.UtcNow.PlusSeconds(delayInSeconds);
        Pending[id] = new PendingNotification(due, title, body, imagePath, due.PlusSeconds(Math.Max(0, windowSeconds)));
        isUnsaved = true;
    }

    public void Cancel(int id) => isUnsaved |= Pending.Remove(id);

    public void CancelAll()
    {
        isUnsaved |= Pending.Count > 0;
        Pending.Clear();
    }

    protected override void OnCreate()
    {
        openedAt = Clock.UtcNow;
        StartRoutine(ShowWhenDue());
    }

    // A renewal is a dozen calls, which are worth one write.
    protected override void OnLateUpdate() => Save();

    protected override void OnDestroy() => Save();

    private IEnumerator<Wait> ShowWhenDue()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            if (Earliest() is var (id, first) && first?.Due <= Clock.UtcNow)
            {
                Cancel(id);

                // After a jump of the clock, a reminder may come due long after its moment, or after its event.
                if (!first.IsStale(Clock.UtcNow))
                {
                    yield return Toast.Show(first);
                }
            }
        }
    }

    /// <summary>The reminder due first, if any; by hand, as a query would make an enumerator for each look.</summary>
    private (int Id, PendingNotification? Reminder) Earliest()
    {
        (int, PendingNotification?) first = default;
        foreach (var (id, reminder) in Pending)
        {
            if (first.Item2 is null || reminder.Due < first.Item2.Due)
            {
                first = (id, reminder);
            }
        }

        return first;
    }

    private Dictionary<int, PendingNotification> Read() =>
        SafeFile.ReadDocument(path, JsonConvert.DeserializeObject<Dictionary<int, PendingNotification>>) ?? [];

    private void Save()
    {
        if (isUnsaved)
        {
            isUnsaved = false;
            SafeFile.WriteText(path, JsonConvert.SerializeObject(Pending, Formatting.Indented));
        }
    }
}
