namespace Lumigrid;

public sealed partial class GifImage
{
    private const double QueueSeconds = 0.3;

    // Images decode one at a time, so that several appearing together do not stall a frame.
    private static readonly RunLocal<int> NowLoading = new();

    private Routine? loading;

    public GifAsset? Asset { get; set; }
    public AspectFitter? AspectFitter { get; set; }
    public bool Smooth { get; set; } = true;
    public bool LoadOnStart { get; set; }
    public bool RotateOnLoading { get; set; }

    public bool HasData => Asset is not null;
    public int width { get; private set; }
    public int height { get; private set; }

    public void SetGifAsset(GifAsset? asset, bool andLoad)
    {
        // Decoded frames of another file would otherwise play again in place of the new one.
        if (asset != Asset)
        {
            Clear();
        }

        Image.Enabled = false;
        Asset = asset;
        if (andLoad)
        {
            LoadAssetIfNeed();
        }
    }

    /// <summary>Decodes and plays the asset, or plays it again once it has stopped.</summary>
    /// <returns>Whether there is something to show.</returns>
    public bool LoadAssetIfNeed()
    {
        if (nowState == State.None && Asset is not null)
        {
            Node.SetActive(true);

            // An image waiting for its turn is still in no state, and must not queue a second decoding of itself.
            if (loading is not { IsDone: false })
            {
                loading = StartRoutine(Load(Asset));
            }

            return true;
        }

        if (nowState is State.Ready or State.Pause)
        {
            Play();
        }

        return nowState != State.None;
    }

    public void Clear()
    {
        loading?.Stop();
        DropFrames();
    }

    protected override void OnStart()
    {
        if (LoadOnStart)
        {
            LoadAssetIfNeed();
        }
    }

    // The routine ends with the node's activity, and must not keep the other images waiting.
    protected override void OnDisable()
    {
        if (nowState == State.Loading)
        {
            Clear();
        }
    }

    protected override void OnDestroy()
    {
        OnStateChanged = null;
        Clear();
    }

    private IEnumerator<Wait> Load(GifAsset asset)
    {
        nowState = State.Loading;
        DropFrames();
        while (NowLoading.Value > 0)
        {
            yield return Wait.Seconds(QueueSeconds);
        }

        nowState = State.Loading;
        yield return Wait.NextFrame;
        Decode(asset);
    }

    private void Decode(GifAsset asset)
    {
        frames = Texture.DecodeFrames(asset.Bytes);
        if (frames is not [var (first, _), ..])
        {
            Log.Error("Gif texture get error.");
            nowState = State.None;
            return;
        }

        frames.ForEach(frame => frame.Texture.Smooth = Smooth);
        (loopCount, width, height) = (Texture.LoopCountOf(asset.Bytes), first.Width, first.Height);
        nowState = State.Ready;
        AspectFitter?.Ratio = (float)width / height;
        Node.Rotation = RotateOnLoading ? 0 : Node.Rotation;
        Play();
    }

    private void DropFrames()
    {
        Image.Texture = null;
        frames.ForEach(frame => frame.Texture.Dispose());
        frames = [];
        nowState = State.None;
    }
}
