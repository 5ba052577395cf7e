/*
 * Sets up a small, known stack for the screen tests and records what happens to its screens. Game
 * registers named factories in ScreenSet, closes whatever the started game had open, and opens
 * "Home" by name, so the registration has to come first. Opening a name runs its factory, which is
 * why a stack may hold two screens called "A". The overridden hooks append to a list on their own
 * screen, which tests compare as an ordered log.
 */
namespace Lumigrid.Tests;

/// <summary>A plain screen that records its hooks.</summary>
internal sealed class ProbeScreen : MenuScreen
{
    public List<string> Hooks { get; } = [];

    /// <summary>
    /// A game whose stack holds only "Home". "A" to "C" slide in, "Dialog" pops up untracked, and "Slip" rises as a sheet.
    /// </summary>
    public static TestGame Game(GameSetup? setup = null)
    {
        var game = TestGame.PastTutorial(setup);
        ScreenSet.Add("Home", () => Page("Home", ScreenAnimation.NONE));
        Array.ForEach(["A", "B", "C"], name => ScreenSet.Add(name, () => Page(name, ScreenAnimation.Slide)));
        ScreenSet.Add("Dialog", () => Kit.Dialog(new ProbeScreen { dontTrackParamFrom = true }, Kit.Title().Saying("Hello")));
        ScreenSet.Add("Slip", () => Kit.Sheet(new ProbeScreen(), Kit.Title().Saying("Slip")));
        while (MenuController.Instance.CurrentScreen is not null)
        {
            MenuController.Instance.CloseCurrentScreen(silent: true);
        }

        MenuController.Instance.OpenMenu("Home", immediately: true);
        game.Frames(2);
        return game;
    }

    public static string StackNames() => string.Join(' ', MenuController.Instance.Stack.Select(screen => screen.Name));

    /// <summary>
    /// Adds the opening parameter to the entry. A null parameter leaves plain "activate", while
    /// ":param" gives "activate:param".
    /// </summary>
    public override void OnActivate() => Hooks.Add($"activate{MenuController.Instance.ParamToOpenScreen}");

    public override void OnOpen() => Hooks.Add("open");

    public override void OnBlock() => Hooks.Add("block");

    public override void OnUnblock() => Hooks.Add("unblock");

    public override void OnReturnToScreen() => Hooks.Add("return");

    private static ProbeScreen Page(string name, ScreenAnimation animation)
    {
        var screen = new ProbeScreen { AppearAnimation = animation };
        // "Home" is the bottom of the stack, so its top bar gets no close handler.
        return Kit.Page(
            screen,
            Kit.TopBarWith(Kit.Title().Saying(name), name == "Home" ? null : screen.CloseMenu),
            Kit.Content(
                Space.Large,
                Kit.PrimaryButton(onClick: () => screen.OpenMenu("A")).SetCaption(null, caption: "Open A"),
                Kit.SecondaryButton(onClick: () => screen.OpenPopUp("No Internet")).SetCaption(null, caption: "Open pop-up")));
    }
}
