namespace Velmora.DailyChallenge.View;

/// <summary>A pager that several areas can drag. Its owner answers a page step by naming the page to glide to.</summary>
public sealed class CompositeScroll : Component
{
    private const float Arrived = 0.01f;

    private Routine? _glide;

    public event Action<int>? OnSelectedPageChanged;

    public event Action? OnScrollStarted;

    public event Action? OnScrollFinished;

    public required ScrollElement[] _scrolls { get; init; }

    /// <summary>A page is at rest when it is centred on the pager's own node, which is this one's parent.</summary>
    public required Node _content { get; init; }

    public float _scrollSpeed { get; init; } = 10;

    public Node? targetTransform { get; private set; }

    public void MoveTo(Node target) => MoveTo(target, _scrollSpeed);

    public void MoveTo(Node target, float speed)
    {
        SetTargetTransform(target);
        _glide = StartRoutine(Glide(target, speed));
    }

    public void InstantMove(Node target)
    {
        SetTargetTransform(target);
        Array.ForEach(_scrolls, element => element.StopMovement());
        Shift(OffCentre(target));
        OnScrollFinished?.Invoke();
    }

    public void SetTargetTransform(Node target)
    {
        _glide?.Stop();
        targetTransform = target;
    }

    public void Switch(bool active)
    {
        foreach (var element in _scrolls)
        {
            element.Enabled = active;
        }
    }

    public void SelectPage(int direction) => OnSelectedPageChanged?.Invoke(direction);

    public void SelectScroll(ScrollElement dragged)
    {
        _glide?.Stop();

        // A loop rather than a lambda, which would allocate with each drag.
        foreach (var element in _scrolls)
        {
            element.Enabled = element == dragged;
        }

        OnScrollStarted?.Invoke();
    }

    public void ResetScrollSelection(ScrollElement released)
    {
        Switch(true);

        // A drag too short to turn the page has moved it all the same.
        if (_glide is not { IsDone: false } && targetTransform is not null)
        {
            MoveTo(targetTransform);
        }
    }

    protected override void OnCreate()
    {
        foreach (var element in _scrolls)
        {
            element.OnActivated += SelectScroll;
            element.OnSelectedPageChanged += SelectPage;
            element.OnDeactivated += ResetScrollSelection;
        }
    }

    // A glide ends when the pager is covered, wherever it has got to.
    protected override void OnEnable()
    {
        if (targetTransform is not null)
        {
            InstantMove(targetTransform);
        }
    }

    private float OffCentre(Node page) => _content.AnchoredPosition.X + page.AnchoredPosition.X;

    private void Shift(float left) => _content.AnchoredPosition -= new Vector2(left, 0);

    private IEnumerator<Wait> Glide(Node target, float speed)
    {
        OnScrollStarted?.Invoke();

        // Far from the origin a float cannot take the last tiny steps, so they are taken at once.
        while (Math.Abs(OffCentre(target)) is > Arrived and var distance)
        {
            Shift(OffCentre(target) * (distance < 1 ? 1 : Math.Min(1, Time.Delta * speed)));
            yield return Wait.NextFrame;
        }

        OnScrollFinished?.Invoke();
    }
}
