using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;

namespace KwadriGameCore.Elements;

/// <summary>The tray under the board. It is refilled only once every slot is empty.</summary>
public sealed class ElementsButtonsManager : Component
{
    /// <summary>The slots, from left to right.</summary>
    public required ElementBehaviour[] Buttons { get; init; }

    /// <summary>Whose scale the pieces lift by; absent, each piece takes the first canvas under its root.</summary>
    public Canvas? CanvasForScale { get; init; }

    // The slots readied for the game; a fill is over once each of them has appeared.
    private int _buttonsCount;

    /// <summary>A handler reaches the slots at the next <see cref="CreateElementsButtons"/>.</summary>
    public event Action? OnStartDrag;

    public FieldController? FieldController { get; set; }
    public ElementsGenerationManager? ElementsGenerationManager { get; set; }

    /// <summary>The level, whose start elements are the tray to begin with.</summary>
    public LevelSettings? LevelSettings { get; set; }

    public GameModeCollection.Value GameMode { get; set; } = GameModeCollection.Value.Default;
    public bool IsContinueGame { get; set; }

    /// <summary>The tray of a finished game: it gets back its saved pieces, and none can be dragged.</summary>
    public bool IsGameOver { get; set; }

    private readonly List<ElementBehaviour> _actualElements = [];
    private readonly List<ElementSettings?> _actualElementsSettings = [];

    // For each slot, its cells' appearance; the slot has appeared when the first of them is done.
    private readonly List<IReadOnlyList<Tween>> _elementCellsCreating = [];
    private Action? _onCreateElementsCompleted;
    private int _createdElementsCount;

    public bool IsCreatingElementsNeeded => Array.TrueForAll(Buttons, slot => slot.IsEmpty);

    private bool IsTutorial => GameMode == GameModeCollection.Value.Tutorial;

    public void Initialize(
        FieldController fieldController,
        ElementsGenerationManager elementsGenerationManager,
        LevelSettings levelSettings,
        ITemplate<ElementCellBehaviour> cellTemplate,
        GameModeCollection.Value gameMode,
        bool isContinueGame,
        bool isGameOver = false)
    {
        (FieldController, ElementsGenerationManager, LevelSettings) = (fieldController, elementsGenerationManager, levelSettings);
        (GameMode, IsContinueGame, IsGameOver) = (gameMode, isContinueGame, isGameOver);
        CreateElementsButtons(cellTemplate, isInitialize: true);
    }

    /// <summary>Readies every slot for the game set last, and fills them.</summary>
    public void CreateElementsButtons(ITemplate<ElementCellBehaviour> cellTemplate, bool isInitialize)
    {
        _buttonsCount = Buttons.Length;
        foreach (var slot in Buttons)
        {
            slot.Init(FieldController, this, cellTemplate, CanvasForScale, IsGameOver);
            slot.OnUpdateElementState += OnStartDrag;
        }

        CreateElements(isInitialize, completed: null);
    }

    /// <summary>Stops the pieces' appearing where it stands.</summary>
    public void DoFinalize()
    {
        foreach (var appearance in _elementCellsCreating)
        {
            foreach (var cell in appearance)
            {
                cell.Kill();
            }
        }

        _elementCellsCreating.Clear();
    }

    /// <summary>A piece has been placed. If it was the last, <paramref name="completed"/> waits for the new ones.</summary>
    public void CompleteDrag(Action completed)
    {
        if (!IsTutorial && IsCreatingElementsNeeded)
        {
            CreateElements(isInitialize: false, completed);
        }
        else
        {
            completed();
        }
    }

    public void AddUsedElement(ElementBehaviour element) => ElementsGenerationManager?.AddUsedElement(element);

    /// <summary>The pieces in the tray, in one list that each call fills anew.</summary>
    public List<ElementBehaviour> GetActualElements()
    {
        _actualElements.Clear();
        foreach (var slot in Buttons)
        {
            if (!slot.IsEmpty)
            {
                _actualElements.Add(slot);
            }
        }

        return _actualElements;
    }

    /// <summary>One entry for each slot, as it is saved, in one list that each call fills anew.</summary>
    public List<ElementSettings?> GetActualElementsSettings()
    {
        _actualElementsSettings.Clear();
        foreach (var slot in Buttons)
        {
            _actualElementsSettings.Add(slot.Settings);
        }

        return _actualElementsSettings;
    }

    // A game that starts afresh draws at random; a continued or finished one gets back the pieces it saved. A saved
    // tray shorter than the slots (a damaged or edited preferences file) leaves the slots it lacks empty, instead of
    // throwing on every opening of the saved game.
    public ElementSettings? GetElementSettings(int buttonIdx, bool isInitialize)
    {
        var start = LevelSettings?.StartElements ?? [];
        return IsTutorial ? (buttonIdx < start.Count ? start[buttonIdx] : start[0])
            : !isInitialize || (!IsContinueGame && !IsGameOver) ? ElementsGenerationManager?.GetRandomElement()
            : start.ElementAtOrDefault(buttonIdx);
    }

    public void CreateElements(bool isInitialize, Action? completed)
    {
        (_onCreateElementsCompleted, _createdElementsCount) = (completed, 0);
        _elementCellsCreating.Clear();
        foreach (var (index, slot) in Buttons.Index())
        {
            var appearance = slot.CreateElement(GetElementSettings(index, isInitialize), isEmpty: false) ?? [];
            _elementCellsCreating.Add(appearance);
            if (appearance.Count > 0)
            {
                appearance[0].OnComplete(OnElementCreated);
            }
            else
            {
                slot.ClearSettings();
                OnElementCreated();
            }
        }
    }

    protected override void OnDestroy() => DoFinalize();

    private void OnElementCreated()
    {
        if (++_createdElementsCount == _buttonsCount)
        {
            FieldController?.CheckForAnyFreePlaces(GetActualElements());
            _onCreateElementsCompleted?.Invoke();
        }
    }
}
