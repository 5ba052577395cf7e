namespace Menu;

/// <summary>A card of settings rows, with an optional description under it.</summary>
public sealed class SettingGroupView : Component
{
    public required Node Rows { get; init; }

    /// <summary>Its parent is shown only while there is a description.</summary>
    public required Label Description { get; init; }

    public void SetDescription(string? descKey) => Description.ShowKey(descKey);

    public void FinishGroup() => Description.Node.Parent?.SetActive(Description.Node.ActiveSelf);
}
