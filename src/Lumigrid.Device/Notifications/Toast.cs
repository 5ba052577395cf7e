/*
 * Shows a notification as a card above the game and reports when it has gone. Show builds the card
 * off screen, puts it on a layer that outlives scene loads, and starts a sequence of slide in,
 * stay and Leave. A click cuts the sequence short and calls Leave itself. Leave slides the card
 * out and destroys the layer, which ends the returned wait.
 */
using System.Globalization;

namespace Lumigrid.Device;

/// <summary>
/// A notification that slides in at the top of the window and leaves by itself, or at once at a click on it. The window
/// around it takes its clicks as ever.
/// </summary>
internal static class Toast
{
    private const string CupPrefix = "Cups/white_cup_";
    private const double SlideSeconds = 0.3;
    private const double StaySeconds = 5;
    private const float Height = 88;
    private const float Margin = 16;

    private static readonly Words Sender = new("Simulated notification", "Notification simulée", "Simulierte Mitteilung", "模擬通知");

    /// <returns>A wait that ends when the toast has gone.</returns>
    public static Wait Show(PendingNotification notification)
    {
        // Starts 104 units up (88 + 16), out of sight above the window's top edge; the slide in
        // ends 16 below that edge.
        var card = Card(notification).At(Anchor.Top, 0, Height + Margin);
        // One above the panels' order, so a toast shows over an open panel too.
        var layer = PanelKit.Layer(PanelKit.SortingOrder + 1, card).Named("Toast");
        Scene.KeepAcrossLoads(Scene.Add(layer));
        var stay = Tween.Sequence()
            .Append(card.TweenAnchoredY(-Margin, SlideSeconds).WithEase(Ease.OutCubic))
            .AppendInterval(StaySeconds)
            .Unscaled()
            .OnComplete(Leave);
        card.Add(new Button()).OnClick(() =>
        {
            // Killed first, or the sequence would call Leave a second time when its stay ran out.
            stay.Kill();
            Leave();
        });
        // Left alone, a toast ends this after about 5.6 seconds: 0.3 in, 5 of stay, 0.3 out.
        return Wait.Until(() => !layer.IsAlive);

        void Leave()
        {
            // Without the button, a click during the slide out cannot start Leave again.
            card.Get<Button>()?.DestroyComponent();
            card.TweenAnchoredY(Height + Margin, SlideSeconds).WithEase(Ease.InCubic).Unscaled().OnComplete(() => layer.Destroy());
        }
    }

    /// <summary>
    /// Offsets count from the centre of the 328 wide card: the icon spans -152 to -100 and the text
    /// -88 to 154, which leaves 12 between them.
    /// </summary>
    private static Node Card(PendingNotification notification) =>
        new Shape { Radius = 16, Shadow = new Shadow(PanelKit.Ink.WithAlpha(0.2f), 12, 4) }.Sized(328, Height).Containing(
            Icon(notification.Image).At(Anchor.Center, -126),
            new VerticalGroup { Spacing = 2 }.Wide(242).Fitted().At(Anchor.Center, 33).Containing(
                Line($"{Sender}", Font.Regular, 12, PanelKit.Muted),
                Line(notification.Title, Font.SemiBold, 15, PanelKit.Ink).High(19),
                Line(notification.Body, Font.Regular, 12, PanelKit.Ink).AtMost(height: 32)));

    /// <summary>
    /// Rich text is off, so markup in a notification's title or body shows as typed.
    /// </summary>
    private static Label Line(string text, Font font, float size, Color color) => new Label
    {
        Text = text,
        Font = font,
        FontSize = size,
        Color = color,
        Alignment = Anchor.TopLeft,
        RichText = false,
        AutoSize = true,
        MinFontSize = 10,
    };

    // The twelve cups, numbered from 00, are one cup that bears its month's number.
    private static Node Icon(string? image)
    {
        // "Cups/white_cup_00" gives 0 and the label 1, "Cups/white_cup_11" gives 12. A null image,
        // another prefix or a tail that is no number falls back to the logo.
        if (image?.StartsWith(CupPrefix, StringComparison.Ordinal) != true
            || !int.TryParse(image.AsSpan(CupPrefix.Length), CultureInfo.InvariantCulture, out var monthIndex))
        {
            // The logo's cells span 58 units (two steps of 20 and a cell of 18); at 0.8 that is
            // 46.4, which fits the 52 box.
            return PanelKit.Logo().Sized(52).Edit(logo => logo.Scale = new Vector2(0.8f));
        }

        return new Shape { Color = PanelKit.Primary, Radius = 12 }.Sized(52).Containing(
            new Image { Sprite = Art.Load("notifications/cup") }.Sized(40).At(Anchor.Center),
            new Label { Text = $"{monthIndex + 1}", Font = Font.Bold, FontSize = 12, Color = PanelKit.Primary }.Sized(20)
                .At(Anchor.Center, 0, 6));
    }
}
