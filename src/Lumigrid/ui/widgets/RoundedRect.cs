namespace Menu;

/// <summary>Marks a node as a rounded card.</summary>
public sealed class RoundedRect : Component;
