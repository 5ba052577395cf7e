using Controllers.Feature.Goals;
using VZ;

namespace Quiltor;

/// <summary>Shows the solved picture where the board was, hands out the rewards, and leads on to the next game.</summary>
public sealed partial class MenuGameFinished : MenuPoPup
{
    public const string ScreenKey = "Win Screen";

    private static readonly RunLocal<Action<MenuGameFinished>?> WinAnimationComplete = new();

    private readonly List<Action> _onActivateActions = [];

    private bool _isDaily;

    // The collection has no tab for colour pictures, practice or not.
    private bool _isMulticolor;
    private bool _isBonusLevel;
    private bool _showBonusLevelRate;
    private bool _isFirstTutorial;

    /// <summary>The board on the screen below.</summary>
    private Node? _appearedFrom;

    /// <summary>Raised when the picture has reached its final frame.</summary>
    public static event Action<MenuGameFinished>? OnWinAnimationComplete
    {
        add => Handlers.Add(ref WinAnimationComplete.Value, value);
        remove => Handlers.Remove(ref WinAnimationComplete.Value, value);
    }

    public required WinPicture Picture { get; init; }
    public required WinBackground Background { get; init; }
    public required WinSubtitle Subtitle { get; init; }
    public required WinButtons Buttons { get; init; }

    /// <summary>Behind the small texts that stand on the background.</summary>
    public required Shape[] Shades { get; init; }

    /// <summary>The headline's own ground, on a background too light even for it.</summary>
    public required Shape TitleShade { get; init; }
    public required CanvasGroup WhiteBack { get; init; }
    public required ParticleEmitter Confetti { get; init; }

    public bool IsTutorScreen { get; private set; }

    private static GameData Game => GameData.Instance;
    private static MenuController Screens => MenuController.Instance;
    private static bool HasChoiceOfDifficulty => Game.AvailableDifficulties.Length > 1;

    /// <summary>Takes over the picture's colour texture. Without a board there is no reveal, and no reward.</summary>
    public void SetupWinScreen(PictureData picture, bool isTutor, Node? fieldTr)
    {
        (_isDaily, _isBonusLevel, _isMulticolor) = (Game.IsDailyChallenge, Game.IsBonusLevelGame, picture.Multicolor);
        _showBonusLevelRate = Game.BonusLevelController.ShowBonusLevelRate;
        (IsTutorScreen, _isFirstTutorial) = (isTutor, isTutor && Game.FirstLaunchTutorial);
        _appearedFrom = fieldTr;

        picture.ManualUnload = true;
        Picture.Show(picture.texFrom, TitleOf(picture));
        Present.Node.SetActive(false);
        SetupButtons();
        SetupBackground();
        if (fieldTr is null)
        {
            return;
        }

        AnimateReveal(fieldTr);
        if (!isTutor)
        {
            SetupStars();
            SetupPresent();
        }
    }

    public override void OnActivate()
    {
        base.OnActivate();
        SetupButtons();

        // An action may queue others, which are for the activation after this one.
        Action[] due = [.. _onActivateActions];
        _onActivateActions.Clear();
        Array.ForEach(due, action => action());
    }

    public override void HandleBackButton()
    {
        // The only ways on are the buttons.
    }

    public override void DisableScreen()
    {
        Picture.Image.Texture?.Dispose();
        base.DisableScreen();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _onActivateActions.Insert(0, RefreshCoins);
    }

    private static string TitleOf(PictureData picture)
    {
        var id = PictureData.GetIdFromName(picture.Id);
        var translation = LocalizationManager.GetTranslationForContent(id);
        return translation == id && picture.NameLocalized.Length > 0 ? picture.NameLocalized : translation;
    }

    private void SetupBackground()
    {
        Layout.Flush();
        Background.Holder.LocalPosition = FrameFinalRect().Center;
        if (Game.EventLevelData?.Event.WinScreenCustomizer is { } customizer)
        {
            customizer.CustomizeScreen(Background.Effects, caption, Background.Rays);
        }
        else if (SecretLevelsData.IsSecretLevel || (_isDaily && GoalsController.Instance.IsActiveDaily))
        {
            Background.Paint(WinBackground.Secret);
            caption.Wrap &= !MenuController.IsSmallScreen();
        }
        else if (MenuController.IsIPad)
        {
            Background.Paint(WinBackground.Tablet);
        }

        // The small texts written on the background take a ground of their own where it is too light for them.
        foreach (var shade in Shades)
        {
            shade.Color = Background.IsLight ? Palette.Shade : Color.Clear;
        }

        // No taller than the heading, so that it ends where the subtitle's ground begins: two half-clear grounds that
        // overlapped would draw a dark line across the headline's foot.
        var ground = caption.PreferredSize(caption.Node.Width) + new Vector2(2 * Space.Medium, Space.Tiny);
        TitleShade.Node.SizeDelta = ground.WithY(Math.Min(ground.Y, caption.Node.Height));
    }
}
