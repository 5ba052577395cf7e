using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;

namespace KwadriGameCore.Elements;

/// <summary>The tray under the board. It is refilled only once every slot is empty.</summary>
public sealed class ElementsButtonsManager : Component
{
    private Game? _game;

    /// <summary>A handler reaches the slots at the next <see cref="Initialize"/>.</summary>
    public event Action? OnStartDrag;

    /// <summary>The slots, from left to right.</summary>
    public required ElementBehaviour[] Buttons { get; init; }

    public bool IsCreatingElementsNeeded => Array.TrueForAll(Buttons, slot => slot.IsEmpty);

    public void Initialize(
        FieldController fieldController,
        ElementsGenerationManager elementsGenerationManager,
        LevelSettings levelSettings,
        ITemplate<ElementCellBehaviour> cellTemplate,
        GameModeCollection.Value gameMode,
        bool isContinueGame)
    {
        var isTutorial = gameMode == GameModeCollection.Value.Tutorial;
        _game = new Game(fieldController, elementsGenerationManager, levelSettings, isTutorial);
        foreach (var slot in Buttons)
        {
            slot.Init(fieldController, this, cellTemplate);
            slot.OnUpdateElementState = OnStartDrag;
        }

        CreateElements(_game, isRestoring: isContinueGame, completed: null);
    }

    /// <summary>A piece has been placed. If it was the last, <paramref name="completed"/> waits for the new ones.</summary>
    public void CompleteDrag(Action completed)
    {
        if (_game is { IsTutorial: false } && IsCreatingElementsNeeded)
        {
            CreateElements(_game, isRestoring: false, completed);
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

    private void CreateElements(Game game, bool isRestoring, Action? completed)
    {
        var appearing = Buttons.Length;
        foreach (var (index, slot) in Buttons.Index())
        {
            if (slot.CreateElement(game.GetElementSettings(index, isRestoring)) is { } appearance)
            {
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

    private sealed record Game(FieldController Board, ElementsGenerationManager Generator, LevelSettings Level, bool IsTutorial)
    {
        public ElementSettings? GetElementSettings(int slot, bool isRestoring) =>
            IsTutorial ? Level.StartElements.ElementAtOrDefault(slot) ?? Level.StartElements[0]
            : isRestoring ? Level.StartElements.ElementAtOrDefault(slot)
            : Generator.GetRandomElement();
    }
}
