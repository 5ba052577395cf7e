/*
 * Builds the two-panel rating dialog and connects its buttons to an AndroidRateScreen. Build
 * creates the labels and buttons first, since each goes into a panel and its label into a property
 * of the screen as well. Stars and Star make the row of stars that the first panel shows and the
 * screen reads its selection from.
 */
namespace Lumigrid;

public static class AndroidRateTemplate
{
    public static AndroidRateScreen Build()
    {
        var (starsTitle, storeTitle, message) = (Kit.Heading(), Kit.Heading(), Kit.Body());
        var (rate, cancel, store, leave) = (Kit.PrimaryButton(), Kit.TextButton(), Kit.PrimaryButton(), Kit.TextButton());
        var (icon, heart) = (Kit.Picture("common/app_icon", Kit.Pt(72)), Kit.Picture("rating/heart").Wide(Kit.Pt(200)));
        var stars = Stars();
        // The order of Panels is a contract with the screen: its StarsStep is index 0, and it
        // treats later ones as the store.
        var screen = new AndroidRateScreen
        {
            StarPanel = stars,
            Panels =
            [
                Kit.Column(Space.Medium, icon, starsTitle, stars, Kit.Actions(rate, cancel)),
                Kit.Column(Space.Medium, heart, storeTitle, message, Kit.Actions(store, leave)),
            ],
            Titles = [starsTitle, storeTitle],
            FirstScreenOk = rate.Caption,
            FirstScreenCancel = cancel.Caption,
            SecondScreenMessage = message,
            SecondScreenOk = store.Caption,
            SecondScreenCancel = leave.Caption,
            dontTrackParamFrom = true,
        };
        rate.Button.OnClick(screen.OnRateButtonClick);
        store.Button.OnClick(screen.OnRateGPButtonClick);
        // Both cancel buttons can share a handler, because the screen tells the panels apart by
        // its current step.
        cancel.Button.OnClick(screen.OnCanceButtonClick);
        leave.Button.OnClick(screen.OnCanceButtonClick);
        return Kit.Dialog(screen, screen.Panels);
    }

    private static RateScreenStarPanel Stars()
    {
        // Numbers run from 1 to 5. The screen needs five stars to go on to the store, so with
        // fewer here that panel could not be reached.
        RateScreenStar[] stars = [.. Enumerable.Range(1, 5).Select(Star)];
        var panel = new RateScreenStarPanel
        {
            Stars = stars,
            Selected = Art.Load("rating/star_on"),
            Unselected = Art.Load("rating/star_off"),
        };
        return Kit.Row(0, [.. stars.Select(star => star.Node)]).Node.Add(panel);
    }

    private static RateScreenStar Star(int number)
    {
        // One picture is the star's image, its press target and its face. It is 40 points wide
        // inside a 48-point hit area, so a tap just beside it still counts.
        var image = Kit.Picture("rating/star_off", Kit.Pt(40));
        return new RateScreenStar { Number = number, Image = image, Target = image, Face = image, PressedScale = 0.88f }
            .With(new HitArea()).Named($"Star {number}").Sized(Kit.Pt(48)).Containing(image);
    }
}
