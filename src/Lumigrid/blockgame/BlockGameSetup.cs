namespace Lumigrid;

/// <summary>Kwadrino, the block game that can be tried from the list of games.</summary>
public static class BlockGameSetup
{
    public const string GameScreen = "GameKwadrino";
    public const string TutorialScreen = "TutorialKwadrino";

    public static void Install()
    {
        ScreenSet.Add(VelCrossPromoScriptableConfig.KwadrinoScheme, KwadrinoStartTemplate.Build);
        ScreenSet.Add(GameScreen, BlockGameTemplate.Build);
        ScreenSet.Add(TutorialScreen, KwadrinoTutorialTemplate.Build);
    }
}
