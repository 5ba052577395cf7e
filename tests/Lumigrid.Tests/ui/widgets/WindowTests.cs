/*
 * Tests the window manager and the navigation stack: opening, going back, closing, input and the
 * order of calls. The constructor registers three window kinds with one manager and gathers the
 * names of closed windows in a list that the tests read. The test of call order leaves the manager
 * aside and drives a NavigationStack directly, with controllers from the Recorders factory that
 * write each call into a log. AtOnce ends a transition within the call, while SlowTransition ends
 * it later, so results that depend on its end need the stage to settle first.
 */
using Velmora.Localization;
using Velmora.Ui;

namespace Lumigrid.Tests.Widgets;

public sealed class WindowTests : IDisposable
{
    private readonly WidgetStage stage = new();
    private readonly WindowsManager manager = new();
    private readonly List<string> closed = [];

    public WindowTests()
    {
        manager.Settings.Phone.ViewControllers.AddRange([Recipe<Home>(), Recipe<Shop>()]);
        // Offer is registered for tablets only, although the stage is a phone. Opening it in the
        // tests shows that the search goes beyond the list of the current display.
        manager.Settings.Tablet.ViewControllers.Add(Recipe<Offer>());
        stage.Show(manager.With(new DefaultBackButtonListener()).Fill()).Initialize(null);
        manager.WindowClosed += window => closed.Add(window.GetType().Name);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void APopUpTakesInputAndTheBackKeyGivesItBack()
    {
        var home = manager.Open<Home>();
        Input.MultiTouch = true;
        // The controller can be had before it is opened, so its multi-touch rule is already set
        // when Open applies it to Input.
        manager.GetController<Offer>().MultiTouch = VelUiMultiTouch.Disabled;
        var offer = manager.Open<Offer, int>(7, isPopup: true);
        // A pop-up leaves the window beneath running but takes away its subscription.
        Assert.Equal((true, false, 7, false), (home.IsRunning, home.IsSubscribed, offer.Value, Input.MultiTouch));
        // Home fills the display as well, so its absence from the hits means that it no longer
        // takes input.
        Assert.Equal([offer.Node], Raycast.All(WidgetStage.Middle));

        stage.Back();

        Assert.Equal([home.Node], Raycast.All(WidgetStage.Middle));
        Assert.Equal(["Offer"], closed);
        Assert.True(Input.MultiTouch);
    }

    [Fact]
    public void TheLastWindowLeavesTheStackForGoodAndThenTheBackKeyForTheScreens()
    {
        // Shown after the manager, so that it polls the back key once the windows have had their
        // chance.
        var screens = stage.Show(new BackKeyProbe());
        var home = manager.Open<Home>();
        stage.Back();
        Assert.False(manager.IsOpened<Home>());

        manager.Open<Shop>();
        stage.Back();
        stage.Back();

        Assert.Equal((null, false), (manager.GetTop(), home.IsShown));
        Assert.Equal(["Home", "Shop"], closed);
        // Three presses: Home and Shop use up one each, and only the third finds the key free for
        // the screens.
        Assert.Equal([false, false, true], screens.Heard);
    }

    [Fact]
    public void BackIsRefusedDuringATransitionAndCanBeReplaced()
    {
        var home = manager.Open<Home>();
        var shop = manager.Open<Shop>(new SlowTransition());
        // No frame has passed since the slow transition began, so it is still running and Back has
        // to return null.
        Assert.Null(manager.Back());
        stage.Settle();
        // Only after settling is the old window hidden and the new one subscribed.
        Assert.Equal((false, true), (home.IsShown, shop.IsSubscribed));

        var escapes = 0;
        // A handler set here takes over the back key: it is counted, and Shop stays on top.
        manager.OnEscape = () => escapes++;
        stage.Back();

        Assert.Equal((1, shop), (escapes, manager.GetTop()));
    }

    /// <summary>
    /// Three windows are open. Going back 2 ends on Home, and so does 3, because the bottom window
    /// is kept; null stands for going back by type.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(null)]
    public void GoingBackSeveralWindowsClosesThoseBetween(int? count)
    {
        var home = manager.Open<Home>();
        manager.Open(typeof(Shop), isPopup: true);
        manager.Open<Offer>(isPopup: true);

        Assert.Same(home, count is null ? manager.BackToSelectWindow<Home>() : manager.Back(count.Value));

        // Shop, the window between, is reported before Offer, although Offer lay on top.
        Assert.Equal(["Shop", "Offer"], closed);
        Assert.True(home.IsSubscribed);
    }

    [Fact]
    public void InvalidPopsAndClosingBelowTheTopLeaveTheTopAlone()
    {
        manager.Open<Home>();
        var shop = manager.Open<Shop>(isPopup: true);
        stage.ExpectError("Pop with count error");
        stage.ExpectError("No window in navigation stack");

        // Only two windows are open, so 0 and 3 are counts out of range, and Offer is not among
        // them. Each call must return null and change nothing.
        Assert.All(new[] { manager.Back(0), manager.Back(3), manager.BackToSelectWindow<Offer>() }, Assert.Null);
        // Offer is not open and gives false. Home closes from beneath Shop, which stays on top and
        // subscribed.
        Assert.Equal((false, true), (manager.Close<Offer>(), manager.Close<Home>()));

        Assert.Equal((shop, true), (manager.GetTop(), shop.IsSubscribed));
        Assert.Equal(["Home"], closed);
    }

    /// <summary>
    /// A pop reports the old window closed after its after-hide call, whereas a push and a return
    /// to a chosen window report it before. When another window leaves, subscribing comes last, so
    /// the new top is not subscribed until the old one is gone.
    /// </summary>
    [Theory]
    [InlineData("first", "Above show at once, Above subscribe, Above after show")]
    [InlineData(
        "push",
        "Above show at once, Above after show, Below unsubscribe, " +
        "Below hide at once, Below closed, Below after hide, Above subscribe")]
    [InlineData(
        "pop",
        "Above unsubscribe, Below show at once, Below after show, " +
        "Above hide at once, Above after hide, Above closed, Below subscribe")]
    [InlineData(
        "pop 1",
        "Above unsubscribe, Below show at once, Below after show, " +
        "Above hide at once, Above after hide, Above closed, Below subscribe")]
    [InlineData(
        "back",
        "Above unsubscribe, Below show at once, Below after show, " +
        "Above hide at once, Above closed, Above after hide, Below subscribe")]
    public void ATransitionShowsAndHidesAtOnceAndReportsTheOldWindowClosedInItsOrder(string operation, string expected)
    {
        List<string> log = [];
        var stack = new NavigationStack(new Recorders(log)) { WindowClosed = window => log.Add($"{window} closed") };
        // The first case starts from an empty stack, push needs Below in place, and the others
        // need Above on top of it.
        if (operation != "first")
        {
            stack.Push<Below>(isPopup: false, transition: null);
        }

        if (operation is not ("first" or "push"))
        {
            stack.Push<Above>(isPopup: false, transition: null);
        }

        // The preparation was logged too and must go, so that only the calls of the tested
        // operation are compared.
        log.Clear();
        _ = operation switch
        {
            "first" => stack.Push<Above>(isPopup: true, new AtOnce()),
            "push" => stack.Push<Above>(isPopup: false, new AtOnce()),
            "pop" => stack.Pop(new AtOnce(), withOpenPrevious: true),
            "pop 1" => stack.Pop(1, new AtOnce()),
            _ => stack.BackToSelectedWindow<Below>(new AtOnce()),
        };

        Assert.Equal(expected, string.Join(", ", log));
    }

    [Fact]
    public void OnlyATurnChangesTheOrientation()
    {
        List<VelScreenOrientation> heard = [];
        manager.OrientationChanged += heard.Add;

        // A taller display is still upright, so this change must raise no event; only the turn
        // below may.
        Display.Metrics = Display.Metrics with { Height = 2400 };
        stage.Frames();
        stage.Turn();

        Assert.Equal([VelScreenOrientation.Landscape], heard);
    }

    /// <summary>
    /// The canvas and the filling hit area give each window something to be hit at the middle of
    /// the display, on which the raycasts in the tests depend.
    /// </summary>
    private static Template<T> Recipe<T>()
        where T : Window, new() => new(typeof(T).Name, () => new T().With(new Canvas()).With(new HitArea()).Fill());

    private abstract class Window : AbstractWindowViewController
    {
        public override string ScreenId => Name;
    }

    private sealed class Home : Window;

    private sealed class Shop : Window;

    private sealed class Offer : Window, IOpen<int>
    {
        public int Value { get; private set; }

        /// <summary>
        /// Receives the argument of Open&lt;Offer, int&gt;, which is how the 7 in the pop-up test
        /// arrives.
        /// </summary>
        public void Open(int value) => Value = value;
    }

    /// <summary>Stands for whatever polls the back key after the window manager.</summary>
    private sealed class BackKeyProbe : Component
    {
        public List<bool> Heard { get; } = [];

        protected override void OnUpdate()
        {
            // BackPressed is also true when a window has used the key in that frame, so each press
            // is noted; IsAvailable tells whether the key was still free.
            if (Input.BackPressed)
            {
                Heard.Add(BackKey.IsAvailable);
            }
        }
    }

    private sealed class AtOnce : IWindowTransition
    {
        /// <summary>
        /// Completing inside the call lets the whole log be written before the operation returns.
        /// </summary>
        public void Transition(Node oldWindow, Node newWindow, Action onComplete) => onComplete();
    }

    private sealed class Recorders(List<string> log) : IControllersFactory
    {
        /// <summary>
        /// The constructor is found by its argument at run time, so a controller type without one
        /// that takes the log would throw here rather than fail to compile.
        /// </summary>
        public T GetController<T>()
            where T : class, IWindowController => (T)Activator.CreateInstance(typeof(T), log)!;
    }

    /// <summary>A window without a view of its own, which writes down what the stack asks of it.</summary>
    private abstract class Recorder(List<string> log) : IWindowController
    {
        private readonly Node view = new("View");

        public Type ViewType => GetType();

        public void Init(IWindowsManager manager, IWindowView? view, ILocalizationListener? localization)
        {
        }

        public Node GetView() => view;

        public void Subscribe() => log.Add($"{this} subscribe");

        public void Unsubscribe() => log.Add($"{this} unsubscribe");

        /// <summary>
        /// Writes first and calls back straight away, so the stack goes on without waiting. The
        /// words "at once" in the log mean that animate was false.
        /// </summary>
        public void Show(bool animate, Action? onComplete = null)
        {
            log.Add($"{this} show{(animate ? "" : " at once")}");
            onComplete?.Invoke();
        }

        public void AfterShow() => log.Add($"{this} after show");

        public void Hide(bool animate, Action? onComplete = null)
        {
            log.Add($"{this} hide{(animate ? "" : " at once")}");
            onComplete?.Invoke();
        }

        public void AfterHide() => log.Add($"{this} after hide");

        /// <summary>
        /// Log entries open with this name, those for closed windows included.
        /// </summary>
        public override string ToString() => GetType().Name;
    }

    /// <summary>
    /// Above and Below add nothing of their own; they are separate types because the stack is asked
    /// for windows by type.
    /// </summary>
    private sealed class Below(List<string> log) : Recorder(log);

    private sealed class Above(List<string> log) : Recorder(log);

    private sealed class SlowTransition : IWindowTransition
    {
        /// <summary>
        /// Until this delay has run out the stack is in mid-transition, the condition under which
        /// Back is refused.
        /// </summary>
        public void Transition(Node oldWindow, Node newWindow, Action onComplete) => Tween.After(0.3, onComplete);
    }
}
