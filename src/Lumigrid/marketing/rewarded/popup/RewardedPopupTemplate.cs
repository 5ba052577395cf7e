/*
 * Builds the scene that RewardedManager loads for its pop-up. BuildScene makes a root node with
 * its own canvas, scaler and windows manager, and registers Build as the template of the pop-up's
 * view. Build creates the card, and hands the same labels and nodes to RewardedPopupBody and
 * RewardedOkButton, which change them later. WithMarks adds the state marks to the main button,
 * and PopIn supplies the opening animation.
 */
using Velmora.Ui;
using Velmora.Ui.Utils;
using static Velmora.Rewarded.RewardedThemeColorsKey;

namespace Velmora.Rewarded;

public static class RewardedPopupTemplate
{
    /// <summary>Above every screen of the stack.</summary>
    private const int SortingOrder = 1000;

    public static Node BuildScene()
    {
        var windows = new WindowsManager();
        windows.Settings.Phone.ViewControllers.Add(new Template<RewardedPopupVc>("Rewarded pop-up", Build));
        var reference = MenuController.GetReferenceResolution();
        // Sorting the sides makes the tablet sizes independent of the reference's orientation:
        // 1920 by 1080 gives 1080 by 1920 upright and 1920 by 1080 in landscape.
        var (shortSide, longSide) = (Math.Min(reference.X, reference.Y), Math.Max(reference.X, reference.Y));
        var scaler = new CanvasScalerUtil
        {
            PhoneReferenceResolution = reference,
            TabletReferenceResolution = new Vector2(shortSide, longSide),
            TabletLandscapeReferenceResolution = new Vector2(longSide, shortSide),
        };
        // The name must be the one the manager loads and unloads by.
        return new Node(RewardedManager.SceneName)
            .With(new Canvas { SortingOrder = SortingOrder }).With(scaler)
            .With(windows).With(new RewardedSceneContext { WindowsManager = windows });
    }

    private static RewardedPopupVc Build()
    {
        var (ok, cancel) = (Kit.PrimaryButton().Named("Rewarded OK"), Kit.TextButton().Named("Rewarded cancel"));
        // Made ahead of the body because each is used twice, once in the layout and once as a
        // field that the body writes to.
        var (description, gift, count) = (Kit.Body(), new Image().Sized(Kit.Pt(72)), Kit.Number(TextSize.Headline));
        var body = new RewardedPopupBody
        {
            Title = Kit.Heading(),
            TextSection = description.Node,
            GraphicSection = Kit.Row(
                Space.Large, Themed(gift_circle_bg, Shape.Round).Sized(Sizes.Illustration).Containing(gift), count).Node,
            NoAdsSection = Kit.Column(
                Space.Medium, Kit.Picture("rewarded/no-video").Wide(Kit.Pt(128)), Kit.Body("noads_description")).Node,
            OkButtonText = ok.Caption,
            CancelButtonText = cancel.Caption,
            DescriptionText = description,
            GiftIcon = gift,
            GiftCountText = count,
        };

        // The pop-up asks its manager for the click sound.
        var popup = new RewardedPopupVc { Body = body, Ok = WithMarks(ok.Silent()), CancelButton = cancel.Button.Silent() };
        // All three sections go into the card, and RewardedPopupBody leaves one of them active.
        var card = Kit.DialogCard(body.Title, body.TextSection, body.GraphicSection, body.NoAdsSection, Kit.Actions(ok, cancel));
        cancel.With(new ThemedColorRewarded { Key = $"{btn_cancel_highlighted}", Graphic = cancel.Button.Target });
        return popup.Fill().With(PopIn(popup.Node.Add<CanvasGroup>(), card.Node)).Containing(Themed(background_transparent).Fill(), card);
    }

    private static ClipPlayer PopIn(CanvasGroup whole, Node card)
    {
        var clip = new Clip("Appear");
        // The fade covers the backdrop and the card, and its 0.15 matches RewardedPopupFade in
        // Marketing, which times the dimming of the screen below. Change both together.
        clip.Track(alpha => whole.Alpha = alpha, (0, 0), (0.15f, 1));
        // Only the card scales: from 0.85 it overshoots to 1.02 at 0.18, then settles at 1 by
        // 0.28.
        clip.Track(scale => card.Scale = new Vector2(scale), (0, 0.85f), (0.18f, 1.02f), (0.28f, 1));
        return new ClipPlayer { Clips = [clip], Initial = clip.Name };
    }

    private static RewardedOkButton WithMarks(MenuButton button)
    {
        var (ring, seconds) = (new Ring { Thickness = Kit.Pt(2), FillAmount = 0.75f }, Kit.Number(TextSize.Caption));
        var ok = new RewardedOkButton
        {
            Button = button.Button,
            Background = button.Base,
            Shadow = button.Shadow,
            Text = button.Caption,
            WifiIcon = Kit.Icon("wifi_off"),
            VideoIcon = Kit.Icon("video"),
            Spinner = new Node("Spinner", ring.With(new RotationObject()).Fill(), seconds.Fill()).Sized(Kit.Pt(26)),
            SpinnerImage = ring,
            SpinnerTimerText = seconds,
        };

        // Each state has colours of its own, and paints the shadow as solid as the button.
        ok.Shadow?.Node.Add(new CanvasGroup { Alpha = BaseColors.Shadow.A });
        // Show turns the button off in all states but good, so a disabled tint would make
        // good_stub look different from good.
        ok.Button.Tints = ok.Button.Tints with { Disabled = Color.White };
        // The marks share one row with the caption, and Show decides which of them are visible.
        ok.Button.Face?.Containing(Kit.Row(Space.Small, ok.WifiIcon, ok.VideoIcon, ok.Spinner, ok.Text).Fill(new Insets(Space.Large, 0)));
        return ok;
    }

    /// <summary>
    /// The key is the enum member's name, so renaming a member changes which theme colour is asked
    /// for.
    /// </summary>
    private static Shape Themed(RewardedThemeColorsKey colorKey, float radius = 0) =>
        new Shape { Radius = radius }.With(new ThemedColorRewarded { Key = $"{colorKey}" });
}
