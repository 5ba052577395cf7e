namespace Lumigrid.Engine;

/// <summary>Fades or disarms everything on and under its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Off, the controls in the group still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the group.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>The opacity that the groups on and above a node leave it.</summary>
    public static float AlphaOf(Node? node) => node is null ? 1 : (node.RunningGroup?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool AllAbove(Node? node, Func<CanvasGroup, bool> test) =>
        node is null || ((node.RunningGroup is not { } group || test(group)) && AllAbove(node.Parent, test));
}
