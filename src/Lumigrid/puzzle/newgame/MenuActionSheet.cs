namespace Lumigrid;

public class MenuActionSheet : MenuScreen
{
    public void Configure()
    {
    }
}
