/*
 * Runs a capture as nested routines: Cycle goes through the languages, Run through one
 * instruction's states, and Visit shows a state and has it pictured. Each inner routine is waited
 * for before the next begins. The provider is told of languages, pictures and the end, and decides
 * what is stored.
 */
namespace VZ;

public sealed partial class MenuIterator
{
    public void CaptureFrame(string name) => Provider.OnScreenChanged(name);

    /// <summary>
    /// Not an iterator itself, so the provider is prepared at the call, before the first step of
    /// Cycle.
    /// </summary>
    private IEnumerator<Wait> FullCycle(IReadOnlyList<IterationDescription>? instructions)
    {
        Provider.SetSaveScreens(enableSavingScreens);
        Provider.PrepareFullScreenSet();
        return Cycle(GetLanguagesList() ?? [], instructions);
    }

    private IEnumerator<Wait> Cycle(IReadOnlyList<string?> languages, IReadOnlyList<IterationDescription>? instructions)
    {
        foreach (var language in languages)
        {
            Provider.OnStartLocale(language);
            foreach (var instruction in instructions ?? [])
            {
                yield return Wait.For(Run(instruction));
            }
        }

        // DestroyInstance clears Instance, without which StartMenuIteration would not start
        // another run.
        Provider.OnFinished();
        DestroyInstance();
    }

    private IEnumerator<Wait> Run(IterationDescription instruction)
    {
        if (instruction.onStart is { } start)
        {
            yield return start() ?? Wait.NextFrame;
        }

        // Without a list no state is visited, yet onStart and onFinish still run.
        foreach (var state in instruction.list ?? Array.Empty<object>())
        {
            if (instruction.skipCondition?.Invoke(state) != true)
            {
                yield return Wait.For(Visit(instruction, state));
            }
        }

        if (instruction.onFinish is { } finish)
        {
            yield return finish() ?? Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Visit(IterationDescription instruction, object? state)
    {
        if (instruction.activateObject is { } activate)
        {
            yield return activate(state) ?? Wait.NextFrame;
        }

        // Taken after the wait for the state to show, and before disableObject takes it away.
        CaptureFrame(instruction.PictureName(state));
        yield return Wait.EndOfFrame;
        if (instruction.disableObject is { } disable)
        {
            yield return disable(state) ?? Wait.NextFrame;
        }
    }
}
