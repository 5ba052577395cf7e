namespace Lumigrid;

/// <summary>A button whose states tint every graphic beside and under its target.</summary>
public sealed class ButtonMultiGraphic : Button
{
    private Graphic[]? m_graphics;

    public IReadOnlyList<Graphic> Graphics =>
        Target?.Node.Parent is { } face
            ? m_graphics is { Length: > 0 } ? m_graphics : m_graphics = [.. face.GetAllInChildren<Graphic>(includeInactive: true)]
            : [];

    protected override void ShowState(ControlState state, bool instant)
    {
        foreach (var graphic in Graphics)
        {
            graphic.FadeTint(Tints[state], instant ? 0 : FadeDuration);
        }
    }
}
