/*
 * Checks how MenuController tells a tablet from a phone and which reference size, small-screen
 * answer and banner width follow. Each case starts an app on a display of given pixels and
 * density. The tablet answer is settled once per run, so the second test changes the display
 * within one run, while the theory takes a new app for each case.
 */
namespace Lumigrid.Tests;

/// <summary>Every screen's reference size, and the layout of the tablet-only parts, hang on these answers.</summary>
public class DeviceQuestionTests
{
    /// <summary>
    /// At 1200 by 1920 the diagonal is about 2264 pixels: 7.5 inches at 300 dpi is a tablet, 5.7 at
    /// 400 a phone. The 1080 by 2160 display measures 15 inches but is twice as long as wide, so it
    /// stays a phone.
    /// </summary>
    [Theory]
    [InlineData(1080, 1944, 420, false, 1125, 1334, false)]
    [InlineData(1080, 1920, 420, false, 1125, 1334, true)]
    [InlineData(1944, 1080, 420, false, 3072, 1536, true)]
    [InlineData(1536, 2048, 264, true, 2304, 3072, false)]
    [InlineData(2048, 1536, 264, true, 3072, 2304, false)]
    [InlineData(1200, 1920, 300, true, 2304, 3072, false)]
    [InlineData(1200, 1920, 400, false, 1125, 1334, true)]
    [InlineData(1080, 2160, 160, false, 1125, 1334, false)]
    public void TheDeviceIsATabletBySidesAndDiagonal(
        int width, int height, float dpi, bool isTablet, float referenceWidth, float referenceHeight, bool isSmall)
    {
        using var app = new TestApp(new TestSetup { Display = new DisplayMetrics(width, height, dpi) });

        Assert.Equal(
            (isTablet, new Vector2(referenceWidth, referenceHeight), isSmall),
            (MenuController.IsIPad, MenuController.GetReferenceResolution(), MenuController.IsSmallScreen()));
        Assert.Equal(isTablet ? 728 : 320, MenuController.GetBannerSize().X);
    }

    [Fact]
    public void TheTabletAnswerIsKeptForTheRunWhileTheReferenceFollowsTheTurns()
    {
        using var app = new TestApp(new TestSetup { Display = new DisplayMetrics(1200, 1920, 300) });
        Assert.True(MenuController.IsIPad);

        app.Turn();
        Assert.Equal((true, new Vector2(3072, 2304)), (MenuController.IsIPad, MenuController.GetReferenceResolution()));

        // A phone's display now stands upright, so the reference turns back to portrait but keeps
        // the tablet's size.
        Display.Metrics = DisplayMetrics.Phone;
        Assert.Equal((true, new Vector2(2304, 3072)), (MenuController.IsIPad, MenuController.GetReferenceResolution()));
    }
}
