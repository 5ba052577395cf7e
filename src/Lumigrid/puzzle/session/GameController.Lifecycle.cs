/*
 * Ties the game to the life of its screen: handlers are hooked up in OnCreate and OnStart and
 * released in OnDestroy, and the board is saved when the screen is left, the app is paused or it
 * quits. Playing time is frozen by counted pauses, which OnActivate, OnDeactivate and the app's
 * focus raise and lower through IsGameplayTimerActive. Live holds the controller in charge, which
 * a newer one may replace before the older is destroyed.
 */
namespace Quiltor;

public partial class GameController
{
    private int _gameplayBlockerLevels;

    /// <summary>The playing time at which the timer was paused.</summary>
    private float? _durationBeforeInactive;

    /// <summary>Pauses nest: the screen may be covered and the app out of focus at once.</summary>
    public bool IsGameplayTimerActive
    {
        get => _gameplayBlockerLevels <= 0;
        private set
        {
            // Covered at 90 seconds and then out of focus, the count goes 1, 2 and the frozen time
            // stays 90. The first resume only lowers the count to 1; the second writes 90 back to
            // the record and reaches 0. A resume too many leaves it at 0.
            if (!value)
            {
                _durationBeforeInactive ??= Data?.LevelDuration;
            }
            else if (_gameplayBlockerLevels == 1 && _durationBeforeInactive is { } frozen)
            {
                Data?.LevelDuration = frozen;
                _durationBeforeInactive = null;
            }

            _gameplayBlockerLevels = Math.Max(0, _gameplayBlockerLevels + (value ? -1 : 1));
        }
    }

    private bool IsInPlay => !IsResult && IsRunning;

    public void OnDeactivate()
    {
        // Pausing comes before the save below, so that the time stored is the frozen one.
        IsGameplayTimerActive = false;
        IsGameActive = false;
        this.KillTweens();
        SaveCurrentGame();
        Display.StaysAwake = false;
        // A pop-up that merely covers the game is not a quit: the game screen must no longer be
        // open.
        if (!IsResult && !Screens.IsScreenOpened(PuzzleSetup.GameScreen))
        {
            Report("g_game_quit");
        }
    }

    protected override void OnCreate()
    {
        Live.Value = grid.controller = this;
        grid.onCellUpdated.Add(OnCellUpdated);
        grid.onCellMistake.Add(OnMistake);
        Array.ForEach(Controls.ModeSwitchers, side => side.Require<Button>().Clicked.Add(OnClickToggleMode));
        Controls.Hint.Button.Clicked.Add(ToggleHint);
        Array.ForEach(Classic?.UndoButtons ?? [], button => button.Clicked.Add(OnClickUndo));
    }

    protected override void OnStart()
    {
        GameLoader.OnAppFocus += OnAppFocusCallback;
        Controls.CursorButton?.Configure(() => Game.IsCursorActivated, ChooseCursor);
        BonusHearts?.OnUnlimFinished += OnUnlimitedLivesFinished;
        InitZoom(isStart: true, reset: true);
        ZoomController.OnZoomValueChange += OnZoomChanged;
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Losing focus ends the stroke and reports, but does not save; OnPause does that.
        if (!hasFocus)
        {
            OnTouchCancel_Pen();
            if (IsInPlay)
            {
                Report("g_game_quit");
            }
        }
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && IsInPlay)
        {
            SaveCurrentGame();
        }
    }

    protected override void OnQuit()
    {
        Quitting.Value = true;
        if (IsInPlay)
        {
            SaveCurrentGame();
            Report("g_game_quit");
        }
    }

    protected override void OnDestroy()
    {
        Data?.Picture?.UnloadTexture();
        // A board left unchanged takes one off the level's attempts.
        if (Data is not null && _isUntouched)
        {
            Game.StatisticForLevel(LevelId, incrementAttempts: -1);
            Dovrel.PlayerPrefs.Save();
        }

        _heartAnimation?.Kill();
        _controlsAnimation?.Kill();

        // A closed screen is destroyed late, when the kind of game may already be that of the next puzzle.
        if (Current == this || Current is not { IsTutorial: false })
        {
            ResetGameType();
        }

        // Releases what OnStart took, or these events would go on calling a destroyed controller.
        GameLoader.OnAppFocus -= OnAppFocusCallback;
        ZoomController.OnZoomValueChange -= OnZoomChanged;
        BonusHearts?.OnUnlimFinished -= OnUnlimitedLivesFinished;
        Live.Value = Current == this ? null : Current;
    }

    private void OnAppFocusCallback(bool hasFocus)
    {
        // Regaining focus clears the quitting mark, while losing it leaves the mark as it was.
        Quitting.Value &= !hasFocus;
        IsGameplayTimerActive = hasFocus;
    }
}
