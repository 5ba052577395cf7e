namespace CustomEvent;

/// <summary>A mark on a text of an event's art. It has no behaviour of its own.</summary>
public sealed class TextWrapFixer : Component;
