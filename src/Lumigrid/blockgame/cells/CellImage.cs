namespace KwadriGameCore.Elements.Cell;

/// <summary>An image that is a plain square while it has no sprite.</summary>
public sealed class CellImage : Image
{
    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            painter.FillRect(painter.Snap(Node.Rect), Color);
        }
        else
        {
            base.Draw(painter);
        }
    }
}
