using System.Collections;

namespace VZ;

/// <summary>
/// Walks scripted screen states and has a picture taken of each. The shipped lists of languages and instructions are empty.
/// </summary>
public sealed partial class MenuIterator : Component
{
    private static readonly RunLocal<MenuIterator?> Running = new();
    private static readonly RunLocal<bool> Saves = new(() => true);
    private static readonly RunLocal<string> Cast = new(() => "default");

    public static MenuIterator? Instance => Running.Value;
    public static bool enableSavingScreens { get => Saves.Value; set => Saves.Value = value; }

    /// <summary>The casting choice of a capture run, for the tools that start one; the walk itself does not read it.</summary>
    public static string castOption { get => Cast.Value; set => Cast.Value = value; }

    /// <summary>What the steps of <see cref="ExtraOptions"/> wait for: none, the next frame.</summary>
    public static Wait? defaultDelay => null;

    public IMenuIteratorProvider Provider { get => field ??= new MenuIteratorAndroid(); set; }

    /// <summary>The running iterator, or a new and idle one.</summary>
    public static MenuIterator Create() => Running.Value ??= Scene.CreateKept("[MenuIterator]").Add<MenuIterator>();

    public static void StartMenuIteration()
    {
        Log.Info("[MenuIterator]: Start Iteration!");
        if (Instance is null)
        {
            Create().StartCapturing(GetInstructionsForMenu());
        }
    }

    public static bool CheckAutoStartCaster()
    {
        var starts = (Instance?.Provider ?? new MenuIteratorAndroid()).ShouldAutoStart();
        if (starts)
        {
            StartMenuIteration();
        }

        return starts;
    }

    /// <summary>Runs an instruction inside another; answer the routine from a step to wait for it.</summary>
    public static Routine? DoInstruction(IterationDescription instruction) => Instance?.StartRoutine(Instance.Run(instruction));

    /// <summary>A picture for each of the options, or for the one.</summary>
    public static Routine? ExtraOptions(string name, object? options, Action<object?> action, Action? onFinish = null) =>
        DoInstruction(new()
        {
            name = name,
            list = options is IEnumerable many and not string ? many : new[] { options },
            activateObject = option =>
            {
                action(option);
                return defaultDelay;
            },
            onFinish = () =>
            {
                onFinish?.Invoke();
                return null;
            },
        });

    public static void DestroyInstance()
    {
        Instance?.Node.Destroy();
        Running.Value = null;
    }

    public static IReadOnlyList<IterationDescription>? GetInstructionsForMenu() => null;

    public static IReadOnlyList<string>? GetLanguagesList() => null;

    /// <summary>The shipped language list is empty, so a run never switches the language.</summary>
    public static void SetAppLanguage(string? locale)
    {
    }

    /// <summary>Runs the instructions once for each language.</summary>
    public Routine StartCapturing(IReadOnlyList<IterationDescription>? instructions) => StartRoutine(FullCycle(instructions));

    /// <summary>Runs the instructions once, in the current language.</summary>
    public Routine StartSingleCycle(IReadOnlyList<IterationDescription>? instructions) =>
        StartRoutine(Cycle([null], instructions));
}
