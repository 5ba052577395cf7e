namespace Velmora.Ads.Lumi;

public sealed class AdsManagerLumi : Component
{
    protected override void OnCreate() => GameLoader.AppController.Initialize(GameLoader.ModuleVersion, GameLoader.DevLogEnabled);
}
