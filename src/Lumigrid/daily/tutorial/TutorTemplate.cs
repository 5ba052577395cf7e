/*
 * Builds the calendar's tutorial view: a scrim and a dialog card with a title, a pager of slides,
 * a row of dots and one button. Build hands these parts to a DCTutorController, which fills them
 * when its OpenView runs; until then the view is hidden. Slides and dots are made in equal number,
 * so each slide has its dot.
 */
using Velmora.DailyChallenge.Controller;
using Velmora.DailyChallenge.View;

namespace Velmora.DailyChallenge.Tutorial;

public static class TutorTemplate
{
    // One view for each slide of the calendar's settings: a slide past the views would have none to turn to.
    private const int MostSlides = 3;

    public static DCTutorController Build()
    {
        TutorPage[] pages = [.. Enumerable.Range(0, MostSlides).Select(_ => Slide())];
        var dots = new Paginator { pages = [.. pages.Select(_ => Dot())] };
        var pager = PagerTemplate.Build(pages.Select(page => page.Node)).High(Kit.Pt(256));
        // Silent, because the controller plays the click itself in OpenNextPage and CloseTutorial.
        var button = Kit.PrimaryButton().Silent();
        var tutor = new DCTutorController
        {
            _scroll = pager,
            _paginator = dots,
            _pages = pages,
            pageSize = pager,
            tutorButton = button.Node.Add(new TutorButton { _title = button.Caption }),
            txtTitle = Kit.Heading(),
            titleSizesPerTier = [new(CanvasTier.TabletId, (int)TextSize.Headline)],
        };
        // The button always calls ClickTutorButton; InitTutorButton changes what that runs as the
        // slides turn.
        button.Button.OnClick(tutor.tutorButton.ClickTutorButton);
        dots.With(new HorizontalGroup { Spacing = Space.Small }).Containing([.. dots.pages.Select(dot => dot.Node)]);
        return tutor.Fill().Hidden()
            .Containing(Kit.Box(Palette.Scrim).Fill(), Kit.DialogCard(tutor.txtTitle, pager, dots, Kit.Actions(button)));
    }

    /// <summary>
    /// The picture's 168 points and the text's 80 make 248, which fits the pager's height of 256.
    /// </summary>
    private static TutorPage Slide()
    {
        var page = new TutorPage
        {
            mainImage = new Image().High(Kit.Pt(168)).Across(Anchor.Top),
            mainText = Kit.Body().High(Kit.Pt(80)).Across(Anchor.Bottom, margin: Space.Tiny),
        };
        return page.Containing(page.mainImage, page.mainText);
    }

    private static PaginatorPage Dot()
    {
        // Only the marker is scaled, so the dot beneath it stays visible when the page is off.
        var dot = new PaginatorPage { marker = Kit.Box(Palette.Primary, Shape.Round).Fill() };
        return dot.Sized(Space.Small).Containing(Kit.Box(Palette.Line, Shape.Round).Fill(), dot.marker);
    }
}
