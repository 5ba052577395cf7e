namespace Lumigrid.Engine;

// Files written in place, a record at a time, whose refused records wait in their writer.
public static partial class SafeFile
{
    /// <summary>
    /// Tries <paramref name="write"/> again every few seconds, with the whole files that a disk refused, and as the run
    /// ends, until it answers that all its owner held back has reached the disk. A newer retry of the same owner takes the
    /// place of the older. Called on the game's thread, as the retry is.
    /// </summary>
    public static void WriteLater(object owner, Func<bool> write) => WaitingWrites.KeepTrying(owner, write);

    /// <summary>
    /// Whether a whole file that the disk refused still waits to be written again: false once a later write of it has
    /// reached the disk, its own retry or a newer one.
    /// </summary>
    public static bool IsWaiting(string path) => WaitingWrites.IsWaiting(path);
}
