/*
 * Tests the blur and shrinking of pixels, the blurred background snapshot, particles played by key
 * and a text that pops in and out. The pixel tests call plain functions on small arrays. The
 * others show widgets on a stage and move it on by frames or seconds; xUnit creates the class anew
 * for each case, so no stage is shared between cases.
 */
using Velmora.Utils;

namespace Lumigrid.Tests.Widgets;

public sealed class EffectTests : IDisposable
{
    private readonly WidgetStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Radius 1 leaves the row as it is. At radius 2 the white pixel's 0.5 is what comes of
    /// counting it once in each direction, (1 + 0 + 1 + 0) / 4, where a plain window of three would
    /// give 1/3.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, 0, 1, 0 })]
    [InlineData(2, new[] { 0, 1 / 3f, 0.5f, 1 / 3f })]
    public void TheBlurAveragesBothWaysFromEachPixel(int radius, float[] expected)
    {
        Color[] row = [Color.Clear, Color.Clear, Color.White, Color.Clear];

        Assert.Equal(expected.Select(grey => new Color(grey, grey, grey)), BoxBlur.Apply(row, 4, radius, iterations: 1));
    }

    /// <summary>
    /// The source is 4 by 2, numbered row by row. Three columns fall at 0, 1.5 and 3, the middle
    /// one rounding to 2; two by two keeps the four corners.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 0, 2, 3 })]
    [InlineData(2, 2, new[] { 0, 3, 4, 7 })]
    [InlineData(1, 1, new[] { 0 })]
    public void TheSnapshotShrinksToTheNearestPixels(int width, int height, int[] expected)
    {
        var pixels = Enumerable.Range(0, 8).Select(index => new Color(index / 10f, 0, 0)).ToArray();

        Assert.Equal(
            expected.Select(index => pixels[index]),
            NearestPixels.Shrink(pixels, 4, 2, width, height));
    }

    [Fact]
    public void ASnapshotNeedsARunnerAndReplacesTheLastOne()
    {
        var leftHalf = stage.Show(new Shape { Color = Color.Black }.Sized(540, 1944).At(Anchor.Left));
        var completed = 0;
        BackgroundBlurController.MakeBluredTexture(() => completed++, 2);
        // Without a runner the callback still comes at once, but there is no sprite.
        Assert.Equal((1, null), (completed, BackgroundBlurController.GetBluredSprite()));

        BackgroundBlurController.Init(leftHalf);
        BackgroundBlurController.MakeBluredTexture(() => completed++, 2);
        stage.Frames();
        var first = BackgroundBlurController.GetBluredSprite()!.Texture!;
        Assert.Equal((2, 151, 272), (completed, first.Width, first.Height));
        Assert.Equal(Color.Black, first.GetPixels()[0]);
        // Index 75 is the middle of a row of 151, on the border of black and white, so only a
        // blurred picture has a grey there.
        Assert.InRange(first.GetPixels()[75].R, 0.2f, 0.8f);
        Assert.Equal(Color.White, BackgroundBlurController.GetBluredSprite(flipHorizontally: true)!.Texture!.GetPixels()[0]);

        BackgroundBlurController.MakeBluredTexture(null, 2);
        stage.Frames();
        // A new snapshot must destroy the texture of the one before it.
        Assert.False(first.IsAlive);

        leftHalf.Node.SetActive(false);
        // The runner's node is inactive, so the callback has to come without a frame. The count
        // goes from 2 to 3 because the snapshot before this one had no callback.
        BackgroundBlurController.MakeBluredTexture(() => completed++, 2);
        Assert.Equal(3, completed);
    }

    [Fact]
    public void ParticlesPlayByKeyAtTheirPlaceOnceInitialised()
    {
        var (left, right) = (new ParticleEmitter(), new ParticleEmitter());
        var manager = new UIParticlesManager { Particles = [new("left", Anchor.Left, left), new("right", Anchor.Right, right)] };
        stage.Show(manager.Containing(left, right)).PlayAll();
        Assert.False(left.IsPlaying);
        // PlayAll started nothing before Init, so the emitter is started directly to give Stop
        // something to stop.
        right.Play();
        manager.Stop("right");
        Assert.False(right.IsPlaying, "Stopping needs no initialisation.");

        manager.Init();
        manager.Play("right");
        Assert.Equal((false, true), (left.IsPlaying, right.IsPlaying));
        Assert.Equal(Anchor.Right * Display.Size, right.Node.Position);
        Assert.Equal(default, manager.Get("unknown"));

        manager.StopAll();
        Assert.False(right.IsPlaying);
    }

    [Fact]
    public void ATextPopsInAfterASecondAndGoesAgain()
    {
        var text = stage.Show(new TextSizeAnimHelper());
        text.StartAnimation();

        // The steps add up: nothing shows at 0.9 s, the text is full size at 2.1 s and gone at 2.4
        // s.
        foreach (var (seconds, scale) in new[] { (0.9, 0f), (1.2, 1), (0.3, 0) })
        {
            stage.Advance(seconds);
            Assert.Equal(scale, text.Node.Scale.X);
        }
    }

    [Fact]
    public void ASecondPopLeavesTheFirstToFinish()
    {
        var text = stage.Show(new TextSizeAnimHelper());
        text.StartAnimation();
        stage.Advance(0.5);
        text.StartAnimation();

        stage.Advance(0.7);
        // The second pop is only 0.7 s old and alone would still be at scale 0, so a partial scale
        // here is the first one's.
        Assert.InRange(text.Node.Scale.X, 0.05f, 0.95f);
        stage.Advance(1.4);
        // Now 2.6 s after the first start, when that pop is over; the full size belongs to the
        // second, which is 2.1 s old.
        Assert.Equal(1, text.Node.Scale.X);
        stage.Advance(0.2);
        Assert.Equal(0, text.Node.Scale.X);
    }
}
