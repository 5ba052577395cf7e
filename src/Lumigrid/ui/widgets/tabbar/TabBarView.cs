using System.Globalization;
using Controllers.Feature.Goals;

namespace Lumigrid;

/// <summary>The bar at the bottom of the start screen and its sister screens.</summary>
public sealed partial class TabBarView : Component
{
    public enum TabBarState
    {
        Main = 0,
        DailyChallenge = 1,
        MyCollection = 2,
        VelmoraGames = 3,
    }

    public required Color ColorOn { get; init; }
    public required Color ColorOff { get; init; }
    public required TabBarButton[] Buttons { get; init; }

    /// <summary>Shows today's day of the month.</summary>
    public Label? DayLabel { get; init; }

    /// <summary>Shows the number of new daily levels; its parent is the badge.</summary>
    public Label? DcBadgeLabel { get; init; }

    public void Set(TabBarState state)
    {
        var playSound = Node.GetInParents<MenuScreen>()?.dontAddSoundsForEveryButton ?? false;
        foreach (var tab in Buttons)
        {
            tab.Set(tab.MatchingState == state ? ColorOn : ColorOff, state, playSound);
            tab.Node.SetActive(IsOffered(tab.MatchingState));
        }

        DayLabel?.Text = GameData.GameTime.Day.ToString(CultureInfo.InvariantCulture);
        DayLabel?.Color = state == TabBarState.DailyChallenge ? ColorOn : ColorOff;
        RefreshBadge();
    }

    /// <summary>For a bar placed with <see cref="TabBarTemplate.Above"/>, which lies outside its screen's own safe area.</summary>
    public void ApplySafeArea(Rect area)
    {
        Node.Parent?.AnchorMin = area.Min / Display.Size;
        Node.Parent?.AnchorMax = area.Max / Display.Size;
    }

    protected override void OnCreate()
    {
        if (!IsOffered(TabBarState.MyCollection))
        {
            Array.Find(Buttons, tab => tab.MatchingState == TabBarState.MyCollection)?.Node.SetActive(false);
        }
    }

    private static bool IsOffered(TabBarState tab) => tab switch
    {
        TabBarState.DailyChallenge => Feature.DailyChallenge.Enabled(),
        TabBarState.MyCollection => Feature.MyCollection.Enabled(),
        TabBarState.VelmoraGames => Feature.CrossPromoV3InTabBar.Enabled(),
        _ => true,
    };

    private void RefreshBadge()
    {
        if (DcBadgeLabel is not null && GoalsController.Instance is { IsActiveDaily: true } goals)
        {
            var count = goals.GetNewAvailableLevels(false);
            DcBadgeLabel.Node.Parent?.SetActive(count > 0);
            DcBadgeLabel.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
