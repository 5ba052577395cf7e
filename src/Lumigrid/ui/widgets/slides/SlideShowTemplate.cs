namespace Lumigrid;

/// <summary>A slide show, for the <see cref="MenuPoPup.PopUpSettings.prefab"/> of a pop-up that has an action button.</summary>
public static class SlideShowTemplate
{
    private const float PictureHeight = 180 * Kit.Point;
    private const float DescriptionHeight = 76 * Kit.Point;

    public static SliderControl Build(params Slide[] slides)
    {
        var data = Array.ConvertAll(slides, slide => new SliderControl.SlideData(
            slide.ButtonKey, slide.DescriptionKey, Kit.Body(), slide.Picture.GetInChildren<ClipPlayer>(includeInactive: true)));
        var dots = PagingTemplate.Dots();
        var strip = PagingTemplate.Pages(dots, [.. slides.Zip(data, Page)]).High(PictureHeight + Space.Medium + DescriptionHeight);
        strip.maxSkip = 1;
        return new SliderControl { scroller = strip, slides = data, contentCountReference = slides.Length }
            .Named("Slides")
            .With(new VerticalGroup { Spacing = Space.Tiny })
            .Containing(strip, dots);
    }

    private static Node Page(Slide slide, SliderControl.SlideData data) => Kit.Column(
        Space.Medium,
        Kit.Box(Palette.Page, Sizes.CardRadius).High(PictureHeight).Containing(slide.Picture),
        data.Description?.High(DescriptionHeight)).Named("Slide").Padded(new Insets(Space.Tiny, 0));

    /// <param name="Picture">Centred on a panel 256 by 180 points. A clip player in it plays when the slide comes into view.</param>
    /// <param name="DescriptionKey">The text under the picture.</param>
    /// <param name="ButtonKey">The action button's text on this slide.</param>
    public sealed record Slide(Node Picture, string DescriptionKey, string ButtonKey);
}
