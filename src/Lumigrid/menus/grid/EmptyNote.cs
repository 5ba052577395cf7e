namespace Lumigrid;

/// <summary>What a grid shows while it has nothing in it.</summary>
internal static class EmptyNote
{
    public static Node Build(string art, string titleKey, string textKey) =>
        Kit.Column(Space.Small, Kit.Picture(art, Kit.Pt(144)), Kit.Heading(titleKey), Kit.Body(textKey))
            .Named("Empty").Wide(Sizes.ButtonWidth).Fitted().At(Anchor.Center, 0, Space.Wide).Hidden();
}
