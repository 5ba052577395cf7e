/*
 * A banner view whose caption is the label given to its constructor.
 */
namespace Lumigrid;

public sealed class DCStartScreenPanel(Label caption) : BannerView
{
    public override Label Caption => caption;

    public void Init()
    {
    }
}
