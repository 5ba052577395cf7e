namespace Lumigrid;

public sealed partial class LumigridDCController : Component
{
    public bool FromStartScreenPanel => false;
}
