namespace CustomEvent;

public sealed class SeasonalEventBanner(Label caption) : BannerView
{
    public override Label Caption => caption;
    public LiveSeasonalEventPassport? EventPassport { get; private set; }

    public void Init(LiveSeasonalEventPassport passport) => EventPassport = passport;
}
