/*
 * Draws one month as a cup over a background, with a locked and an unlocked set of nodes of which
 * one is active. UpdateStatus sizes the page, shows it, picks the set and asks the texture
 * provider for the picture.
 */
namespace Velmora.DailyChallenge.View;

/// <summary>A month's cup: pale until it has been collected.</summary>
public sealed class MonthView : Component
{
    public required Node view { get; init; }
    public required Image imgTrophyLocked { get; init; }
    public required Image imgTrophyUnlocked { get; init; }
    public required Node imgLockedBg { get; init; }
    public required Node imgUnlockedBg { get; init; }

    public float width => Node.Width;

    public void UpdateStatus(DCData data, MonthData month, float pageWidth)
    {
        Node.Width = pageWidth;
        Show();
        SwitchTrophy(month.isComplete);
        var cup = month.isComplete ? imgTrophyUnlocked : imgTrophyLocked;
        // Cleared before the request, as the picture may arrive later and a reused page would show
        // its former month's cup until then.
        imgTrophyLocked.Sprite = imgTrophyUnlocked.Sprite = null;
        data.textureProvider.GetCupSprite(month.firstDate.Month - 1, month.isComplete, sprite => cup.Sprite = sprite);
    }

    public void SwitchTrophy(bool collected)
    {
        imgTrophyLocked.Node.SetActive(!collected);
        imgLockedBg.SetActive(!collected);
        imgTrophyUnlocked.Node.SetActive(collected);
        imgUnlockedBg.SetActive(collected);
    }

    public void Show() => view.SetActive(true);

    public void Hide() => view.SetActive(false);
}
