using VZ;

namespace Quiltor;

public sealed partial class MenuCursorTutu
{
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
        // An earlier kind's pages stand where this kind's go, and their texts would be drawn over these, unreadable.
        foreach (var page in content.Children)
        {
            page.SetActive(false);
        }

        scroller.itemsCount = Slides.Count;
        var width = content.AnchorMax.X - content.AnchorMin.X;
        content.AnchorMax = content.AnchorMax with { X = content.AnchorMin.X + (width * Slides.Count / contentCountReference) };
        foreach (var (index, slide) in Slides.Index())
        {
            var page = PageOf(slide);
            (page.AnchorMin, page.AnchorMax) =
                (new Vector2((float)index / Slides.Count, 0), new Vector2((index + 1f) / Slides.Count, 1));
            page.SetActive(true);
            slide.animation.Node.SetActive(true);
            slide.description.Node.SetActive(true);
            slide.description.SetLocalizationKey(slide.descriptionLocale);
        }
    }

    /// <summary>The strip's page that holds a slide's picture and text.</summary>
    private static Node PageOf(SlideData slide) => slide.description.Node.Parent!;

    /// <param name="animation">Played when the slide comes into view.</param>
    /// <param name="buttonCaption">The key of the action button's text on this slide.</param>
    /// <param name="descriptionLocale">The key of the description.</param>
    /// <param name="description">The label that shows it.</param>
    public sealed record SlideData(ClipPlayer animation, string buttonCaption, string descriptionLocale, Label description);
}
