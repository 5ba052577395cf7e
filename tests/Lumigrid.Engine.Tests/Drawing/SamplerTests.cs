/*
 * Draws one screen that mixes labels, shapes, images, a mask, texture views and particles inside
 * nested layout groups, and takes a screenshot of it. The tree is built in one expression and
 * shown on a Stage, which then runs time forward before the picture is taken. The one assertion
 * made here is that the stage reports no broken texts, which covers the Latin, Chinese and Arabic
 * labels alike.
 */
namespace Lumigrid.Engine.Tests;

public class SamplerTests
{
    /// <summary>
    /// Two diagonals from 6 to 18 in a box of 24, so a quarter of the box stays empty on each side.
    /// </summary>
    internal const string Cross =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24"><path d="M6 6 18 18M18 6 6 18" stroke="#fff" stroke-width="2"/></svg>""";

    private static readonly Color Blue = Color.Hex(0x3566E0);

    [Fact]
    public void Every_kind_of_graphic_and_script_draws()
    {
        using var stage = new Stage();
        // Three bytes make a pixel, so these twelve give a 2 by 2 texture of red, green, blue and
        // yellow.
        using var checks = Texture.FromRgb24(2, 2, [255, 0, 0, 0, 255, 0, 0, 0, 255, 255, 255, 0]);
        using var cross = Sprite.FromSvg("cross", Cross);
        var confetti = new ParticleEmitter { Colors = [Blue, Color.Hex(0xFFB020)] };

        stage.Show(new Shape { Color = Color.Hex(0xF4F6FC) }.Fill().With(new VerticalGroup { Padding = 48, Spacing = 36 }).Containing(
            new Label { Text = "Level <color=#3566E0>completed</color>!", Font = Font.Bold, FontSize = 80 },
            new Label { Text = "Fill the grid from its <b>number clues</b> and reveal the picture that is hidden in it." },
            new Label { Text = "根據數字提示填滿格子，揭開隱藏在其中的圖片。每天都有新的挑戰，等著你來完成！" },
            new Label { Text = "مرحبا بالعالم 123 Lumigrid" },
            new Shape { Radius = 48, Shadow = new Shadow(Blue.WithAlpha(0.3f), 30, 12), Gradient = new Gradient(Color.Hex(0x6FA0FF), Blue) }
                .High(240).Containing(new Label { Text = "Outlined", Color = Color.White, OutlineWidth = 4, FontSize = 90 }.Fill()),
            new HorizontalGroup { Spacing = 24 }.Containing(
                new Image { Sprite = cross, Color = Blue }.Sized(140),
                new Image { Sprite = cross, Color = Blue, FillAmount = 0.6f }.Sized(140),
                new Ring { Color = Blue, FillAmount = 0.7f, Thickness = 16 }.Sized(140),
                new Mask { Radius = 40 }.Sized(140).Containing(new TextureView { Texture = checks }.Fill()),
                new TextureView { Texture = checks, Greyscale = true }.Sized(140).Edit(node => node.Rotation = 20),
                new Shape { Color = Blue, BorderWidth = 6, Radius = Shape.Round }.Sized(140)),
            confetti.High(300)));
        // The emitter has to play before time advances, or the 0.3 seconds would pass without it.
        confetti.Play();
        stage.Advance(0.3);

        stage.Screenshot("engine-sampler");
        Assert.Empty(stage.BrokenTexts());
    }
}
