using System.Globalization;
using KwadriGameCore.Elements;
using KwadriGameCore.Field;
using Lumigrid.Device;
using Quiltor;
using Xunit.Sdk;

namespace Lumigrid.Tests.Journeys;

/// <summary>
/// Plays the real game at random from a seed: clicks, mostly on what can take one, drags, the back key, focus changes,
/// turns of a tablet, clock jumps both ways and relaunches. After each action it checks the balances; every few it makes
/// sure that something takes input, and now and then that the start screen can be reached again.
/// </summary>
public sealed class Monkey(TestGame game, int seed, string variant)
{
    private const int TrailLength = 12;
    private const int InputCheckEvery = 8;
    private const int HomingEvery = 150;
    private const int EscapesAllowed = 6;
    private const int HomingSteps = 40;

    private static readonly TimeSpan Farthest = TimeSpan.FromDays(400);

    // string.GetHashCode differs from one process to the next, and a seed must replay.
    private readonly Random random = new(variant.Aggregate(seed, (hash, letter) => unchecked((hash * 31) + letter)));
    private readonly Queue<string> trail = new();
    private readonly Queue<string> checks = new();
    private readonly DateTimeOffset start = game.Clock.UtcNow;
    private int action;
    private int callsSeen;

    /// <summary>The screens that came on top, and how many actions found each there.</summary>
    public SortedDictionary<string, int> Visited { get; } = new(StringComparer.Ordinal);

    /// <summary>The changes of the coin balance that were checked.</summary>
    public int CoinChanges { get; private set; }

    private static MenuController Menus => MenuController.Instance;

    private static bool IsAtRest =>
        MenuScreen.RunningAnimationsCount == 0 && Menus.CurrentScreen is { raycaster.Enabled: true, Node.IsActive: true };

    private static bool IsInTutorial => Menus.Stack.Any(screen => screen.Name == "Tutorial");

    /// <summary>Plays that many actions, and fails naming the seed, the action and the ones before it.</summary>
    public void Play(int actions)
    {
        try
        {
            Guard(() => Run(actions));
        }
        catch (MonkeyException failure)
        {
            try
            {
                game.Dispose();
            }
            catch (DriverException later)
            {
                throw new MonkeyException($"{failure.Message}\nAnd at the quit: {later.Message}");
            }

            throw;
        }

        Guard(game.Dispose);
    }

    private void Run(int actions)
    {
        game.App.MakeCurrent();
        LetAdsRun();
        for (action = 1; action <= actions; action++)
        {
            checks.Clear();
            var coins = GameData.Instance.CoinsAmount;
            Act();
            var screen = Menus.CurrentScreen?.Name ?? "none";
            Visited[screen] = Visited.GetValueOrDefault(screen) + 1;
            if (action % InputCheckEvery == 0)
            {
                CheckTakesInput();
            }

            if (action % HomingEvery == 0)
            {
                GoHome();
            }

            // The checks tap too, so what they spend is counted with the action's.
            CheckSpending(coins);
            CheckBalances();
        }

        action = actions;
        var left = GameData.Instance.CoinsAmount;
        CheckTakesInput();
        GoHome();
        CheckSpending(left);
        CheckBalances();
    }

    private void Guard(Action play)
    {
        try
        {
            play();
        }
        catch (Exception exception) when (exception is not MonkeyException)
        {
            throw new MonkeyException(
                $"Monkey, variant \"{variant}\", seed {seed} (LUMIGRID_MONKEY_SEEDS={seed}-{seed} replays it), action {action}: {exception.Message}\n"
                + $"Last actions:\n{string.Join('\n', trail)}\n"
                + $"Then, to check:\n{string.Join('\n', checks)}\n{exception.StackTrace}");
        }
    }

    private void Note(string what) => Add(trail, what);

    private void NoteCheck(string what) => Add(checks, what);

    private void Add(Queue<string> notes, string what)
    {
        var screens = string.Join(" > ", Menus.Stack.Select(screen => screen.Name));
        notes.Enqueue($"{action}. {what}  [{screens}]");
        if (notes.Count > TrailLength)
        {
            notes.Dequeue();
        }
    }

