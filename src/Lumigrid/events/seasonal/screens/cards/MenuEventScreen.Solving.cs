/*
 * Celebrates a solved card, then leads on to the next. SolveCard starts the animation that ends in
 * confetti, blocks touches and schedules the win pop-up. Present raises a flag along with the
 * pop-up, so the next return to the screen runs MoveOn, which ends the blocking and closes the
 * screen or glides onward.
 */
namespace CustomEvent;

public sealed partial class MenuEventScreen
{
    private const double WinPopupDelay = 3.5;

    /// <summary>The call that the solve animation makes at its end: the confetti.</summary>
    public const int SolvedConfettiCall = 0;

    /// <summary>The calls of the screen's animations, by number.</summary>
    public AnimationFunctionProxy? _animationFunctions;

    /// <summary>Postcard frames, from the plainest.</summary>
    public required Sprite?[] _rewardFrames;

    private bool _showNextActiveCardTrigger;

    public override void OnReturnToScreen()
    {
        base.OnReturnToScreen();
        if (_showNextActiveCardTrigger)
        {
            _showNextActiveCardTrigger = raycaster.Enabled = false;
            Tween.After(0.3, MoveOn).WithTarget(this);
        }
    }

    protected override void SolveCard(int card)
    {
        base.SolveCard(card);
        if (_eventData is not CustomSeasonalEventPassport passport)
        {
            return;
        }

        _cards[card].AnimateSolved().AppendInterval(0.1).OnComplete(() => _animationFunctions?.DoFunc(SolvedConfettiCall));
        // Clamped to the frames there are: of three, an index of 5 gives 2 and -1 gives 0.
        var frame = Math.Clamp(SeasonalEventManager.AwardSeasonal.GetFrameIndex(passport, card), 0, _rewardFrames.Length - 1);
        var reward = new RewardSet(passport.Cards[card].FinalImage, _rewardFrames[frame], passport.Cards[card].HintsCount, 0);
        Tween.After(WinPopupDelay, () => Present(reward), unscaled: false).WithTarget(this);

        MenuController.Instance.PlaySound(MenuController.SoundCode.GetTrophy);
        (_animationInProgress, raycaster.Enabled) = (true, false);
        GameData.Instance.BonusHints = GameData.Instance.BonusHints.Plus(reward.HintsCount);
        // The card's state has changed, so its selection and the button's caption are worked out
        // again.
        OnSlideIndex(_currentCardNumber);
    }

    private void Present(RewardSet reward)
    {
        _showNextActiveCardTrigger = true;
        OpenWinPopup(reward);
    }

    private void MoveOn()
    {
        (_animationInProgress, raycaster.Enabled) = (false, IsOnTop);
        if (IsExpired && IsOnTop)
        {
            CloseMenu();
        }
        else if (FirstOpenedCard() is var next && next > _currentCardNumber)
        {
            // Reached for a later card only: the -1 for no opened card fails the test too, and the
            // screen stays where it is.
            _scroller.Snap(next, 1.6f);
        }
    }
}
