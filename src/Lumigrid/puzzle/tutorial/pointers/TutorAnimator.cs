namespace Quiltor;

/// <summary>Animates a step's hand, arrow or emphasis, and watches the board until the gesture has been made.</summary>
public sealed partial class TutorAnimator : Component
{
    public enum TutorMode
    {
        Custom,
        TurnDot,
        TurnCross,
        HowToDraw,
        Questions,
        TouchFirst,
        ExpandToAdvice,
        PulseRow,
        ArrowToAppear,
        ShowColumns,
        FillRow,
    }

    /// <summary>Seconds; the sequences take half as long again.</summary>
    public float duration { get; init; } = 1;

    public float delay { get; init; }

    /// <summary>The highlight whose first marked cell removes an arrow.</summary>
    public int customParam { get; init; }

    /// <summary>Nothing can be drawn until the animation has played once.</summary>
    public bool lockUntilFinished { get; init; }

    /// <summary>What the sequence moves; by default this object.</summary>
    public Node? target { get; set; }

    public Node[] path { get; set; } = [];
    public Ease ee { get; init; } = Ease.Linear;

    private GameTutorial? _tutu;
    private Image? _myimg;

    public TutorMode animationMode { get; init; }

    private bool isQuitting;
    private Sequence? _animation;
    private Routine? _postpone;

    /// <summary>The hand or the arrow that this object shows.</summary>
    public Image? MyImage => _myimg ??= Node.Get<Image>();

    private GameTutorial? Tutu => _tutu ??= Node.GetInParents<GameTutorial>();
    private Node Target => target ??= Node;
    private bool TeachesSwitch => animationMode is TutorMode.TurnDot or TutorMode.TurnCross;

    public void ClickToGoNextStep()
    {
        if (Tutu is { } tutorial)
        {
            tutorial.OnClickNext();
            Node.DestroyNow();
        }
    }

    protected override void OnCreate()
    {
        if (Tutu is not { } tutorial)
        {
            return;
        }

        if (lockUntilFinished)
        {
            tutorial.DisableDrawing = true;
        }

        if (animationMode == TutorMode.ExpandToAdvice && Node.GetInParents<MenuScreen>()?.panel is { } panel)
        {
            Node.SetParent(panel);
            Node.SiblingIndex = Math.Max(0, panel.Children.Count - 2);
        }
        else if (animationMode == TutorMode.PulseRow)
        {
            path = [tutorial.grid.GetRow(0).text_mp.Node];
        }
        else if (TeachesSwitch)
        {
            MyImage?.Enabled = false;
            tutorial.Stage.HighlightArea.SetActive(false);
        }
    }

    protected override void OnEnable() => ResetAnimation();

    protected override void OnRectChanged()
    {
        if (IsRunning && _postpone is not { IsDone: false })
        {
            _postpone = StartRoutine(ResetNextFrame());
        }
    }

    protected override void OnUpdate()
    {
        if (Tutu is { } tutorial)
        {
            Watch(tutorial);
        }
    }

    protected override void OnQuit() => isQuitting = true;

    protected override void OnDisable()
    {
        // Completed, not dropped: the column clues that a step slides in would stay where the next step found them.
        _animation?.Kill(complete: true);
        if (TeachesSwitch && !isQuitting)
        {
            Tutu?.Stage.HighlightArea.SetActive(true);
        }
    }

    private void ResetAnimation()
    {
        if (Tutu is not { } tutorial || !IsRunning || animationMode == TutorMode.Custom
            || (animationMode == TutorMode.ShowColumns && _animation is { IsPlaying: true }))
        {
            return;
        }

        target ??= Node;

        // Finished rather than dropped: an arrow turns in to the rotation it has when its sequence is built, and a
        // rebuild one frame after it started would take the few degrees it had turned as its direction, and point the
        // wrong way for good.
        _animation?.Kill(complete: true);
        Layout.Flush();
        var playsOnce = animationMode is TutorMode.ArrowToAppear or TutorMode.ShowColumns;
        _animation = GetAnimationForMode(tutorial, animationMode, duration * 1.5f)
            .WithLoops(playsOnce ? 1 : Tween.Forever).WithEase(ee).WithDelay(delay).WithTarget(this)
            .OnPassEnd(lockUntilFinished ? () => tutorial.DisableDrawing = false : null);
    }

    private IEnumerator<Wait> ResetNextFrame()
    {
        yield return Wait.NextFrame;
        ResetAnimation();
    }

    private void Watch(GameTutorial tutorial)
    {
        switch (animationMode)
        {
            case TutorMode.TurnDot or TutorMode.TurnCross:
                WatchSwitch(tutorial, isSwitched: tutorial.IsMarkMode == (animationMode == TutorMode.TurnDot));
                break;
            case TutorMode.TouchFirst or TutorMode.FillRow:
                MyImage?.Enabled = tutorial.IsMarkMode;
                LeaveIfAnyMarked(tutorial.grid.Cells);
                break;
            case TutorMode.ArrowToAppear when customParam >= 0 && customParam < tutorial.currHighlights.Count:
                LeaveIfAnyMarked(tutorial.CellsIn(tutorial.currHighlights[customParam]));
                break;
        }
    }

    private void WatchSwitch(GameTutorial tutorial, bool isSwitched)
    {
        if (isSwitched && MyImage is { Enabled: true })
        {
            tutorial.CheckFinish();
        }

        tutorial.Stage.HighlightArea.SetActive(isSwitched);
        if (animationMode == TutorMode.TurnDot)
        {
            // Once the fill mode is on, its own side stops a tap; the cross side leads back to crossing.
            GameTutorial.TakeTouches(tutorial.Controls.ModeSwitchers[0], !tutorial.IsMarkMode);
        }

        MyImage?.Enabled = !isSwitched;
    }

    private void LeaveIfAnyMarked(IEnumerable<CrossCell> cells) =>
        Node.SetActive(cells.All(cell => cell.State == CellState.Unchecked));
}