    private void Act()
    {
        game.App.MakeCurrent();
        var roll = random.Next(100);
        switch (roll)
        {
            case < 42:
                TapSomething();
                break;
            case < 54:
                TapCell();
                break;
            case < 58:
                TapAnywhere();
                break;
            case < 70:
                Drag();
                break;
            case < 78:
                Note("back key");
                game.PressBack();
                break;
            case < 86:
                var seconds = random.NextDouble() * 3;
                Note($"wait {seconds:F1} s");
                game.Advance(seconds);
                break;
            case < 89:
                ChangeFocus();
                break;
            case < 91:
                Turn();
                break;
            case < 96:
                JumpClock();
                break;
            case < 97:
                Solve();
                break;
            case < 98:
                var at = RandomPoint();
                Note($"wheel at {at}");
                game.TurnWheel(at, random.Next(2) == 0 ? -1 : 1);
                break;
            default:
                Relaunch();
                break;
        }

        game.Skip(TimeSpan.FromSeconds(random.NextDouble() * 0.15));
    }

    private void TapSomething()
    {
        if (Pick(Targets()) is not { } target)
        {
            TapAnywhere();
            return;
        }

        var rect = target.WorldRect;
        var at = rect.Center + new Vector2(Spread(rect.Width), Spread(rect.Height));
        Note($"tap {target} at {at}");
        game.Click(at);
    }

    private void TapCell()
    {
        if (Pick(BoardCells()) is not { } cell)
        {
            TapSomething();
            return;
        }

        Note($"tap cell {cell.Node.Name}");
        game.Click(cell.Node.WorldRect.Center);
    }

    private void TapAnywhere()
    {
        var at = RandomPoint();
        Note($"tap at {at} on {Raycast.Top(at)}");
        game.Click(at);
    }

    private void Drag()
    {
        var seconds = 0.05 + (random.NextDouble() * 0.5);
        var cells = BoardCells();
        var pieces = Scene.FindAll<ElementBehaviour>().Where(piece => !piece.IsEmpty && IsReachable(piece.Node)).ToList();
        Vector2 from, to;
        if (cells.Count > 0 && random.Next(2) == 0)
        {
            (from, to) = (Pick(cells)!.Node.WorldRect.Center, Pick(cells)!.Node.WorldRect.Center);
            Note($"stroke {from} to {to}");
        }
        else if (pieces.Count > 0 && Scene.Find<FieldBehaviour>() is { } field && random.Next(4) > 0)
        {
            var piece = Pick(pieces)!;
            from = piece.Node.WorldRect.Center;
            to = field.GetCellTransformPosition(random.Next(9), random.Next(9)) - new Vector2(0, ElementBehaviour.Lift * piece.Node.WorldScale.Y);
            Note($"piece {piece.Node} to {to}");
        }
        else if (Pick(Scene.FindAll<IDragHandler>().OfType<Component>().Select(handler => handler.Node).Distinct().Where(IsReachable)) is { } dragged)
        {
            var rect = dragged.WorldRect;
            from = rect.Center + new Vector2(Spread(rect.Width), Spread(rect.Height));
            var reach = Display.Width * (0.1f + (0.8f * (float)random.NextDouble()));
            to = from + (random.Next(2) == 0 ? new Vector2(Sign() * reach, 0) : new Vector2(0, Sign() * reach));
            Note($"drag {dragged} from {from} to {to}");
        }
        else
        {
            (from, to) = (RandomPoint(), RandomPoint());
            Note($"drag {from} to {to}");
        }

        game.Drag(from, Clamped(to), seconds);
    }

    // Random taps would seldom finish a picture, and what follows a win matters as much.
    private void Solve()
    {
        if (GameController.Current is not { IsTutorial: false, IsDisabledDrawing: false } controller || BoardCells().Count == 0)
        {
            TapCell();
            return;
        }

        var leave = random.Next(3);
        Note($"solve but {leave}");
        var cells = BoardCells().Where(cell => cell is { isSolid: true, State: CellState.Unchecked, Locked: false })
            .OrderBy(cell => cell.CellColor.ToHex()).SkipLast(leave);
        foreach (var cell in cells)
        {
            if (GameController.Current != controller || controller.IsDisabledDrawing)
            {
                return;
            }

            var mode = controller.IsMulticolor ? $"Colour {cell.CellColor.ToHex()}" : "Fill mode";
            if ((controller.IsMulticolor ? ColorsPanel.SelectedColor != cell.CellColor : !controller.IsMarkMode || controller.IsHintMode)
                && Scene.Find(mode) is { } button && IsReachable(button))
            {
                game.Click(button.WorldRect.Center);
            }

            game.Click(cell.Node.WorldRect.Center);
        }
    }

