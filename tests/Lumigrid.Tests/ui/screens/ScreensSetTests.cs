/*
 * Tests two jobs of the menu settings: swapping an image's sprite by id, and joining the general
 * and the Android screen lists into one. Both tests fill the settings by hand with only the rows
 * they need.
 */
using Menu;
using static Menu.MenuScreensSettings.ReplacedSpriteId;

namespace Lumigrid.Tests;

public class ScreensSetTests
{
    [Fact]
    public void AReplacedSpriteComesFromItsRowAndAnIdWithoutOneLeavesTheImageAndIsLogged()
    {
        using var app = new TestApp(new TestSetup { IsDevelopment = true });
        app.ExpectError("Couldn't find such replaced sprite: AppLogo");
        var earlier = Dot(Color.Clear);
        // AppIcon has two rows, of which the first must win. AppLogo has none, so its image must
        // keep the sprite it came with.
        var set = new MenuScreensSettings
        {
            popUpPrefab = new Template<MenuPoPup>("Pop-up", () => new MenuPoPup()),
            _replacedSprites = [new(AppIcon, Art.Find("common/app_icon")), new(AppIcon, Art.Find("common/logo"))],
        };
        var icon = Art.Find("common/app_icon");
        Image[] images = [new(), new() { Sprite = earlier }, new()];

        set.ReplaceSprite(images[0], AppIcon);
        set.ReplaceSprite(images[1], AppLogo);
        // With the flag off even a known id changes nothing, which is why the third image ends
        // without a sprite.
        set._needToReplaceSprites = false;
        set.ReplaceSprite(images[2], AppIcon);

        // Without this check a missing picture would make icon null, and an image that was never
        // given a sprite would compare equal to it.
        Assert.NotNull(icon);
        Assert.Equal([icon, earlier, null], images.Select(image => image.Sprite));
        Assert.Single(app.Logged, line => line.Message.Contains("AppLogo", StringComparison.Ordinal));
    }

    // The list is merged on first use and kept; an empty one, or one a screen was added to, is merged again.
    [Fact]
    public void TheScreensAreMergedOnceTheSetHasAny()
    {
        var set = new MenuScreensSettings { popUpPrefab = new Template<MenuPoPup>("Pop-up", () => new MenuPoPup()) };
        var (first, second, third) = (Screen("First"), Screen("Second"), Screen("Third"));
        Assert.Empty(set.Screens);

        set.screens.Add(first);
        set._androidSpecificScreens.Add(second);
        var merged = set.Screens;
        // Added directly to the list, so the kept result does not show it until AddScreen causes a
        // new merge. That merge puts the general list first, hence Third and Fourth before Second.
        set.screens.Add(third);

        Assert.Same(merged, set.Screens);
        Assert.Equal(["First", "Second"], set.Screens.Select(template => template.Name));
        set.AddScreen(Screen("Fourth"));
        Assert.Equal(["First", "Third", "Fourth", "Second"], set.Screens.Select(template => template.Name));

        // The factory throws, so merging has to read the names without building a screen.
        static Template<MenuScreen> Screen(string name) => new(name, () => throw new InvalidOperationException("Never built."));
    }

    private static Sprite Dot(Color color) => new(Texture.FromPixels(1, 1, [color]));
}
