/*
 * Runs the win screen's timeline: the picture fades in over the board, a white flash hides the
 * switch to the decorated background, and the headline drops in and calls up the subtitle.
 * AnimateReveal and AnimateAppear are separate but share one clock, since both count from
 * delayToAppear, so a changed delay in one must be matched in the other.
 */
using VZ;

namespace Quiltor;

public sealed partial class MenuGameFinished
{
    private const float RevealSeconds = 1.2f;
    /// <summary>
    /// Counted from delayToAppear, not from Revealed. The headline ends at 1.2 + 0.5 + 0.45 = 2.15
    /// s, which leaves 2.65 s to look at the result.
    /// </summary>
    private const float AppearSeconds = 4.8f;
    private const double MoveSeconds = 0.45;
    private const double FadeOutSeconds = 0.35;

    /// <summary>When the picture has covered the board.</summary>
    private double Revealed => delayToAppear + RevealSeconds;

    public void ShowDate(DateTime date, Ease ease, float duration) =>
        Subtitle.Show(LumigridDCController.GetDateString(date), Subtitle.DailyIcon, ease, duration);

    public override float AnimateAppear()
    {
        Screens.PlaySound(MenuController.SoundCode.WinScreen);
        Picture.AnimateCard(Revealed);
        Buttons.Park();

        caption.Node.TweenScale(new Vector2(2, 3.5f), MoveSeconds).From().WithEase(Ease.OutBack).WithDelay(Revealed + 0.5);
        caption.Node.TweenAnchoredY(150, MoveSeconds).From().WithEase(Ease.OutBack).WithDelay(Revealed + 0.49);
        caption.TweenAlpha(1, MoveSeconds).From(0).WithEase(Ease.OutBack).WithDelay(Revealed + 0.5).OnComplete(ShowSubtitle);
        return delayToAppear + AppearSeconds;
    }

    public override float AnimateDisappear()
    {
        if (animFader is null || IsDelaySkipped)
        {
            return 0;
        }

        animFader.Node.SetActive(true);
        // The panel is made invisible between the two halves, while the fader is opaque, so the
        // cut is not seen. The caller gets 0.35 + 0.35 = 0.7 s.
        return (float)Tween.Sequence().WithEase(Ease.InOutSine).WithTarget(this)
            .Append(animFader.TweenAlpha(1, FadeOutSeconds).From(0))
            .Append(animFader.TweenAlpha(0, FadeOutSeconds).OnStart(() => panel.GetOrAdd<CanvasGroup>().Alpha = 0))
            .Duration;
    }

    private void AnimateReveal(Node board)
    {
        Picture.Image.TweenAlpha(1, RevealSeconds).From(0).WithEase(Ease.InExpo).WithDelay(delayToAppear);

        Background.Group.Alpha = 0;
        // White is full at 0.5 + 0.6 = 1.1 s and starts to clear 0.1 s later, exactly at Revealed,
        // when Celebrate has put the background under it.
        Tween.Sequence().WithTarget(this)
            .Append(WhiteBack.TweenAlpha(1, 0.6).From(0).WithEase(Ease.InOutQuad).WithDelay(delayToAppear + 0.5))
            .Append(WhiteBack.TweenAlpha(0, 0.45).WithEase(Ease.OutSine).WithDelay(0.1).OnStart(Celebrate));

        Picture.PlaceAt(Picture.BoundsOf(board));
        Picture.Node.TweenAnchoredX(0, MoveSeconds).WithEase(Ease.OutBack).WithDelay(Revealed);
    }

    private void Celebrate()
    {
        Background.Group.Alpha = 1;
        Confetti.Play();
    }

    private void ShowSubtitle()
    {
        TitleShade.Node.SetActive(Background.IsLightForHeadline);
        // A daily game is excluded here too, so one without level data gets no subtitle at all.
        var joinsCollection = !(Game.IsBasic || IsTutorScreen || Game.IsSeasonalEvent || Game.IsMyCollectionGame || _isDaily
            || _isBonusLevel || _isMulticolor);
        if (_isDaily && Game.DailyLevelData is { } daily)
        {
            ShowDate(daily.date, Ease.OutBack, (float)MoveSeconds);
        }
        else if (joinsCollection && Feature.MyCollection.Enabled())
        {
            Subtitle.Show(LocalizationManager.GetTranslation("mc_added"), Subtitle.CollectionIcon, Ease.OutBack, MoveSeconds);
        }
    }
}