    private void ChangeFocus()
    {
        if (random.Next(2) == 0)
        {
            Note("focus lost and regained");
            game.SetFocus(false);
            game.Advance(random.NextDouble());
            game.SetFocus(true);
        }
        else
        {
            var away = random.Next(4) == 0 ? TimeSpan.FromHours(random.Next(24, 96)) : TimeSpan.FromMinutes(random.Next(1, 600));
            Note($"in the background for {away}");
            game.LeaveFor(away);
        }
    }

    // As the window does: only a tablet turns, and only to landscape where the game allows it.
    private void Turn()
    {
        var isTablet = Math.Max(Display.Width, Display.Height) == DisplayMetrics.Tablet.Height;
        if (isTablet && (Display.IsLandscape || Display.AllowsLandscape))
        {
            Note("turn");
            game.Turn();
        }
        else
        {
            Note("turn refused");
        }
    }

    private void JumpClock()
    {
        var span = random.Next(3) switch
        {
            0 => TimeSpan.FromMinutes(random.Next(1, 60)),
            1 => TimeSpan.FromHours(random.Next(1, 24)),
            _ => TimeSpan.FromDays(random.Next(1, 15)),
        };
        var backwards = random.Next(3) == 0;
        var then = game.Clock.UtcNow + (backwards ? -span : span);
        if ((then - start).Duration() > Farthest)
        {
            (backwards, then) = (!backwards, game.Clock.UtcNow + (backwards ? span : -span));
        }

        Note($"clock {(backwards ? "back" : "on")} by {span}");
        game.Clock.UtcNow = then;
        game.Frames(2);
    }

    private void Relaunch()
    {
        Note("relaunch");
        game.Relaunch();
        LetAdsRun();
    }

    // A test's game holds interstitials back; the monkey meets them after the usual gap.
    private static void LetAdsRun() => DesktopDevice.Current.Ads.GapStart = Time.Real;

    // The balance stops at zero, so a price paid without the coins for it shows only in the changes reported.
    private void CheckSpending(int coins)
    {
        var calls = game.NativeCalls;
        for (; callsSeen < calls.Count; callsSeen++)
        {
            if (calls[callsSeen] is { Method: "AnalyticsSendEvent", Arguments: ["g_coins_balance", var json, ..] })
            {
                var change = new SentEvent("g_coins_balance", $"{json}");
                CoinChanges++;
                var amount = int.Parse(change["coins"] ?? "0", CultureInfo.InvariantCulture);
                coins += change["action"] switch
                {
                    "spent" => -Math.Abs(amount),
                    "get" => amount,
                    _ => 0,
                };
                if (coins < 0)
                {
                    throw new DriverException($"Coins were spent that the player did not have: {change}");
                }
            }
        }
    }

    private void CheckBalances()
    {
        var model = GameData.Instance;
        int[] balances =
        [
            model.customParams["coinsAmount"], model.customParams["bonusHints"], model.customParams["bonusLives"],
            GameController.Current?.Data?.hintBalance ?? 0, GameController.Current?.Data?.liveBalance ?? 0,
        ];
        if (balances.Any(balance => balance < 0))
        {
            throw new DriverException($"A balance went below zero: coins, bonus hints, bonus lives, hints, lives = {string.Join(", ", balances)}");
        }
    }

    /// <summary>Within a few waits and back presses, something on the display must take a click.</summary>
    private void CheckTakesInput()
    {
        for (var escapes = 0; escapes <= EscapesAllowed; escapes++)
        {
            for (var waited = 0.0; waited < 4; waited += 0.2)
            {
                if (Targets().Count > 0)
                {
                    return;
                }

                game.Advance(0.2);
            }

            NoteCheck("back key, as nothing takes input");
            game.PressBack();
        }

        throw new DriverException($"Nothing takes input. On the display: {string.Join(" | ", game.VisibleTexts)}");
    }

