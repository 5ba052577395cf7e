namespace Lumigrid;

/// <summary>The session variant with a sparser schedule and a playable demo of the block puzzle.</summary>
public sealed class CrossPromoV3Controller : SessionVelGamesPromoController
{
    private const string DefaultSchedule = "2,3,4,5,6,7,14,27,49,69,101,187,269,477,794,1254,1605";

    // The base has counted a session in this frame by the time the constructor's body runs.
    private long _lastSessionTrackFrame = Time.Frame;

    public CrossPromoV3Controller(bool useSessionLogics, GameData gameData)
        : base(gameData, defaultThreshold: 0, DefaultSchedule)
    {
        EmbeddedGameModels = FindModel(VelCrossPromoScriptableConfig.KwadrinoScheme) is { } demo ? [demo] : [];
        if (!useSessionLogics)
        {
            SetAutomaticRule(() => true);
        }
    }

    public IReadOnlyList<VelGameItemModel> EmbeddedGameModels { get; }

    protected override void TrackCrossPromoSession()
    {
        if (_lastSessionTrackFrame != Time.Frame)
        {
            _lastSessionTrackFrame = Time.Frame;
            base.TrackCrossPromoSession();
        }
    }

    protected override bool ContainsPlayableDemo(string appScheme) =>
        Feature.KwadrinoDemo.Enabled() && appScheme == VelCrossPromoScriptableConfig.KwadrinoScheme;

    protected override void OpenEmbeddedGameScreen()
    {
        if (EmbeddedGameModels is [var demo, ..])
        {
            VelCrossPromoScreen.LeaveFor(demo);
        }
    }
}
