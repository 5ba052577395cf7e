/*
 * Moves the picture from the board's place to its final frame and brings up the buttons, once the
 * prompts are over. Resume starts the move, FrameFinalRect computes where it ends, and Complete
 * announces the end, starts the follow-up messages and reports to the tournament gate. Later size
 * changes go through FollowNewSize, which recomputes the place that suits the current stage.
 */
using Controllers.Feature.Goals;
using Controllers.HappyHours;

namespace Quiltor;

// The buttons come up, and the picture moves into its final frame.
public sealed partial class MenuGameFinished
{
    /// <summary>
    /// Set once, by the first Resume, and never cleared; it also tells the prompt timeout that
    /// nothing is left to rescue.
    /// </summary>
    private bool _isControlsAppeared;
    private bool _animationComplete;
    private Vector2 _displaySize = Display.Size;

    public GoalsBanner? GoalsBanner { get; init; }
    public HappyCounter? HappyCounter { get; init; }

    /// <summary>Whether the picture is in its final frame, with the buttons under it.</summary>
    public bool IsAnimationComplete => _animationComplete;

    /// <summary>
    /// Read from the banner's own active state, so SetupGoalsBanner has to run before the frame is
    /// computed.
    /// </summary>
    private bool ShowsGoals => GoalsBanner is { Node.ActiveSelf: true };

    protected override void OnRectChanged()
    {
        base.OnRectChanged();

        // The picture's place and the board are laid out after the screen itself.
        CallAfter(0, FollowNewSize);
    }

    /// <summary>
    /// After the move the picture goes to its final frame; before it, back over the board. While
    /// the move itself is running neither branch applies, and the tweens keep their targets.
    /// </summary>
    private void FollowNewSize()
    {
        var isResized = _displaySize != Display.Size;
        _displaySize = Display.Size;
        // Only a change of size: each computation lowers the target in landscape, and the layout puts it back only then.
        if (_animationComplete && isResized)
        {
            Picture.PlaceAt(FrameFinalRect());
            Buttons.Panel.AnchoredPosition = Vector2.Zero;
        }
        else if (isResized && !_isControlsAppeared && _appearedFrom.Exists())
        {
            Picture.PlaceAt(Picture.BoundsOf(_appearedFrom));
            // Keeps the board's height and size but centres the picture sideways, where the
            // reveal's slide ends too.
            Picture.Node.AnchoredPosition = Picture.Node.AnchoredPosition.WithX(0);
        }
    }

    private void Resume()
    {
        // A rating dialog, an advert and the timeout can each call this, so only the first call on
        // a living screen counts.
        if (_isControlsAppeared || !IsAlive)
        {
            return;
        }

        _isControlsAppeared = true;
        Stars?.ActivateIfReady();
        if (Present.ActivateIfReady() && _achievedPresentReward > 0)
        {
            // A reached gift has more to show, so input stays off until
            // TryShowRewardForPassedLevels has had its turn.
            raycaster.Enabled = false;
        }

        SetupGoalsBanner();
        Buttons.SlideUp(MoveSeconds);

        var frame = FrameFinalRect();
        Picture.Node.TweenLocalPosition(frame.Center, MoveSeconds).WithEase(Ease.OutBack);
        Background.Holder.TweenLocalPosition(frame.Center - new Vector2(0, 60), MoveSeconds).WithEase(Ease.OutBack);
        // The three tweens share one duration, so the end of this one stands for the end of the
        // whole move.
        Picture.Node.TweenSizeDelta(frame.Size, MoveSeconds).WithEase(Ease.OutBack).OnComplete(Complete);
    }

    private void SetupGoalsBanner()
    {
        var goals = GoalsController.Instance;
        // Hidden when it would have nothing to add: a secret level whose goal is already done, or
        // a daily goal for the very date just solved. Without daily data the dates do not match,
        // and the banner stays.
        var isShown = Feature.TodayGoals.Enabled() && goals.IsActive && !_isFirstTutorial
            && !(SecretLevelsData.IsSecretLevel && goals.CurrentGoal() is { Done: true })
            && !(goals.IsDaily && Game.DailyLevelData?.date.Date == goals.CurrentDate().Date);
        GoalsBanner?.Node.SetActive(isShown);
        if (isShown)
        {
            GoalsBanner?.Refresh();
        }
    }

