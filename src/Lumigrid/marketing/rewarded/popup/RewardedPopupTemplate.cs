using Velmora.Themes;
using Velmora.Ui;
using Velmora.Ui.Utils;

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
        var (shortSide, longSide) = (Math.Min(reference.X, reference.Y), Math.Max(reference.X, reference.Y));
        var scaler = new CanvasScalerUtil
        {
            PhoneReferenceResolution = reference,
            TabletReferenceResolution = new Vector2(shortSide, longSide),
            TabletLandscapeReferenceResolution = new Vector2(longSide, shortSide),
        };
        return new Node(RewardedManager.SceneName)
            .With(new Canvas { SortingOrder = SortingOrder }).With(scaler).With(windows).With(new RewardedSceneContext { WindowsManager = windows });
    }

    private static RewardedPopupVc Build()
    {
        var (ok, cancel) = (Kit.PrimaryButton().Named("Rewarded OK"), Kit.TextButton().Named("Rewarded cancel"));
        var (description, gift, count) = (Kit.Body(), new Image().Sized(Kit.Pt(72)), Kit.Number(TextSize.Headline));
        var body = new RewardedPopupBody
        {
            Title = Kit.Heading(),
            TextSection = description.Node,
            GraphicSection = Kit.Row(Space.Large, Themed(RewardedThemeColorsKey.gift_circle_bg, Shape.Round).Sized(Sizes.Illustration).Containing(gift), count).Node,
            NoAdsSection = Kit.Column(Space.Medium, Kit.Picture("rewarded/no-video", Kit.Pt(128)).High(Sizes.Illustration), Kit.Body("noads_description")).Node,
            OkButtonText = ok.Caption,
            CancelButtonText = cancel.Caption,
            DescriptionText = description,
            GiftIcon = gift,
            GiftCountText = count,
        };

        // The pop-up asks its manager for the click sound.
        var popup = new RewardedPopupVc { Body = body, Ok = WithMarks(ok.Silent()), CancelButton = cancel.Button.Silent() };
        return popup.Fill().Containing(
            Themed(RewardedThemeColorsKey.background_transparent).Fill(),
            Kit.DialogCard(body.Title, body.TextSection, body.GraphicSection, body.NoAdsSection, Kit.Actions(ok, cancel)));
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

        // Each state has colours of its own.
        ok.Button.Tints = ok.Button.Tints with { Disabled = Color.White };
        ok.Button.Face?.Containing(Kit.Row(Space.Small, ok.WifiIcon, ok.VideoIcon, ok.Spinner, ok.Text).Fill(new Insets(Space.Large, 0)));
        return ok;
    }

    private static Shape Themed(RewardedThemeColorsKey colorKey, float radius = 0) =>
        new Shape { Radius = radius }.With(new ThemedColorRewarded { Key = $"{colorKey}" });
}
