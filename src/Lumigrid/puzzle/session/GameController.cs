using Controllers.Feature.Goals;
using Menu.Lives;
using Menu.Tournaments;

namespace Quiltor;

/// <summary>
/// Runs the puzzle on the game screen: which picture is played, what touches do, what mistakes cost, saving and finishing.
/// </summary>
public partial class GameController : Component, IGameController
{
    private static readonly RunLocal<GameController?> Live = new();
    private static readonly RunLocal<PictureProgressData?> LiveRecord = new();
    private static readonly RunLocal<bool> Quitting = new();

    /// <summary>The picture was freshly loaded and nothing on it has changed; such a game is not saved.</summary>
    private bool _isUntouched;

    public event Action? OnCellEditStop;

    public static GameController? Current => Live.Value;

    public static PictureProgressData? CurrentData => LiveRecord.Value;

    public static bool IsApplicationQuit => Quitting.Value;

    public required BoardView Board { get; init; }

    public required ControlsView Controls { get; init; }

    public required HeartsView Hearts { get; init; }

    public Label? Caption { get; init; }

    public ClassicModeControls? Classic { get; init; }

    public CoinsCounter? CoinsCounter { get; init; }

    public BonusHeartsController? BonusHearts { get; init; }

    public StarsController? Stars { get; init; }

    public GameAreaAligner? AreaAligner { get; init; }

    public WinRatePopupController? WinRatePopup { get; init; }

    public CrossGrid grid => Board.Grid;

    public ZoomController? ZoomController => Board.Zoom;

    public Node ErrorIndicator => Board.ErrorIndicator;

    /// <summary>The record of the picture in play; a tutorial has none.</summary>
    public PictureProgressData? Data
    {
        get;
        private set => LiveRecord.Value = field = value;
    }

    public virtual PictureData? Picture => Data?.Picture;

    public virtual bool IsTutorial => false;

    /// <summary>True from activation until the screen is covered.</summary>
    public bool IsGameActive { get; private set; }

    public bool IsFinished => IsResult;

    public bool IsResult { get; protected set; }

    /// <summary>Set while a mistake is being shown.</summary>
    public bool IsDisabledDrawing { get; protected set; }

    /// <summary>The screen that the picture was opened from.</summary>
    public string? OpenedFrom { get; private set; }

    /// <summary>How many players bought lives on this picture, once the player has run out of them; else -1.</summary>
    public int UsersBoughtLivesForThisLevel { get; private set; }

    private static GameData Game => GameData.Instance;

    private static MenuController Screens => MenuController.Instance;

    /// <summary>Forgets that a daily, event, secret, bonus, practice or collection picture is being played.</summary>
    public static void ResetGameType()
    {
        SecretLevelsData.IsSecretLevel = false;
        (Game.DailyLevelData, Game.EventLevelData) = (null, null);
        Game.IsBonusLevelGame = Game.IsMulticolorBasic = Game.IsMyCollectionGame = false;
    }

    public void Init()
    {
        // The first activation has done everything already.
    }

    private static void AdvanceGoal(GoalType goal, int amount = 1) => GoalsController.Instance.OnGoalTaskProgress(goal, amount);

    private void Report(string eventName) => Marketing.Instance.FireAutoEvent(eventName, this);
}
