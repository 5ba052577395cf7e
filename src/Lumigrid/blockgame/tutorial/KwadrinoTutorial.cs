using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;
using Kwadrino.Temp.DI;
using Quiltor;
using Velmora.DataManagement;
using Velmora.Utils;

namespace KwadriGameCore;

/// <summary>Three scripted drops that clear a row, a column and a box. Every tween ends with this component.</summary>
public sealed partial class KwadrinoTutorial : Component, IGameController
{
    private const string PassedKey = "kwadri_tutor_passed";
    private const GameModeCollection.Value Mode = GameModeCollection.Value.Tutorial;
    private const float FadeSeconds = 0.2f;

    public required FieldBehaviour fieldBehaviour;
    public required ElementsButtonsManager elementsButtonsManager;
    public required ITemplate<FieldCellBehaviour> fieldCellTemplate;
    public required ITemplate<ElementCellBehaviour> elementCellTemplate;

    /// <summary>The hole that each step cuts in the shade.</summary>
    public required Node[] masksForSteps;

    public required Graphic[] highlightsForSteps;
    public required Graphic maskedShade;
    public required CanvasGroup gameOver;
    public required UIParticlesManager gameOverParticles;

    private float? _maskedShadeAlpha;
    private int _currentStep;

    // The board of the step under way.
    private FieldController? _fieldController;

    public static bool IsPassed => KwadrinoContext.GetInstance<IDataProvider>()?.GetValue(PassedKey, 0) == 1;

    public bool IsTutorial => true;

    public void Init()
    {
        CancelHandAnimation();
        _maskedShadeAlpha ??= maskedShade.Alpha;
        (maskedShade.Alpha, messagesCanvasGroup.Alpha, _currentStep) = (0, 0, 0);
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
        Array.ForEach(highlightsForSteps, highlight => highlight.Enabled = false);
        _isDragStarted = false;
        var index = _currentStep++;
        if (index >= KwadrinoTutorialStep.All.Count)
        {
            ShowFinishPanel();
            return;
        }

        maskedShade.Node.GetInParents<Mask>()?.Area = masksForSteps[index];
        maskedShade.TweenAlpha(_maskedShadeAlpha ?? 0, FadeSeconds);
        if (index == 0)
        {
            StartRoutine(AfterAFrame(KwadrinoTutorialStep.All[index]));
        }
        else
        {
            GenerateField(KwadrinoTutorialStep.All[index]);
        }
    }

    // The first step waits for the frame in which the screen that has just opened lays its board out.
    private IEnumerator<Wait> AfterAFrame(KwadrinoTutorialStep step)
    {
        yield return Wait.NextFrame;
        GenerateField(step);
    }

    private void GenerateField(KwadrinoTutorialStep step)
    {
        var (level, tray) = (step.CreateLevel(), elementsButtonsManager);
        var board = _fieldController = new FieldController(
            null, SolveFieldAndNextStep, fieldBehaviour, tray, level, fieldCellTemplate, Mode, isContinueGame: false);
        var opening = step.Previous.Length > 0 ? AnimateFieldCreate(step) : Tween.Sequence().AppendInterval(0.3);
        opening.WithTarget(this).OnComplete(() =>
        {
            var pieces = new ElementsGenerationManager(level, isContinueGame: false);
            tray.Initialize(board, pieces, level, elementCellTemplate, Mode, isContinueGame: false);
            tray.CreateElements(isInitialize: true, completed: null);
            Tween.After(0.3, () => StartHandAnimation(step.HandTarget)).WithTarget(this);
        });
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
