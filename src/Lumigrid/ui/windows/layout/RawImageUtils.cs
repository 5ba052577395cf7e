namespace Velmora.Ui.Utils;

/// <summary>Draws a tree into a texture view, at a fraction of the view's size.</summary>
public sealed class RawImageUtils : Component
{
    private const int SmallestSide = 4;

    private Texture? rendered;
    private Vector2 pixels;
    private bool isRendering;

    public required TextureView RawImage { get; init; }

    /// <summary>The tree that is drawn; it is active only while it is.</summary>
    public required Node Source { get; init; }

    public int DownSamplingFactor { get; set; } = 1;

    /// <returns>Whether the view is large enough to draw into.</returns>
    public bool Initialize()
    {
        pixels = DownSamplingFactor > 0 ? Vector2.Truncate(RawImage.Node.Size / DownSamplingFactor) : Vector2.Zero;
        return Math.Min(pixels.X, pixels.Y) >= SmallestSide;
    }

    public void StartRender()
    {
        if (Initialize())
        {
            SetRendering(true);
            Render();
        }
    }

    public void StopRender() => SetRendering(false);

    public void RenderOneFrame()
    {
        StartRender();
        StopRender();
    }

    public void RenderForSeconds(float seconds, bool isRealtime)
    {
        StartRender();
        this.KillTweens();
        Tween.After(seconds, StopRender, isRealtime).WithTarget(this);
    }

    protected override void OnLateUpdate()
    {
        if (isRendering)
        {
            Render();
        }
    }

    protected override void OnDestroy() => rendered?.Dispose();

    private void SetRendering(bool rendering)
    {
        isRendering = rendering;
        RawImage.Node.SetActive(rendering);
        Source.SetActive(rendering);
    }

    private void Render()
    {
        rendered?.Dispose();
        RawImage.Texture = rendered = Renderer.Capture(Source, pixels);
    }
}
