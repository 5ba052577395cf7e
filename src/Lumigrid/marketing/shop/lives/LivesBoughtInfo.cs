using VZ;

namespace Quiltor;

/// <summary>Tells, under the out-of-lives card, how many players added lives on this picture.</summary>
public sealed class LivesBoughtInfo : Component
{
    private const float LivesBoughtHolderMinHeight = 380;
    private const float LivesBoughtHolderSpaceToMainPopup = 100;
    private const string WhoAddedLivesKey = "game_screen_popup_players_who_added_lives";

    /// <summary>Rides on the top edge of this component's node, which stands on the bottom of the screen.</summary>
    public required CanvasGroup Info { get; init; }

    public required Label Text { get; init; }

    public void Show(int players)
    {
        Info.Node.SetActive(true);
        Info.TweenAlpha(1, 0.3).From(0);
        Text.SetTextValueProp(ShopText.Of(WhoAddedLivesKey, $"<color=#FFCC00><b>{Counts.Write(players)}</b></color>"));
    }

    public void Hide()
    {
        Info.Alpha = 0;
        Info.Node.SetActive(false);
    }

    /// <param name="room">The height between the card and the bottom of the screen.</param>
    public void FitInto(float room)
    {
        var free = room - LivesBoughtHolderSpaceToMainPopup;
        var scale = Math.Min(1, free / LivesBoughtHolderMinHeight);
        Info.Node.Scale = new Vector2(scale);
        Node.SizeDelta = new Vector2(100, free - (scale * 100));
    }
}
