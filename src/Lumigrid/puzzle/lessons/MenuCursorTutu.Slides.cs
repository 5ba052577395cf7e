using VZ;

namespace Quiltor;

public sealed partial class MenuCursorTutu
{
    private float? _referenceWidth;

    public void OnTutorIndex(int num)
    {
        currentIndex = num;
        OnTutorIndexVis(num);
        if (Slides.ElementAtOrDefault(num) is { } slide)
        {
            buttonAction.Caption.SetLocalizationKey(slide.buttonCaption);
        }
    }

    public void OnTutorIndexVis(int num)
    {
        if (Slides.ElementAtOrDefault(num)?.animation is { Clips: [var clip, ..] } animation)
        {
            animation.Enabled = true;
            animation.Play(clip.Name);
        }
    }

    protected override void OnStart()
    {
        startTime = Time.Real;
        onAction.Add(OnClickNext);
        scroller.OnItemCentered += OnTutorIndex;
        scroller.OnItemVisible += OnTutorIndexVis;
    }

    private void ShowSlides()
    {
        foreach (var page in scroller.Content.Children)
        {
            page.SetActive(false);
        }

        scroller.itemsCount = Slides.Count;

        // Scaled from the width laid out for the reference count, not from the width an earlier call left: the settings
        // call this once for each feature that is on, and each call would squeeze the slides further.
        _referenceWidth ??= content.AnchorMax.X - content.AnchorMin.X;
        content.AnchorMax = content.AnchorMax with
        {
            X = content.AnchorMin.X + (_referenceWidth.Value * Slides.Count / contentCountReference),
        };
        foreach (var (index, slide) in Slides.Index())
        {
            (slide.page.AnchorMin, slide.page.AnchorMax) =
                (new Vector2((float)index / Slides.Count, 0), new Vector2((index + 1f) / Slides.Count, 1));
            slide.page.SetActive(true);
            slide.description.SetLocalizationKey(slide.descriptionLocale);
        }
    }

    /// <param name="animation">Played when the slide comes into view.</param>
    /// <param name="buttonCaption">The key of the action button's text on this slide.</param>
    /// <param name="descriptionLocale">The key of the description.</param>
    /// <param name="description">The label that shows it.</param>
    /// <param name="page">Holds the animation and the label.</param>
    public sealed record SlideData(
        ClipPlayer animation, string buttonCaption, string descriptionLocale, Label description, Node page);
}
