namespace Lumigrid;

/// <summary>
/// Tells the player, without stopping play, that their progress could not be read, that it cannot be saved, and that it is
/// saved again. Each notice slides in at the top of the window and leaves by itself, or at once at a tap on it.
/// </summary>
public sealed class StorageNotices : Component
{
    private const double SlideSeconds = 0.3;
    private const double StaySeconds = 5;

    private readonly Queue<StorageNotice> waiting = [];
    private bool isShowing;

    /// <summary>Starts telling, from the first screen after the splash on.</summary>
    public static void Start() => Scene.CreateKept("Storage notices").Add<StorageNotices>();

    protected override void OnCreate()
    {
        Saving.Changed += OnSavingChanged;
        if (Prefs.WereLost)
        {
            Tell(StorageNotice.Unread);
        }

        if (Saving.IsRefused)
        {
            Tell(StorageNotice.Refused);
        }
    }

    protected override void OnDestroy() => Saving.Changed -= OnSavingChanged;

    private void OnSavingChanged(bool isRefused) => Tell(isRefused ? StorageNotice.Refused : StorageNotice.Saved);

    private void Tell(StorageNotice notice)
    {
        waiting.Enqueue(notice);
        if (!isShowing)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        isShowing = waiting.TryDequeue(out var notice);
        if (notice is null)
        {
            return;
        }

        var (layer, card) = StorageNoticeTemplate.Build(notice, Node);
        var rest = card.Node.AnchoredPosition.Y;
        var stay = Tween.Sequence()
            .Append(card.Node.TweenAnchoredY(rest - StorageNoticeTemplate.Reach, SlideSeconds).WithEase(Ease.OutCubic))
            .AppendInterval(StaySeconds)
            .Unscaled()
            .OnComplete(Leave);
        card.OnClick(() =>
        {
            stay.Kill();
            Leave();
        });

        void Leave()
        {
            card.DestroyComponent();
            card.Node.TweenAnchoredY(rest, SlideSeconds).WithEase(Ease.InCubic).Unscaled().OnComplete(() =>
            {
                layer.Destroy();
                ShowNext();
            });
        }
    }
}

/// <summary>What a storage notice says: its title and its text.</summary>
public sealed record StorageNotice(string Title, string Text)
{
    public static readonly StorageNotice Unread = new("ui_progress_unread_title", "ui_progress_unread_text");
    public static readonly StorageNotice Refused = new("ui_saving_refused_title", "ui_saving_refused_text");
    public static readonly StorageNotice Saved = new("ui_saving_back_title", "ui_saving_back_text");
}
