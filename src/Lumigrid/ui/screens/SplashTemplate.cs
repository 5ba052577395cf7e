namespace Lumigrid;

public static class SplashTemplate
{
    public static MenuScreen Build() => Kit.Page(
        new MenuScreen { allowSystemBackButton = false },
        Kit.Spacer(),
        Kit.Logo(Kit.Pt(56)),
        Kit.Gap(Space.Huge),
        Kit.LoadingDots(),
        Kit.Spacer());
}
