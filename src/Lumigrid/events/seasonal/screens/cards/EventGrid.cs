namespace CustomEvent;

/// <summary>One card: a lock, then a square of levels over its postcard, and at last the postcard alone.</summary>
public sealed partial class EventGrid : Component
{
    public required Label _gridProgress;

    /// <summary>Shown and hidden with the count on it.</summary>
    public required Node _progressTab;
    public required Image _finalImage;
    public required GifImage _finalImageAnim;
    public required Node _locker;

    /// <summary>Takes the event's colours under the lock.</summary>
    public required ImageGradient _lockerTheme;

    public enum GridState
    {
        Opened,
        Closed,
        Finished,
    }

    public GridState Status { get; private set; }

    /// <returns>The state it came out in, which is Finished also when all levels turn out to be solved.</returns>
    public GridState SetupWithData(SeasonalEventCard card, GridState state, Func<int, float>? progressGetter)
    {
        SetStatus(state);
        if (Status == GridState.Opened)
        {
            SetupCells(card, progressGetter);
            CountSolved();
        }

        _finalImage.Sprite = card.FinalImage;
        if (!_finalImageAnim.HasData && card.GifAnimation is { } animation)
        {
            _finalImageAnim.OnStateChanged += OnGifStateChanged;
            _finalImageAnim.SetGifAsset(animation, andLoad: Status == GridState.Finished);
        }

        return Status;
    }

    public GridState RefreshContent(Func<int, float>? progressGetter)
    {
        if (progressGetter is not null && _cells.Length > 0)
        {
            foreach (var (index, cell) in _cells.Index())
            {
                cell.Progress = progressGetter(index);
            }

            CountSolved();
        }

        return Status;
    }

    public void SetStatus(GridState state)
    {
        Status = state;
        _locker.SetActive(state == GridState.Closed);
        _progressTab.SetActive(state == GridState.Opened);
        _finalImage.Node.SetActive(state != GridState.Closed);
        _finalImageAnim.Node.SetActive(state == GridState.Finished && _finalImageAnim.HasData);
        if (state == GridState.Opened)
        {
            _finalImage.Enabled = true;
            return;
        }

        PlayAnimationIfFinished();
        SetupGrid(0);
    }

    public Sequence AnimateSolved()
    {
        Node.KillTweens();
        return Tween.Sequence().WithTarget(Node).WithDelay(0.5)
            .Append(Node.TweenScale(0.4f, 0.35).WithEase(Ease.InOutSine))
            .Append(Node.TweenScale(1, 0.4).WithEase(Ease.OutBack));
    }

    // A load is cut short when the screen is covered, so it is taken up again here.
    protected override void OnEnable() => CallAfter(0, PlayAnimationIfFinished);

    protected override void OnDestroy() => _finalImageAnim.OnStateChanged -= OnGifStateChanged;

    private void PlayAnimationIfFinished()
    {
        if (Status == GridState.Finished && Node.IsActive)
        {
            _finalImageAnim.LoadAssetIfNeed();
        }
    }

    private void CountSolved()
    {
        var solved = _cells.Count(cell => cell.IsCompleted);
        _gridProgress.Text = $"{solved}/{_cells.Length}";
        if (solved == _cells.Length)
        {
            SetStatus(GridState.Finished);
        }
    }

    private void OnGifStateChanged(GifImage.State state)
    {
        var isPlaying = state == GifImage.State.Playing;
        (_finalImage.Enabled, _finalImageAnim.Image.Enabled) = (!isPlaying, isPlaying);
        if (!isPlaying)
        {
            _finalImage.Node.SetActive(Status != GridState.Closed);
        }

        if (isPlaying && _finalImageAnim.Node.Get<RawImageFit>() is { } crop)
        {
            // The first frame is only set after this notice.
            CallAfter(0, crop.Fit);
        }
    }
}
