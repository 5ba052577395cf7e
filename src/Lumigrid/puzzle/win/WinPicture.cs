using VZ;

namespace Quiltor;

/// <summary>The solved picture on its card. Its own rectangle is the picture's; the card and the title lie around it.</summary>
public sealed class WinPicture : Component
{
    private static readonly Vector2 PlateMargin = new(220, 125);
    private static readonly Vector2 LargestPlate = new(750, 250);

    public required TextureView Image { get; init; }
    public required Graphic Card { get; init; }
    public required Node Plate { get; init; }
    public required Label Title { get; init; }

    /// <summary>Where the picture ends up.</summary>
    public required Node Placement { get; init; }

    /// <summary>The smaller place it takes over the goals banner.</summary>
    public required Node PlacementOverGoals { get; init; }

    public void Show(Texture? texture, string title)
    {
        Image.Texture = texture;
        Title.SetTextValueProp(title);
        Plate.Size = Vector2.Min(Title.PreferredSize(LargestPlate.X) + PlateMargin, LargestPlate);
    }

    public void AnimateCard(double delay)
    {
        Card.TweenAlpha(1, 0.44).From(0).WithEase(Ease.OutSine).WithDelay(delay);
        Card.Node.TweenSizeDelta(Card.Node.SizeDelta + new Vector2(60), 0.45).From().WithEase(Ease.OutBack).WithDelay(delay);
        Title.TweenAlpha(1, 0.45).From(0).WithDelay(delay);
    }

    public Node Target(bool leavesRoomForGoals) => leavesRoomForGoals ? PlacementOverGoals : Placement;

    /// <summary>A node of any screen, in the space that <see cref="PlaceAt"/> takes.</summary>
    public Rect BoundsOf(Node other) => Node.Parent is { } parent
        ? Rect.FromCorners(parent.ToLocal(other.WorldRect.Min), parent.ToLocal(other.WorldRect.Max))
        : other.WorldRect;

    public void PlaceAt(Rect frame) => (Node.Size, Node.LocalPosition) = (frame.Size, frame.Center);
}
