/*
 * Tests GIF playback through the states an image passes: None, Loading, Ready and Playing. The
 * assets are tiny files assembled in memory by Blinker and Frame, and the stage's frames drive
 * both decoding and playing. Decoding is taken in turns between images, so one test watches two of
 * them at once.
 */
using State = Lumigrid.GifImage.State;

namespace Lumigrid.Tests.Widgets;

public sealed class GifImageTests : IDisposable
{
    private readonly WidgetStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(2, State.Ready, 4)]
    [InlineData(0, State.Playing, 10)]
    public void ItPlaysAsOftenAsTheFileSays(byte loops, State end, int framesShown)
    {
        var gif = stage.Show(new GifImage());
        gif.SetGifAsset(Blinker(loops), andLoad: true);
        // The leading null stands for no picture yet. It gives the first comparison something to
        // compare with and is taken off the count at the end.
        List<Texture?> shown = [null];

        // Zero loops means playing without end, so ten changes of picture stop the loop. Two loops
        // of two pictures give 4 changes, and the 120 frames then run out.
        for (var frame = 0; frame < 120 && shown.Count <= 10; frame++)
        {
            stage.Frames();
            shown.AddRange(gif.Image.Texture == shown[^1] ? [] : [gif.Image.Texture]);
        }

        Assert.Equal((end, framesShown), (gif.nowState, shown.Count - 1));
        // Both 4 and 10 are even, so the picture left showing is the second of the pair, the white
        // one.
        Assert.Equal(Color.White, gif.Image.Texture!.GetPixels()[0]);
    }

    [Fact]
    public void ImagesDecodeInTurnAndOneHiddenMeanwhileHoldsNobodyUp()
    {
        var (first, second) = (stage.Show(new GifImage()), stage.Show(new GifImage()));
        first.SetGifAsset(Blinker(0), andLoad: true);
        second.SetGifAsset(Blinker(0), andLoad: true);
        Assert.Equal((State.Loading, State.None), (first.nowState, second.nowState));
        List<State> states = [];
        second.OnStateChanged += states.Add;
        // True although the first image is still decoding: the request is accepted and waits for
        // its turn.
        Assert.True(second.LoadAssetIfNeed());

        // Hidden in the middle of decoding, the first image must give up its turn, or the second
        // would never leave the queue.
        first.Node.SetActive(false);
        stage.Settle();

        Assert.Equal((State.None, State.Playing), (first.nowState, second.nowState));
        Assert.Equal([State.Loading, State.Ready, State.Playing], states);
    }

    [Fact]
    public void AnotherAssetDropsTheOldFramesAndABrokenOneShowsNothing()
    {
        var gif = stage.Show(new GifImage { Asset = Blinker(0), LoadOnStart = true });
        stage.Settle();
        var old = gif.Image.Texture!;

        stage.ExpectError("Gif texture get error.");
        // Three bytes are too short even for a GIF signature, so decoding has to fail.
        gif.SetGifAsset(new GifAsset([1, 2, 3]), andLoad: true);
        stage.Settle();

        Assert.False(old.IsAlive);
        Assert.Equal((State.None, null), (gif.nowState, gif.Image.Texture));
    }

    /// <summary>One pixel, black and then white for a tenth of a second each.</summary>
    internal static GifAsset Blinker(byte loops) => new([
        .. "GIF89a"u8, 1, 0, 1, 0, 0x80, 0, 0, 0, 0, 0, 255, 255, 255,
        0x21, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1, loops, 0, 0,
        .. Frame(0x44), .. Frame(0x4C), 0x3B,
    ]);

    /// <summary>
    /// The two pictures differ in the code byte alone.
    /// </summary>
    private static byte[] Frame(byte code) => [0x21, 0xF9, 4, 0, 10, 0, 0, 0, 0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, code, 1, 0];
}
