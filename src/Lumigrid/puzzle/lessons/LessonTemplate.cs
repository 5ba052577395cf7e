/*
 * Builds the lesson screen in two shapes, a dialog and a full page, around the same strip of
 * slides. Lesson makes the slides of all kinds at once and puts them, hidden, into one strip;
 * MenuCursorTutu.Init must then choose a kind, upon which ShowSlides places and reveals its pages
 * and sets their texts.
 */
using ScrollExtensions;
using static Quiltor.MenuCursorTutu;

namespace Quiltor;

public static class LessonTemplate
{
    private const float PictureHeight = 196 * Kit.Point;
    private const float TextHeight = 84 * Kit.Point;

    public static MenuCursorTutu PopUp()
    {
        var screen = Lesson(out var dots);
        return Kit.Dialog(screen, screen.caption, screen.scroller, dots, Kit.Actions(screen.buttonAction));
    }

    public static MenuCursorTutu Page()
    {
        // AppearAnimation also decides how the screen leaves: AnimateDisappear slides it out for
        // anything but PopUp.
        var screen = Lesson(out var dots);
        (screen.AppearAnimation, screen.caption) = (MenuScreen.ScreenAnimation.Slide, Kit.Title());
        return Kit.Page(
            screen,
            Kit.TopBarWith(screen.caption, screen.CloseMenu),
            Kit.Content(Space.Wide, Kit.Spacer(), Kit.Card(screen.scroller, dots), screen.buttonAction, Kit.Spacer(2)));
    }

    private static MenuCursorTutu Lesson(out Pagination dots)
    {
        var strip = PagingTemplate.Strip(dots = PagingTemplate.Dots()).High(PictureHeight + Space.Medium + TextHeight);
        strip.maxSkip = 1;
        var sets = Enum.GetValues<TutorialType>().ToDictionary(type => type, type =>
        {
            var slides = LessonSlides.For(type);
            // Slide also adds its page to the strip, so this must be enumerated just once, which
            // ToArray does.
            return slides.Select((slide, index) => Slide(strip, slide.Key, slide.Scene, isLast: index == slides.Length - 1))
                .ToArray();
        });
        var screen = new MenuCursorTutu
        {
            scroller = strip,
            content = strip.Content,
            slides = sets[TutorialType.Cursor],
            zoomSlides = sets[TutorialType.Zoom],
            multicolorOldSlides = sets[TutorialType.Multicolor],
            dontCloseOnAction = true,
        };
        // Lays the container out for 4 slides, the default reference. From a left anchor of 0,
        // ShowSlides turns that into 4 * 3 / 4 = 3 widths for a lesson of three.
        screen.content.AnchorMax = new Vector2(screen.contentCountReference, 1);
        return screen;
    }

    /// <summary>
    /// The text must remain a direct child of the page, because PageOf finds the page as the parent
    /// of the description.
    /// </summary>
    private static SlideData Slide(SnapScrollRect strip, string key, LessonScene scene, bool isLast)
    {
        var text = Kit.Body().Colored(Palette.Ink).High(TextHeight);
        var picture = Kit.Box(Palette.Page, Sizes.CardRadius).High(PictureHeight).Containing(scene.Player);
        var page = Kit.Column(Space.Medium, picture, text).Named("Slide").Padded(new Insets(Space.Tiny, 0)).Fill().Hidden();
        strip.Content.Containing(page);
        return new SlideData(scene.Player, isLast ? "tutorial_got_it" : "ui_next", key, text);
    }
}
