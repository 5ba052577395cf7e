/*
 * Keeps the lives-bought note below the card, refitting it whenever it is shown or the pop-up's
 * size changes.
 */
namespace Quiltor;

public sealed partial class MenuNoLives
{
    public LivesBoughtInfo? livesBought;

    public override void OnHide()
    {
        base.OnHide();
        livesBought?.Hide();
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        FitLivesBought();
    }

    private void ShowLivesBought()
    {
        if (Feature.ShowLivesBought.Enabled() && Game is { } game)
        {
            livesBought?.Show(game.UsersBoughtLivesForThisLevel);
            FitLivesBought();
        }
    }

    /// <summary>
    /// Half the difference is the gap under a centred card: heights 1920 and 1000 leave 460.
    /// </summary>
    private void FitLivesBought() => livesBought?.FitInto((Node.Height - panel.Height) / 2);
}
