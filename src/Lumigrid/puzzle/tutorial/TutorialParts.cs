namespace Quiltor;

/// <summary>What the tutorial and the lessons point with.</summary>
public static class TutorialParts
{
    /// <summary>Its pivot is the fingertip.</summary>
    public static Image Hand(float size) => Kit.Picture("tutorial/hand", size).Edit(node => node.Pivot = new Vector2(0.38f, 0.94f));
}
