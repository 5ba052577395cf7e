using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;

namespace KwadriGameCore.Elements;

/// <summary>The tray under the board. It is refilled only once every slot is empty.</summary>
public sealed class ElementsButtonsManager : Component
{
    private readonly List<Tween> _elementCellsCreating = [];
    private Game? _game;

    /// <summary>A handler reaches the slots at the next <see cref="CreateElementsButtons"/>.</summary>
    public event Action? OnStartDrag;

    /// <summary>The slots, from left to right.</summary>
    public required ElementBehaviour[] Buttons { get; init; }

    public bool IsCreatingElementsNeeded => Array.TrueForAll(Buttons, slot => slot.IsEmpty);

    /// <param name="isGameOver">The tray of a finished game: it gets back its saved pieces, and none can be dragged.</param>
    public void Initialize(
        FieldController fieldController,
        ElementsGenerationManager elementsGenerationManager,
        LevelSettings levelSettings,
        ITemplate<ElementCellBehaviour> cellTemplate,
        GameModeCollection.Value gameMode,
        bool isContinueGame,
        bool isGameOver = false)
    {
        var isTutorial = gameMode == GameModeCollection.Value.Tutorial;
        _game = new Game(fieldController, elementsGenerationManager, levelSettings, isTutorial, isContinueGame, isGameOver);
        CreateElementsButtons(cellTemplate, isInitialize: true);
    }

    /// <summary>Readies every slot for the game given last, and fills them.</summary>
    public void CreateElementsButtons(ITemplate<ElementCellBehaviour> cellTemplate, bool isInitialize)
    {
        if (_game is not { } game)
        {
            return;
        }

        foreach (var slot in Buttons)
        {
            slot.Init(game.Board, this, cellTemplate, game.IsGameOver);
            slot.OnUpdateElementState = OnStartDrag;
        }

        CreateElements(game, isInitialize, completed: null);
    }

    /// <summary>Stops the pieces' appearing where it stands.</summary>
    public void DoFinalize()
    {
        _elementCellsCreating.ForEach(appearance => appearance.Kill());
        _elementCellsCreating.Clear();
    }

    /// <summary>A piece has been placed. If it was the last, <paramref name="completed"/> waits for the new ones.</summary>
    public void CompleteDrag(Action completed)
    {
        if (_game is { IsTutorial: false } && IsCreatingElementsNeeded)
        {
            CreateElements(_game, isInitialize: false, completed);
        }
        else
        {
            completed();
        }
    }

    /// <summary>How many pieces the tray has handed to the board since it was set up.</summary>
    public int UsedElementsCount => _game?.Generator.UsedCount ?? 0;

    public void AddUsedElement(ElementBehaviour element) => _game?.Generator.AddUsedElement(element);

    public List<ElementBehaviour> GetActualElements() => [.. Buttons.Where(slot => !slot.IsEmpty)];

    /// <summary>One entry for each slot, as it is saved.</summary>
    public List<ElementSettings?> GetActualElementsSettings() => [.. Buttons.Select(slot => slot.Settings)];

    protected override void OnDestroy() => DoFinalize();

    private void CreateElements(Game game, bool isInitialize, Action? completed)
    {
        var appearing = Buttons.Length;
        _elementCellsCreating.Clear();
        foreach (var (index, slot) in Buttons.Index())
        {
            if (slot.CreateElement(game.GetElementSettings(index, isInitialize)) is { } appearance)
            {
                _elementCellsCreating.Add(appearance);
                appearance.OnComplete(OnElementCreated);
            }
            else
            {
                OnElementCreated();
            }
        }

        void OnElementCreated()
        {
            if (--appearing == 0)
            {
                game.Board.CheckForAnyFreePlaces(GetActualElements());
                completed?.Invoke();
            }
        }
    }

    private sealed record Game(
        FieldController Board, ElementsGenerationManager Generator, LevelSettings Level, bool IsTutorial, bool IsContinueGame, bool IsGameOver)
    {
        // A game that starts afresh draws at random; a continued or finished one gets back the pieces it saved.
        public ElementSettings? GetElementSettings(int slot, bool isInitialize) =>
            IsTutorial ? Level.StartElements.ElementAtOrDefault(slot) ?? Level.StartElements[0]
            : !isInitialize || (!IsContinueGame && !IsGameOver) ? Generator.GetRandomElement()
            : Level.StartElements.ElementAtOrDefault(slot);
    }
}
