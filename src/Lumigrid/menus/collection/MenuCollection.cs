/*
 * Runs the collection screen and its two ways into a game. OnStart creates the tabs and opens the
 * first, and OnActivate brings the button and the open tab up to date. A tapped picture opens an
 * action sheet whose restart action replays it, while the large button starts the main game.
 * IsMyCollectionGame tells the two apart: OnActivate sets it, and StartMainGame clears it before
 * the game opens.
 */
using Data;
using Quiltor;
using Velmora.DailyChallenge.View;
using static Lumigrid.GameData;

namespace Lumigrid;

/// <summary>The solved pictures by difficulty, each of which can be played again without touching progress.</summary>
public sealed partial class MenuCollection : MenuScreen
{
    public required TabBarView _tabBar;
    public required LevelsList _levelsList;
    public required MenuButton _newGameButton;

    private bool _isOneLine;

    private static GameData Game => GameData.Instance;
    private static MenuController Screens => MenuController.Instance;

    public static string GetLevelTitle() => MenuController.GetDiffLevelTitle(Difficulty.one_line, containsPlay: true);

    public void OnClickItem(int pictureNum)
    {
        _levelsList.StopScroll();
        if (Screens.OpenGetMenu<MenuActionSheet>(MenuActionSheet.ScreenKey) is not { } sheet)
        {
            return;
        }

        sheet.ClearSheet();
        sheet.AddActionToTop("action_bar_restart", () => StartNewGame(pictureNum), settings: new() { ActionAfterClose = true });
        sheet.SetStandAloneButton("action_bar_cancel", null);
        sheet.Build();
        // A number without an entry leaves the sheet without a picture. TestActionSheet relies on
        // this with -1, and StartNewGame ignores negative numbers.
        if (_levelsData?[pictureNum] is { } entry)
        {
            sheet.AddPicture(entry.Color, PictureData.GetIdFromName(entry.Id));
        }
    }

    /// <summary>The sheet without a picture, for screenshots.</summary>
    public void TestActionSheet() => OnClickItem(-1);

    public void StartNewGame(int pictureId)
    {
        if (GameLoader.AbTestsInited && _levelsData is { } solved && pictureId >= 0)
        {
            // The index within the solved pictures is translated into a level, and its owner names
            // the difficulty to play. Both are stored before the game opens.
            Game.CollectionPictureNum = solved.PassedLevelIndexToLevel(pictureId, out var owner);
            Game.CurrentDifficulty = owner.Difficulty;
            Screens.ParamToOpenScreen = "My Collection";
            OpenMenu("Game");
        }
    }

    public void StartMainGame()
    {
        Game.IsMyCollectionGame = false;
        // The one-line mode has no tab in Options, so it is named here. Otherwise the open tab
        // decides: tab 2 starts a hard puzzle.
        Game.CurrentDifficulty = _isOneLine ? Difficulty.one_line : Options[_currentTab];
        Game.BonusLevelController.TryStartBonusLevel();
        OpenMenu("Game");
    }

    public void OnClickTutorial() => OpenMenu("Collection Info");

    public override void OnActivate()
    {
        base.OnActivate();
        Game.IsMyCollectionGame = true;

        // The mode can be switched in the settings of a puzzle that was opened from here; read once, the button would
        // name one mode and start the other.
        _isOneLine = Game.AvailableDifficulties[0] == Difficulty.one_line;
        ConfigureButton();
        Marketing.Instance.FireAutoEvent("g_mycollection");
        _tabBar.Set(TabBarView.TabBarState.MyCollection);
        // Before the first OpenTab the index is -1, and OnStart opens a tab itself. Later the same
        // tab is loaded again, so a picture solved in the meantime changes the count and reaches
        // the list.
        if (_currentTab >= 0)
        {
            OpenTab(_currentTab, animSide: false);
        }
    }

    public override void OnAppear()
    {
        base.OnAppear();
        MenuDCScreen.Current?.Destroy();
    }

    protected override void OnStart()
    {
        Marketing.Instance.McVisited = true;
        (Game.IsMyCollectionGame, Game.RunFromMyCollection) = (true, true);
        CreateTabs();
        _levelsList.OnClickItem += OnClickItem;
        OpenTab(0, animSide: false);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            // The forced origin applies to this one event and is removed right after it, so that
            // later events do not carry it.
            Marketing.Instance.ScreenFromForced = "wakeup";
            Marketing.Instance.FireAutoEvent("g_mycollection");
            Marketing.Instance.ScreenFromForced = null;
        }
    }

    protected override void OnDestroy()
    {
        // Leaving releases the loaded levels and takes back both flags that OnStart set.
        _levelsData?.Dispose();
        (Game.IsMyCollectionGame, Game.RunFromMyCollection) = (false, false);
    }

    private void ConfigureButton()
    {
        var bonus = Game.BonusLevelController;
        var playKey = bonus.CanPlayBonusLevel ? bonus.PlayBonusLevelKey : null;
        // In one-line mode without a playable bonus level both keys are null, and only the title
        // is passed as text.
        _newGameButton.SetCaption(
            _isOneLine ? playKey : MenuMain.NewGameKey, bonus.CanPlayBonusLevel ? bonus.BonusLevelKey : null, GetLevelTitle());
    }
}
