namespace Lumigrid.Engine;

/// <summary>
/// A layer of the picture; only what is under a canvas is drawn or can be pointed at. A canvas with none above it covers
/// the display. One inside another is a layer of its own only when it has a sorting order.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly RunLocal<List<Canvas>> Running = new(() => []);

    /// <summary>Higher layers cover lower ones; of equal ones, the later enabled is on top.</summary>
    public int? SortingOrder
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    /// <summary>The units that must fit on the display; the canvas grows beyond them along one axis. Absent, a unit is a pixel.</summary>
    public Vector2? ReferenceSize
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Display pixels per unit, asked again at each fit; it wins over the reference size.</summary>
    public Func<float>? Scaling
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Off, new presses pass through; a press already held stays with its target.</summary>
    public bool Raycasts { get; set; } = true;

    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Display pixels per unit.</summary>
    public float ScaleFactor => Root.Scaling?.Invoke()
        ?? (Root.ReferenceSize is { } size ? Math.Min(Display.Width / size.X, Display.Height / size.Y) : 1);

    internal bool IsLayer => SortingOrder is not null || Root == this;

    /// <summary>Fills the list with the layers, bottom first.</summary>
    internal static void CollectLayers(List<Canvas> layers)
    {
        layers.Clear();
        foreach (var canvas in Running.Value)
        {
            if (canvas.IsLayer)
            {
                var place = layers.Count;
                while (place > 0 && (layers[place - 1].SortingOrder ?? 0) > (canvas.SortingOrder ?? 0))
                {
                    place--;
                }

                layers.Insert(place, canvas);
            }
        }
    }

    internal static void FitAll() => Running.Value.ForEach(canvas => canvas.Fit());

    /// <summary>Sizes a root canvas to the display.</summary>
    internal void Fit()
    {
        if (IsAttached && Node.IsActive && Root == this)
        {
            Node.Pivot = Anchor.Center;
            Node.Scale = new Vector2(ScaleFactor) / (Node.Parent?.WorldScale ?? Vector2.One);
            Node.Size = Display.Size / ScaleFactor;
            Node.Position = Display.Size / 2;
        }
    }

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        Fit();
    }

    protected override void OnDisable() => Running.Value.Remove(this);
}
