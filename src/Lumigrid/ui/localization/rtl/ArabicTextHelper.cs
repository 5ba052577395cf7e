namespace Velmora.Localization;

public static class ArabicTextHelper
{
    /// <summary>Swaps left and right of a text's anchor, which is one of <see cref="Anchor"/>.</summary>
    public static Vector2 InvertHorizontalTextAnchor(Vector2 anchor) => anchor.WithX(1 - anchor.X);
}

public static class ArabicTmpTextHelper
{
    public static Vector2 InvertHorizontalTextAlignment(Vector2 alignment) => ArabicTextHelper.InvertHorizontalTextAnchor(alignment);
}
