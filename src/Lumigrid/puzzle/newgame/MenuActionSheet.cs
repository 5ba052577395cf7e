/*
 * Offers one button for each available difficulty and a separate cancel button. Choosing a
 * difficulty records it and closes the sheet; the game starts later, in DisableScreen. The flag
 * _openGameScreenOnClose carries the choice between the two, so cancelling starts nothing.
 */
namespace Quiltor;

/// <summary>The choice of difficulty. Cleared and given other actions, it is also the sheet under a picture's preview.</summary>
public sealed class MenuActionSheet : CustomActionSheet
{
    public const string ScreenKey = "New Game";

    private const string ChoiceEvent = "g_gamenewmenu_tab";

    private bool _openGameScreenOnClose;
    private PictureFrame? _pictureFrame;

    public required Template<PictureFrame> PictureFrameTemplate { get; init; }

    private static GameData Game => GameData.Instance;

    public void Configure()
    {
        // Both handlers below call CloseMenu themselves, after they have done their work.
        _closeAfterClick = false;
        ClearSheet();
        // Each action goes in above the earlier ones, so walking the difficulties backwards leaves
        // the first of them at the top.
        foreach (var difficulty in Enumerable.Reverse(Game.AvailableDifficulties))
        {
            AddActionToTop(Game.DifficultyInfo(difficulty).Loc, () => StartNewGame(difficulty));
        }

        SetStandAloneButton("action_bar_cancel", OnCancel);
        Build();
    }

    public void StartNewGame(GameData.Difficulty difficulty)
    {
        MenuController.Instance.ParamToOpenScreen = "New Content Game";
        Game.IsMulticolorBasic = false;
        Game.SetGameDifficulty(difficulty);
        Marketing.Instance.FireAutoEvent(ChoiceEvent);
        _openGameScreenOnClose = true;
        CloseMenu();
    }

    public void OnCancel()
    {
        Marketing.Instance.FireAutoEvent(ChoiceEvent, "cancel");
        CloseMenu();
    }

    /// <summary>Shows a preview, which owns the sprite from now on.</summary>
    public void AddPicture(Sprite? pic, string? picName)
    {
        var frame = PictureFrameTemplate.Instantiate(panel.Parent);
        frame.SetupPicture(pic, isDynamicSprite: true, picName);
        AddFrame(frame);
    }

    /// <summary>Shows a preview that the caller has built and placed.</summary>
    public void AddFrame(PictureFrame frame) => (_pictureFrame = frame).AnimateAppear();

    public override void OnActivate()
    {
        base.OnActivate();
        // With a "Game" screen open the difficulty is kept, since the running game may still
        // depend on it; otherwise a basic game starts again from easy.
        if (!MenuController.Instance.IsScreenOpened("Game") && Game.IsBasic)
        {
            Game.CurrentDifficulty = GameData.Difficulty.easy;
        }
    }

    public override float AnimateDisappear()
    {
        _pictureFrame?.AnimateHide();
        return base.AnimateDisappear();
    }

    public override void DisableScreen()
    {
        // The preview is still visible while AnimateDisappear runs, so its texture is released
        // only here.
        _pictureFrame?.UnloadTexture();
        if (_openGameScreenOnClose)
        {
            Game.BonusLevelController.TryStartBonusLevel();
            MenuController.Instance.StartNewGame();
        }

        base.DisableScreen();
    }
}
