namespace Lumigrid.Tests;

/// <summary>What a finger can hit.</summary>
internal static class Fingers
{
    /// <summary>
    /// The controls of the screen on top that take a press in their middle but not one a little less than half a target from
    /// it, to any side.
    /// </summary>
    public static IEnumerable<string> SmallTargets()
    {
        var screen = MenuController.Instance.CurrentScreen!;
        var reach = 0.95f * Sizes.Target / 2 * screen.canvas.ScaleFactor;
        Vector2[] offsets = [new(reach, 0), new(-reach, 0), new(0, reach), new(0, -reach)];
        return screen.Node.GetAllInChildren<Button>()
            .Where(button => button.Node.IsActive && button.Interactable && Hits(button.Node, Vector2.Zero)
                && new Rect(Vector2.Zero, Display.Size).Contains(button.Node.WorldRect.Center))
            .Where(button => !offsets.All(offset => Hits(button.Node, offset)))
            .Select(button => $"{button.Node}: {button.Node.WorldRect.Size / screen.canvas.ScaleFactor / Kit.Point} points");
    }

    private static bool Hits(Node control, Vector2 offset) => Raycast.Top(control.WorldRect.Center + offset)?.IsWithin(control) == true;
}
