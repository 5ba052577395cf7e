/*
 * Switches the collection between difficulties. CreateTabs makes one button for each entry of
 * Options, so a tab's index is also the index of its difficulty. Taps and swipes both end in
 * OpenTab, which loads the levels and hands them to the list if the tab or the count differs.
 * _currentTab starts at -1, so the first call counts as a change.
 */
using VZ;
using static Lumigrid.GameData;

namespace Lumigrid;

public sealed partial class MenuCollection
{
    private static readonly Difficulty[] Options = [Difficulty.easy, Difficulty.medium, Difficulty.hard, Difficulty.expert];

    public required ITemplate<MenuButton> _topTabTemplate;
    public required Node _topTabBar;
    public required Node _emptyContentIndicator;
    public required Node _contentToAnim;

    /// <summary>The caption of the open tab, then of the others.</summary>
    public required Color[] _tabBarPalette;

    private MenuButton[] _tabButtons = [];
    private int _currentTab = -1;
    private PassedPicturesData? _levelsData;

    public void OpenTab(int num, bool animSide)
    {
        var previous = _currentTab;
        _levelsData?.Dispose();
        _levelsData = Game.GetLevelsForDifficulty(Options[num]);

        // An unchanged list is left alone, so that it keeps its scroll position.
        if (num != previous || _levelsData.Count != _levelsList.ItemsCount)
        {
            _currentTab = num;
            _levelsList.SetData(_levelsData);
            _emptyContentIndicator.SetActive(_levelsData.Count == 0);
            MarkOpenTab();
        }

        if (animSide && num != previous)
        {
            // A slide that is still running would fight the new one over the position. From tab 0
            // to 1 the content starts one width to the positive side, from 2 to 1 one width to the
            // negative side, and then moves to 0.
            _contentToAnim.KillTweens();
            _contentToAnim.AnchoredPosition =
                _contentToAnim.AnchoredPosition.WithX(Math.Sign(num - previous) * _contentToAnim.Width);
            _contentToAnim.TweenAnchoredX(0, 0.3).WithEase(Ease.OutCirc);
        }
    }

    public void OnSwipe(int side)
    {
        // With four options, a step of 1 from tab 3 gives 4 and is dropped.
        if (_currentTab + side is var next and >= 0 && next < Options.Length)
        {
            OpenTab(next, animSide: true);
        }
    }

    private void CreateTabs() => _tabButtons = [.. Options.Select(CreateTab)];

    private MenuButton CreateTab(Difficulty difficulty, int index)
    {
        var (tab, key) = (_topTabTemplate.Instantiate(_topTabBar), Game.DifficultyInfo(difficulty).Loc);
        // A text with the suffix _mc takes precedence where one exists, otherwise the difficulty's
        // general name is used.
        tab.Caption.SetLocalizationKey(LocalizationManager.HasTranslation(key + "_mc") ? key + "_mc" : key);
        tab.Button.Clicked.Add(() => OpenTab(index, animSide: false));
        tab.Button.Clicked.Add(MenuController.PlayButtonSound);
        return tab;
    }

    private void MarkOpenTab()
    {
        foreach (var (index, tab) in _tabButtons.Index())
        {
            tab.Caption.Color = _tabBarPalette[index == _currentTab ? 0 : 1];
            // A tab without a base is skipped by the conditional assignment.
            tab.Base?.Enabled = index == _currentTab;
        }
    }
}
