namespace Menu.Tournaments;

public static class StarsTemplate
{
    /// <summary>
    /// A hidden counter, which slides in from the right. Put it after the board, so that its stars fly over that.
    /// </summary>
    public static StarsController Build()
    {
        var (star, label) = (Kit.Star(Kit.Pt(22)), Kit.Number(TextSize.Body));
        var offline = Kit.Icon("wifi_off", Palette.Faint, Kit.Pt(18)).Hidden();
        var panel = new CanvasGroup { CatchesPointer = false };
        Kit.Counter(star, label).Containing(offline).With(panel).At(Anchor.Right);

        var counter = new StarsController
        {
            _panel = panel,
            _starsContainer = star,
            _starTemplate = new Template<Image>("Flying star", () => Kit.Star(Kit.Pt(22))),
            _label = label,
            _noInternet = offline,
        };
        counter.Hide();
        return counter.Named("Stars").Sized(Kit.Pt(76), Kit.Pt(34)).Containing(panel);
    }
}
