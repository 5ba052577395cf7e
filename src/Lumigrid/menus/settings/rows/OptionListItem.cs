namespace Menu;

/// <summary>One row of a settings screen. Each kind of row has only the parts it needs.</summary>
public sealed class OptionListItem : Component
{
    public required Graphic iconBg;
    public required Image icon;
    public required Label text;
    public required Button button;
    public required Node divider;

    /// <summary>The current value, at the right.</summary>
    public Label? textOptionName;

    public MenuButtonToggle? toggle;
    public Node? linkIndicator;

    /// <summary>A row whose caption sits at a set place rather than where its row's group puts it.</summary>
    public bool repositionButtonCaption;

    public Vector3 buttonCaptionPosition;

    /// <summary>Shown on the chosen row of a list.</summary>
    public Node? checkmark;

    public void ShowIcon(Sprite? sprite, Color background)
    {
        (icon.Sprite, iconBg.Color) = (sprite, background);
        iconBg.Node.SetActive(sprite is not null);
        if (sprite is null && iconBg.Node.Parent?.Get<LayoutGroup>() is { } row)
        {
            row.Padding = row.Padding with { Left = 2 * row.Padding.Left };
        }
    }
}
