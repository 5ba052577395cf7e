using Velmora.Logging;

namespace Quiltor;

/// <summary>
/// Teaches the rules on small boards: each step shows a message, limits what may be done, and waits for one thing.
/// </summary>
public sealed partial class GameTutorial : GameController
{
    private const double ReadingSeconds = 3.5;
    private const double PauseBetweenSteps = 0.3;

    private PictureData? _picture;
    private Vector2Int currTutorialProgress;

    public required TutorialAdvice Advice { get; init; }
    public required TutorialStage Stage { get; init; }

    // The scene's parts by the names the script's events and the layout use; the card and the board own them.
    public Node to_clear => Stage.StepObjects;
    public Node highlightArea => Stage.HighlightArea;
    public Func<Node> highlightTemplate => Stage.HighlightTemplate;
    public Label? caption => Caption;
    public Node field_area => Stage.Node;
    public CanvasGroup info_panel => Advice.Panel;
    public Node _adviceBlock => Advice.Node;
    public Image info_icon => Advice.Icon;
    public MenuButton info_button => Advice.Button;
    public required Node skip_button { get; init; }
    public Label info_caption => Advice.Title;
    public Label info_text => Advice.Text;
    public Label info_name => Advice.StepName;
    public Node topPanel => Stage.ColumnClues;
    public BoardView animationDecorGrid => Stage.SpareRow;
    public Node animationBorder => Stage.Board.Frame.Node;
    public Node animationHighlArea => Stage.SpareHighlightArea;

    /// <summary>Where the guide's card begins on a tablet, as a share of the screen's height from its foot.</summary>
    public float _landscapeTabletAnchor = 0.78f;

    /// <inheritdoc cref="_landscapeTabletAnchor"/>
    public float _portraitTabletAnchor = 0.8f;

    /// <summary>Whether a tablet also lifts the controls to the height that suits its turn.</summary>
    public bool _repositionTabletControls = true;

    public required TutorialLevel[] levelsData { get; set; }
    public IReadOnlyList<CellRect> currHighlights { get; private set; } = [];

    private VmToFinishStep finishMode;

    public override PictureData? Picture => _picture;
    public override bool IsTutorial => true;
    public string LoadedStepName { get; private set; } = "";

    public TutorialStep[] CurrentLevel => levelsData[Math.Clamp(currTutorialProgress.X, 0, levelsData.Length - 1)].steps;
    public TutorialStep CurrentStep => CurrentLevel[Math.Clamp(currTutorialProgress.Y, 0, CurrentLevel.Length - 1)];

    /// <summary>Also locks the mode switchers, and frees them again unless the step keeps them locked.</summary>
    public bool DisableDrawing
    {
        get => IsDisabledDrawing;
        set
        {
            IsDisabledDrawing = value;

            // A demonstration that ends in a step that locks the switchers must not hand them to the player.
            EnableModeSwitch(!value && !CurrentStep.Params.blockModeSwitchers);
        }
    }

    public override void OnActivate()
    {
        if (Assets.Find<GameData>() is null)
        {
            return;
        }

        currTutorialProgress = GameData.Instance.TutorialProgress;
        LoadTutorByNum();
    }

    public void LoadTutorByNum() => LoadTutorialLevel(CurrentStep);

    public void HandleAbTestInit() => skip_button.SetActive(true);

    /// <summary>The two sides of the switch, the parents of the mode indicators, take touches or not.</summary>
    public void EnableModeSwitch(bool isEnabled) => Array.ForEach(Controls.ModeSwitchers, side => TakeTouches(side, isEnabled));

    /// <summary>For a step's own event: the card goes out of sight and comes back.</summary>
    public void AnimateAdvice() => Advice.AnimateAdvice();

    /// <summary>For a step's own event: the spare row, as the last row that grew left it, slides out from under the board.</summary>
    public void AnimateGridExpandRow() => Stage.AnimateGridExpandRow();

    /// <summary>Adds a copy of the template, which lives until the next step loads; the template stays as it is.</summary>
    public T AddTemplateToField<T>(ITemplate<T> template)
        where T : Component => template.Instantiate(to_clear);

    public void SkipTutorial()
    {
        Marketing.Instance.FireAutoEvent("g_tutorial_skip", this);
        GameData.Instance.FirstLaunchTutorial = false;
        GameData.Instance.HasTutorial = false;
        MenuController.Instance.CloseCurrentScreen();
    }

    protected override void LoadNewPicture() => D.Log(D.Tag.Gameplay, "Tutu:LoadNewPicture");

    protected override void OnStart()
    {
        Marketing.Instance.PasteTimestampForEvent(Marketing.TutorialStartStamp);
        Marketing.Instance.PasteTimestampForEvent(Marketing.TutorialStepStamp);
        skip_button.SetActive(GameLoader.AbTestsInited);
        Stage.PrepareGridForAnim();
    }

    /// <summary>Holds the mode switch: the third ancestor of the first mode indicator.</summary>
    public Node ModeSwitchGroup => Ancestor(Controls.ModeIndicators[0], 3);

    /// <summary>Holds the hint button: the second ancestor of the hint indicator.</summary>
    public Node HintGroup => Ancestor(Controls.Hint.Indicator, 2);

    protected override void OnRectChanged()
    {
        if (MenuController.IsIPad)
        {
            var isLandscape = Display.IsLandscape;
            foreach (var group in new[] { ModeSwitchGroup, HintGroup })
            {
                group.Scale = new Vector2(isLandscape ? 1 : 1.5f);
                if (_repositionTabletControls)
                {
                    group.AnchoredPosition = group.AnchoredPosition.WithY(isLandscape ? 100 : 130);
                }
            }

            field_area.AnchorMin = field_area.AnchorMin.WithY(isLandscape ? 0.03f : 0);
            _adviceBlock.AnchorMin = _adviceBlock.AnchorMin.WithY(isLandscape ? _landscapeTabletAnchor : _portraitTabletAnchor);
        }
    }

    private static Node Ancestor(Node node, int generations) =>
        generations == 0 ? node : Ancestor(node.Parent ?? node, generations - 1);

    protected override void OnDestroy()
    {
        _picture?.UnloadTexture();
        base.OnDestroy();
    }

    /// <summary>Touches that it does not take pass it by, to what lies under it.</summary>
    public static void TakeTouches(Node control, bool takes) => control.GetOrAdd<CanvasGroup>().CatchesPointer = takes;
}
