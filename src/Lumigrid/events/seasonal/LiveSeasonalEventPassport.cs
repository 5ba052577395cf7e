namespace CustomEvent;

public partial class LiveSeasonalEventPassport
{
    public void Init()
    {
    }
}
