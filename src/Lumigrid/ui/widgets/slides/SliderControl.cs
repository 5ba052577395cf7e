using ScrollExtensions;
using VZ;

namespace Lumigrid;

/// <summary>A slide show in a pop-up. It takes over the action button, which steps through the slides and then closes.</summary>
public sealed class SliderControl : Component
{
    public required SnapScrollRect scroller;
    public required SlideData[] slides;

    /// <summary>The number of slides that the strip's content was laid out for.</summary>
    public int contentCountReference = 4;

    public Graphic? fadeOnAppear;
    public int currentIndex;

    private double startTime;

    /// <summary>Raised when the action button is pressed on the last slide.</summary>
    public event Action? OnClose;

    /// <summary>Raised with the new slide, while <see cref="currentIndex"/> is still the old one.</summary>
    public event Action<int>? OnSlide;

    public IReadOnlyList<SlideData> Slides => slides;
    public int CurrentSlide => currentIndex;

    /// <summary>Whole seconds since the show started.</summary>
    public int GetActiveTime => (int)(Time.Real - startTime);

    public MenuButton? ActionButton => field ??= Node.GetInParents<MenuPoPup>()?.buttonAction;

    protected override void OnStart()
    {
        startTime = Time.Real;
        ActionButton?.Button.Clicked.Reset();
        ActionButton?.Button.Clicked.Add(OnClickNext);
        scroller.OnItemCentered += OnTutorIndex;
        scroller.OnItemVisible += OnTutorIndexVis;
        scroller.itemsCount = slides.Length;
        scroller.Content.Width *= (float)slides.Length / contentCountReference;
        foreach (var slide in slides)
        {
            slide.Animation?.Node.SetActive(true);
            slide.Description?.Node.SetActive(true);
            slide.Description?.SetLocalizationKey(slide.DescriptionLocale);
        }

        fadeOnAppear?.TweenAlpha(0, 0.3).From().WithEase(Ease.InOutSine).WithDelay(0.2);
    }

    protected override void OnDestroy()
    {
        ActionButton?.Button.Clicked.Remove(OnClickNext);
        scroller.OnItemCentered -= OnTutorIndex;
        scroller.OnItemVisible -= OnTutorIndexVis;
    }

    private void OnTutorIndex(int num)
    {
        OnSlide?.Invoke(num);
        currentIndex = num;
        OnTutorIndexVis(num);
        if (slides.ElementAtOrDefault(num) is { } slide)
        {
            ActionButton?.Caption.SetLocalizationKey(slide.ButtonCaption);
        }
    }

    private void OnTutorIndexVis(int num)
    {
        if (slides.ElementAtOrDefault(num)?.Animation is { Clips: [var clip, ..], IsPlaying: false } animation)
        {
            animation.Enabled = true;
            animation.Play(animation.Initial ?? clip.Name);
        }
    }

    private void OnClickNext()
    {
        if (currentIndex < slides.Length - 1)
        {
            scroller.MoveNext();
            return;
        }

        OnClose?.Invoke();
        MenuController.Instance.CloseCurrentScreen();
    }

    /// <param name="ButtonCaption">The key of the action button's text on this slide.</param>
    /// <param name="DescriptionLocale">The key of the description.</param>
    /// <param name="Description">The label that shows it.</param>
    /// <param name="Animation">Played when the slide comes into view.</param>
    public sealed record SlideData(
        string ButtonCaption, string? DescriptionLocale = null, Label? Description = null, ClipPlayer? Animation = null);
}
