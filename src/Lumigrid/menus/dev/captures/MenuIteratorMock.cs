/*
 * Stores the pictures of a capture run as JPEG files, or merely counts them when saving is off. A
 * full run calls SetSaveScreens and PrepareFullScreenSet first, then OnStartLocale for a language,
 * OnScreenChanged for its pictures, and OnFinished at the end. A single cycle leaves out the first
 * two.
 */
namespace VZ;

/// <summary>Decides where the pictures of a capture run go.</summary>
public interface IMenuIteratorProvider
{
    void SetSaveScreens(bool on);

    void PrepareFullScreenSet();

    /// <summary>
    /// Null stands for the current language, as in a single cycle.
    /// </summary>
    void OnStartLocale(string? locale);

    void OnScreenChanged(string screenName);

    void OnFinished();

    bool ShouldAutoStart();
}

/// <summary>Files the pictures by run, screen and language.</summary>
public class MenuIteratorMock : IMenuIteratorProvider
{
    // Those of the strictest system, so that a run can be copied to any other.
    private const string InvalidInNames = "<>:\"/\\|?*";

    private int overallScreens;
    private string screencastName = "";
    private string currLocale = "";
    private bool saveScreens = true;

    public virtual string PathToSave => ".";

    public void SetSaveScreens(bool on) => saveScreens = on;

    public void PrepareFullScreenSet() => screencastName = Escape("Screen Cast " + Clock.Now.ToStringSafe());

    /// <summary>
    /// The count starts again for each language, so that a screen's pictures can share a folder:
    /// "3. Shop" may hold both "en - Shop.jpg" and "de - Shop.jpg".
    /// </summary>
    public void OnStartLocale(string? locale)
    {
        (overallScreens, currLocale) = (0, Escape(locale ?? ""));
        if (saveScreens)
        {
            Directory.CreateDirectory(Path.Combine(PathToSave, screencastName));
        }

        Log.Info($"Path: \n'{screencastName}'");
    }

    public void OnScreenChanged(string screenName)
    {
        // Counted even when nothing is saved, since OnFinished reports the number.
        overallScreens++;
        if (!saveScreens)
        {
            return;
        }

        var name = Escape(screenName);
        var folder = Directory.CreateDirectory(Path.Combine(PathToSave, screencastName, $"{overallScreens}. {name}"));
        Layout.Flush();
        using var picture = Renderer.Capture();
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{currLocale} - {name}.jpg"), picture.EncodeJpeg());
    }

    public void OnFinished() =>
        Log.Info($"All screens was captured: {screencastName} ({overallScreens}) {(saveScreens ? "" : " (But not saved)")}");

    public bool ShouldAutoStart() => false;

    /// <summary>
    /// Slashes are replaced too, so a name stays a single folder: a/b:c becomes a_b_c.
    /// </summary>
    private static string Escape(string name) =>
        string.Concat(name.Select(letter => char.IsControl(letter) || InvalidInNames.Contains(letter) ? '_' : letter));
}

/// <summary>
/// MenuIterator falls back on this provider, which saves in the persistent folder instead of the
/// working directory.
/// </summary>
public sealed class MenuIteratorAndroid : MenuIteratorMock
{
    public override string PathToSave => Folders.Persistent;
}
