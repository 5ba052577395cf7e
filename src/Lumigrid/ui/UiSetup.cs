namespace Lumigrid;

public static class UiSetup
{
    public static void Install() => Assets.Register(new MenuController());
}
