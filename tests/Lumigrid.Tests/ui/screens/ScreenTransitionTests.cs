/*
 * Checks that a screen transition comes to its end when the node it runs on can no longer run it.
 * One test cuts a closing screen short in three ways and then inspects the stack, the scene and
 * the screen beneath; the other begins a transition on a node that is already inactive.
 */
using static Lumigrid.Tests.ProbeScreen;

namespace Lumigrid.Tests;

public class ScreenTransitionTests
{
    private static MenuController Menus => MenuController.Instance;

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("switched off")]
    public void AClosingScreenThatStopsRunningStillGoes(string interruption)
    {
        using var game = Game();
        var home = (ProbeScreen)Menus.Stack[0];
        var closing = Menus.OpenGetMenu<ProbeScreen>("A", immediately: true)!;
        game.Settle();

        Menus.CloseCurrentScreen();
        // Three frames leave the closing animation under way, as the count of 1 confirms, so the
        // interruption lands in the middle of it.
        game.Frames(3);
        Assert.Equal(1, MenuScreen.RunningAnimationsCount);
        Action interrupt = interruption switch
        {
            "deactivated" => () => closing.Node.SetActive(false),
            "destroyed" => closing.Node.DestroyNow,
            _ => () => closing.Node.Get<ScreenTransition>()!.Enabled = false,
        };
        interrupt();
        game.Settle();

        Assert.Equal(0, MenuScreen.RunningAnimationsCount);
        Assert.False(closing.IsAlive);
        Assert.True(home.raycaster.Enabled);
        Assert.Equal(["Home"], Menus.Stack.Select(screen => screen.Name));
        // Inactive screens are searched too, so a closed screen that was merely hidden would fail
        // here.
        Assert.Single(Scene.FindAll<MenuScreen>(includeInactive: true));
    }

    [Fact]
    public void AWaitThatNoRoutineCanRunEndsAtOnce()
    {
        using var game = Game();
        var idle = Scene.Create("Idle");
        idle.SetActive(false);
        var (ended, heard) = (false, new List<bool>());
        MenuScreen.OnAnimationComplete += heard.Add;

        // No frame runs between this call and the asserts, so the end has to be reported inside
        // Begin itself.
        idle.Add<ScreenTransition>().Begin(1, appearing: true, () => ended = true);

        Assert.True(ended);
        Assert.Equal([true], heard);
        Assert.Equal(0, MenuScreen.RunningAnimationsCount);
        // This new delegate equals the one attached above, having the same target and method, so
        // it is the one removed.
        MenuScreen.OnAnimationComplete -= heard.Add;
    }
}
