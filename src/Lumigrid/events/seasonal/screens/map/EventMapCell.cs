namespace CustomEvent;

/// <summary>A level's marker on a map. Unlike a card's cell, it stays when solved.</summary>
public sealed class EventMapCell : EventGridCell
{
    public required Image Flag { get; init; }

    public void Setup(Sprite? icon, float progress)
    {
        Setup(Color.White, Color.White, progress, ringScale: 1);
        (_icon.Sprite, _icon.Node.Scale) = (icon, Vector2.One);
    }

    public override void SetNumber(int num)
    {
        base.SetNumber(num);
        _number?.Enabled = true;
    }

    public override void RefreshState()
    {
        base.RefreshState();
        Node.SetActive(true);
    }
}
