namespace Quiltor;

public sealed partial class CrossCell : Component
{
    public Image? star { get; set; }
}
