/*
 * Joins the stars into one rating: Init subscribes to each star, and a chosen number is kept and
 * painted across the row.
 */
namespace Lumigrid;

public sealed class RateScreenStarPanel : Component
{
    public required RateScreenStar[] Stars { get; init; }
    public required Sprite? Selected { get; init; }
    public required Sprite? Unselected { get; init; }

    /// <summary>0 until a star is chosen.</summary>
    public int StarsSelected { get; private set; }

    public void Init()
    {
        foreach (var star in Stars)
        {
            star.Init(Selected, Unselected);
            star.OnStarSelect += HandleSelection;
        }
    }

    public void HandleSelection(int number)
    {
        StarsSelected = number;
        // Indexes start at 0 and numbers at 1, so 3 lights indexes 0, 1 and 2 and unlights the
        // rest.
        foreach (var (index, star) in Stars.Index())
        {
            star.SetSelection(index < number);
        }
    }

    protected override void OnDestroy() => Array.ForEach(Stars, star => star.OnStarSelect -= HandleSelection);
}