    /// <summary>
    /// By the back key, and where that leads nowhere by tapping what the screen offers, the start screen comes back. A
    /// tutorial that is still running only has to take input.
    /// </summary>
    private void GoHome()
    {
        var seen = new HashSet<string>();
        for (var step = 0; step < HomingSteps; step++)
        {
            SettleScreens();
            if (IsHome())
            {
                return;
            }

            // Where the back key only goes round, as from a question to its screen and back, a tap must lead on. A key
            // that comes back to the start screen has led home, though that was seen on the way.
            seen.Add(Fingerprint());
            NoteCheck("home: back key");
            game.PressBack();
            SettleScreens();
            if (!IsHome() && !seen.Add(Fingerprint()))
            {
                CheckTakesInput();
                var target = Pick(Targets())!;
                NoteCheck($"home: tap {target}");
                game.Click(target.WorldRect.Center);
            }
        }

        throw new DriverException(
            $"The start screen did not come back ({MenuScreen.RunningAnimationsCount} screens moving, "
            + $"input {(Menus.CurrentScreen?.raycaster.Enabled == true ? "on" : "off")}, device panel {(game.Sees("Device panel") ? "up" : "down")}). "
            + $"On the display: {string.Join(" | ", game.VisibleTexts)}");
    }

    // A back key pressed while a screen still moves is not taken, and the key would then seem to lead nowhere.
    private void SettleScreens()
    {
        game.Settle();
        for (var waited = 0.0; waited < 4 && MenuScreen.RunningAnimationsCount > 0; waited += 0.2)
        {
            game.Advance(0.2);
        }
    }

    private bool IsHome() =>
        IsInTutorial || (Menus.CurrentScreen?.Name == ScreenName.MainMenu && IsAtRest && !game.Sees("Device panel"));

    // A pop-up outside the screen stack, as the device's panels and the windows over a screen, is a place of its own: the
    // back key that closes it leads on.
    private static string Fingerprint() =>
        string.Join(">", Menus.Stack.Select(screen => screen.Name)) + " + " + string.Join(", ", Scene.FindAll<Canvas>()
            .Where(canvas => canvas.Node.IsActive && Menus.Stack.All(screen => screen.canvas != canvas))
            .Select(canvas => $"{canvas.Node.Name} {canvas.Node.Children.Count(node => node.IsActive)}").Order(StringComparer.Ordinal));

    private static List<Node> Targets() =>
        [.. Scene.FindAll<IPointerHandler>().OfType<Component>().Select(handler => handler.Node).Distinct().Where(IsReachable)];

    private static List<CrossCell> BoardCells() =>
        GameController.Current is { grid: { } grid } controller && controller.Node.IsActive ? [.. grid.Cells.Where(cell => IsOnDisplay(cell.Node))] : [];

    private static bool IsOnDisplay(Node node) => node.IsActive && new Rect(Vector2.Zero, Display.Size).Contains(node.WorldRect.Center);

    private static bool IsReachable(Node node) =>
        IsOnDisplay(node) && Raycast.Top(node.WorldRect.Center)?.IsWithin(node) == true && node.Get<Control>() is null or { IsUsable: true };

    private T? Pick<T>(IEnumerable<T> items)
    {
        var list = items as IReadOnlyList<T> ?? [.. items];
        return list.Count == 0 ? default : list[random.Next(list.Count)];
    }

    private float Spread(float size) => size * 0.4f * (float)((random.NextDouble() * 2) - 1);

    private int Sign() => random.Next(2) == 0 ? -1 : 1;

    private Vector2 RandomPoint() => new((float)random.NextDouble() * Display.Width, (float)random.NextDouble() * Display.Height);

    private static Vector2 Clamped(Vector2 point) => Vector2.Clamp(point, Vector2.One, Display.Size - Vector2.One);
}

public sealed class MonkeyException(string message) : XunitException(message);
