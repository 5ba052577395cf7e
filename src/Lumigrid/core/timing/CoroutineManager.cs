/*
 * Makes one shared host component on demand and starts or stops routines on it, so callers go
 * through Instance and must allow for null.
 */
namespace Lumigrid;

/// <summary>Runs routines for code that has no component of its own.</summary>
public sealed class CoroutineManager : Component
{
    private static readonly RunLocal<CoroutineManager?> _Instance = new();

    /// <summary>Absent once the run has ended.</summary>
    public static CoroutineManager? Instance
    {
        get
        {
            // Tested before the creation below, so that a late caller gets null instead of a new
            // node.
            if (App.Current.HasEnded)
            {
                return null;
            }

            // Covers both the first use and a held component that no longer exists; the new node
            // is kept across loads, so a scene change does not end its routines.
            if (!_Instance.Value.Exists())
            {
                _Instance.Value = Scene.Create(nameof(CoroutineManager)).Add<CoroutineManager>();
                Scene.KeepAcrossLoads(_Instance.Value.Node);
            }

            return _Instance.Value;
        }
    }

    public Routine StartCor(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void StopCor(Routine? handle) => handle?.Stop();
}

public sealed class CoroutineManagerException(string? message = null, Exception? inner = null) : Exception(message, inner);
