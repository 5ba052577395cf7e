namespace Quiltor;

/// <summary>The panel at the foot of the win screen.</summary>
public sealed class WinButtons
{
    public required Node Panel { get; init; }
    public required MenuButton Continue { get; init; }
    public required MenuButton Menu { get; init; }
    public required MenuButton Practice { get; init; }
    public required AdsButton Rewarded { get; init; }

    public void Show(bool next, bool menu, bool practice)
    {
        Continue.Node.SetActive(next);
        Menu.Node.SetActive(menu);
        Practice.Node.SetActive(practice);
    }

    // Its height is known once it is laid out, which a screen just opened has yet to be.
    public void Park()
    {
        Layout.Flush();
        Panel.AnchoredPosition = new Vector2(0, -Panel.Height);
    }

    public void SlideUp(double seconds) => Panel.TweenAnchoredY(0, seconds).From(-Panel.Height).WithEase(Ease.OutBack);
}
