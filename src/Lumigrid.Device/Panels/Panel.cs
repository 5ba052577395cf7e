namespace Lumigrid.Device;

/// <summary>A small dialog of the device's own, over the whole game.</summary>
public sealed record Panel(Words Title, Words Body)
{
    /// <summary>Goes above the title.</summary>
    public Node? Picture { get; init; }

    /// <summary>Goes between the text and the buttons.</summary>
    public Node? Content { get; init; }

    /// <summary>The first is the main action.</summary>
    public IReadOnlyList<PanelAction> Buttons { get; init; } = [new(Words.Close)];

    /// <summary>Small, side by side under the buttons.</summary>
    public IReadOnlyList<PanelAction> Links { get; init; } = [];

    public bool ClosesOnBack { get; init; } = true;

    /// <summary>Runs once however the panel was closed, after the action of the button that closed it.</summary>
    public Action? Closed { get; init; }
}

public sealed record PanelAction(Words Text, Action? Run = null)
{
    public bool KeepsOpen { get; init; }
}
