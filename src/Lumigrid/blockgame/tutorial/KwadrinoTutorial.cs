using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;
using Kwadrino.Temp.DI;
using Quiltor;
using Velmora.DataManagement;
using Velmora.Utils;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore;

/// <summary>Three scripted drops that clear a row, a column and a box. Every tween ends with this component.</summary>
public sealed partial class KwadrinoTutorial : Component, IGameController
{
    private const string PassedKey = "kwadri_tutor_passed";
    private const GameModeCollection.Value Mode = GameModeCollection.Value.Tutorial;
    private const float FadeSeconds = 0.2f;

    public required FieldBehaviour fieldBehaviour;
    public required FieldCreateManager fieldCreateManager;
    public required ElementsButtonsManager elementsButtonsManager;
    public required ITemplate<FieldCellBehaviour> fieldCellTemplate;
    public required ITemplate<ElementCellBehaviour> elementCellTemplate;

    /// <summary>The hole that each step cuts in the shade.</summary>
    public required Node[] masksForSteps;

    public required Graphic[] highlightsForSteps;
    public required Graphic maskedShade;
    public required CanvasGroup gameOver;
    public required UIParticlesManager gameOverParticles;

    // Below nought until the shade's alpha from the template has been taken.
    private float _maskedShadeAlpha = -1;
    private readonly FieldSettings _fieldSettings = new(LevelSettings.Side, LevelSettings.Side);
    private int _currentStep;

    // The board of the step under way.
    private FieldController? _fieldController;
    private FieldCellBehaviour[,] _fieldBack = new FieldCellBehaviour[0, 0];
    private FieldCellBehaviour[,] _fieldMain = new FieldCellBehaviour[0, 0];

    // The blocks of the step before, which slide to the places of this step's.
    private readonly List<Vector2Int> _prevCells = [];
    private List<Vector2Int> _removingCells = [];

    public static bool IsPassed => KwadrinoContext.GetInstance<IDataProvider>()?.GetValue(PassedKey, 0) == 1;

    public bool IsTutorial => true;

    public void Init()
    {
        CancelHandAnimation();
        if (_maskedShadeAlpha < 0)
        {
            _maskedShadeAlpha = maskedShade.Alpha;
        }

        (maskedShade.Alpha, messagesCanvasGroup.Alpha, hand.Alpha, _currentStep) = (0, 0, 0, 0);
        _prevCells.Clear();
        _removingCells = [];
        gameOver.Node.SetActive(false);
        NextTutorialStep();
        elementsButtonsManager.OnStartDrag += CancelHandAnimation;
    }

    public void OnActivate()
    {
        // The steps go on by themselves.
    }

    public void OnDeactivate() => CancelHandAnimation();

    public void SkipTutorial()
    {
        KwadrinoContext.GetInstance<IDataProvider>()?.SetValue(PassedKey, 1);
        gameOverParticles.StopAll();
        MenuController.Instance.CloseCurrentScreen();
    }

    private void NextTutorialStep()
    {
        Array.ForEach(masksForSteps, mask => mask.SetActive(false));
        Array.ForEach(highlightsForSteps, highlight => highlight.Enabled = false);
        if (_currentStep < masksForSteps.Length)
        {
            masksForSteps[_currentStep].SetActive(true);
            maskedShade.TweenAlpha(_maskedShadeAlpha, FadeSeconds);
        }

        CutShade();
        _isDragStarted = false;
        var index = _currentStep++;
        if (index >= KwadrinoTutorialStep.All.Count)
        {
            ShowFinishPanel();
        }
        else if (index == 0)
        {
            StartRoutine(AfterAFrame(index));
        }
        else
        {
            RunStep(index);
        }
    }

    // The shade's mask cuts the hole of the step mask that is enabled, and none while none is.
    private void CutShade()
    {
        var (shade, hole) = (maskedShade.Node.GetInParents<Mask>(), Array.Find(masksForSteps, mask => mask.ActiveSelf));
        if (shade is not null)
        {
            (shade.Area, shade.Enabled) = (hole, hole is not null);
        }
    }

    // The first step waits for the frame in which the screen that has just opened lays its board out.
    private IEnumerator<Wait> AfterAFrame(int index)
    {
        yield return Wait.NextFrame;
        RunStep(index);
    }

    private void RunStep(int index)
    {
        var step = KwadrinoTutorialStep.All[index];
        if (index > 0)
        {
            _prevCells.Clear();
            _prevCells.AddRange(step.Previous);
        }

        GenerateField(step.Piece, step.CreateTutorialField(_fieldSettings), step.Filled, step.HandTarget);
    }

    private void GenerateField(ElementSettings piece, CellSettings[,] grid, Vector2Int[] newPositions, Vector2Int handTarget)
    {
        var level = new LevelSettings
        {
            FieldSizeX = _fieldSettings.CountX,
            FieldSizeY = _fieldSettings.CountY,
            Field = grid,
            AllElements = [piece],
            StartElements = [piece],
        };
        var tray = elementsButtonsManager;
        var board = _fieldController = new FieldController(
            null, OnMatches, fieldBehaviour, tray, level, fieldCellTemplate, Mode, isContinueGame: false);

        // Built on the board model's settings rather than on the tutorial's own, which made its grid: the view keeps the
        // geometry of the settings it was last built on up to date, and a turned screen would leave the model's drop test
        // on the board as it was, refusing the piece on the gap.
        fieldCreateManager.CreateField(board.FieldSettings, grid, out _fieldBack, out _fieldMain, fieldCellTemplate);
        var opening = _prevCells.Count > 0 ? AnimateFieldCreate(newPositions) : Tween.Sequence().AppendInterval(0.3);
        opening.WithTarget(this).OnComplete(() =>
        {
            var pieces = new ElementsGenerationManager(level, isContinueGame: false);
            tray.Initialize(board, pieces, level, elementCellTemplate, Mode, isContinueGame: false);
            tray.CreateElements(isInitialize: true, completed: null);
            Tween.After(0.3, () => StartHandAnimation(handTarget)).WithTarget(this);
        });
    }

    private void OnMatches(FieldMatches matches, bool isGameOver)
    {
        _removingCells = matches.MatchesCellsList;
        SolveFieldAndNextStep();
    }

    private void ShowFinishPanel()
    {
        gameOver.Node.SetActive(true);
        gameOver.TweenAlpha(1, FadeSeconds).From(0).WithTarget(this).OnComplete(() =>
        {
            gameOverParticles.Init();
            gameOverParticles.PlayAll();
            MenuController.Instance.PlaySound(MenuController.SoundCode.GameOverRecords);
        });
    }
}
