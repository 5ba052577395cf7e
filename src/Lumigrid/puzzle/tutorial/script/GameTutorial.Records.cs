namespace Quiltor;

/// <summary>A rectangle of cells, counted from the left column and the top row.</summary>
public readonly record struct CellRect(int X, int Y, int Width = 1, int Height = 1)
{
    /// <summary>Added to the x of a highlight that counts like any other but is not shown.</summary>
    public const int HiddenOffset = 100;

    public Vector2Int First => new(X, Y);
    public Vector2Int Last => new(X + Width - 1, Y + Height - 1);
    public bool IsHidden => X >= HiddenOffset;

    public bool Contains(Vector2Int cell) => cell.X >= X && cell.X < X + Width && cell.Y >= Y && cell.Y < Y + Height;
}

public sealed partial class GameTutorial
{
    public enum VmActionToCell
    {
        No,
        SetMarked,
        SetCrossed,
        SetCrossButUnmark,
        SetRed,
    }

    /// <summary>What ends a step.</summary>
    public enum VmToFinishStep
    {
        Nothing,
        ClickNext,
        FillHighlights,
        ClickCross,
        FinishPicture,
        ClickHints,

        /// <summary>Only a call of <see cref="GameTutorial.FinishPicture"/>.</summary>
        UseAllHints,

        /// <summary>Any press, once there has been time to read.</summary>
        Wait2Sec,
        SelectDotMode,
        SelectCrossMode,
    }

    public sealed record TutorialLevel(params TutorialStep[] steps);

    public sealed record TutorialStep
    {
        /// <summary>Reported to analytics, and the text key of the step's heading.</summary>
        public required string Name { get; init; }

        public TutorialMessage Message { get; init; } = new();
        public TutorialStepParams Params { get; init; } = new();

        /// <summary>Columns and rows. Zero keeps the board as it is, and a negative width hides it.</summary>
        public Vector2Int gridSize { get; init; }

        /// <summary>A step that fills a picture ends on the win screen.</summary>
        public int pictureToLoadNum { get; init; } = -1;

        public VmToFinishStep mode { get; init; }
        public CellRect[] highlights { get; init; } = [];
        public string gridState { get; init; } = "";
        public Action<GameTutorial>? customActionOnLoad { get; init; }
        public GridModificator[] customModificationsOnLoad { get; init; } = [];
    }

    /// <param name="icon">Replaces that of the step before.</param>
    /// <param name="title">Shown as it stands.</param>
    /// <param name="text">A text key.</param>
    /// <param name="hideButton">The key of the button's caption; without one there is no button.</param>
    public sealed record TutorialMessage(
        Sprite? icon = null, string? title = null, string? text = null, string? hideButton = null);

    public sealed record TutorialStepParams(bool showHearts = false, bool showHints = false, bool blockModeSwitchers = false);

    public sealed record GridModificator(CellRect area, VmActionToCell action);
}