    /// <summary>
    /// Not a pure computation: it also lowers the target in landscape and scales the plate and the
    /// banner, so call it only when the layout is fresh.
    /// </summary>
    private Rect FrameFinalRect()
    {
        var (isLandscape, isSmall) = (MenuController.IsLandscape, MenuController.IsSmallScreen());
        var place = Picture.Target(leavesRoomForGoals: ShowsGoals);
        if (isLandscape)
        {
            // The layout puts the target back in its place at each turn of the device.
            place.AnchoredPosition -= new Vector2(0, 60);
        }

        var target = Picture.BoundsOf(place);
        var (rise, scale) = (0f, 1f);
        if (ShowsGoals || (Present.Node.ActiveSelf && Buttons.Rewarded.Node.ActiveSelf))
        {
            rise += 80;
            Picture.Plate.Scale = Vector2.One;
        }

        if (ShowsGoals && GoalsBanner is { } banner)
        {
            // Together with the 80 above, a one-line heading on a large portrait screen gives 80 +
            // 100 = 180, a small portrait screen 80 + 100 - 120 = 60, and landscape 80 + 100 - 120
            // + 200 = 260.
            rise += 100 - (caption.LineCount > 1 || isSmall || isLandscape ? 120 : 0) + (isLandscape ? 200 : 0);
            scale = isLandscape ? 0.6f : isSmall ? 0.85f : 1;
            Picture.Plate.Scale = new Vector2(isLandscape ? 0.85f : 1);
            banner.Node.Scale = new Vector2(isSmall && !isLandscape ? 0.85f : 1);
            banner.Node.AnchoredPosition = new Vector2(0, Picture.Title.LineCount > 1 ? -211 : -171);
        }

        var size = target.Size * scale;
        // Half the scaled size is taken from the raised centre, so shrinking keeps the picture
        // centred: 400 wide at 0.6 becomes 240, with 120 on each side.
        return new Rect(target.Center + new Vector2(0, rise) - (size / 2), size);
    }

    private void Complete()
    {
        // Handlers run before the flag is set, so they still see IsAnimationComplete as false.
        WinAnimationComplete.Value?.Invoke(this);
        _animationComplete = true;
        if (HappyCounter is not null && !Game.IsMyCollectionGame && !Marketing.DisableAllActivity)
        {
            CheckHappyHours(HappyCounter, Game.HhController);
        }

        if (Game.IsTutorWithBasic)
        {
            Congratulate();
        }

        // Comes after the messages above, as this may be the last condition the tournament gate is
        // waiting for.
        _imageAnimationEnded = true;
        CheckInterruption();
    }

    private static void CheckHappyHours(HappyCounter badge, IHhController hours)
    {
        if (hours.IsHhStarted)
        {
            ShowBadge();
        }
        else if (hours.CanStartHhEvent(HhType.Session))
        {
            hours.ShowStartHhPopUp(ShowBadge);
        }
        else
        {
            badge.Node.SetActive(false);
            hours.TryShowFinishHhPopUp();
        }

        // Used directly when the event is running, or as the pop-up's callback when it is only
        // about to start. The finish pop-up is then tied to the badge's timer.
        void ShowBadge()
        {
            badge.Node.SetActive(true);
            badge.Timer.OnTimerFinished += hours.TryShowFinishHhPopUp;
        }
    }

    private void Congratulate()
    {
        if (IsTutorScreen && Game.IsOneLine)
        {
            MenuTutuMessage.Show("one_line_tutor_complete", 0, "one_line_tap_to_continue");
            Marketing.Instance.FireAutoEvent("g_tutorial_completed");
        }
        else if (IsTutorScreen)
        {
            MenuTutuMessage.Show("win_screen_tutor_finish", 0);
        }
        else if (Game.IsBasic && !Game.HasBasics)
        {
            MenuTutuMessage.Show("win_screen_practice_finish", 0);
        }
    }
}
