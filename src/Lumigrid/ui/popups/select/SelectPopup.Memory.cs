namespace Lumigrid;

// What is remembered for each dialog id.
public partial class SelectPopup
{
    private string _id = "";
    private bool _dontShowAgain;

    /// <summary>The player's choice; only a dialog with the toggle keeps one.</summary>
    public bool CanShow
    {
        get => !_dontShowAgain || CanShowPopup(_id);
        set
        {
            if (_dontShowAgain)
            {
                Prefs.SetInt(GetDontShowKey(_id), value ? 1 : 0);
            }
        }
    }

    // Despite the key's name, 1 means that the dialog may be shown.
    public static bool CanShowPopup(string id) => Prefs.GetInt(GetDontShowKey(id), 1) > 0;

    public static bool Showed(string id) => Prefs.GetInt(GetShowedKey(id)) > 0;

    public static void MarkAsShowed(string id) => Prefs.SetInt(GetShowedKey(id), 1);

    public static string GetDontShowKey(string id) => "SELECT_POPUP_DONT_SHOW_AGAIN_" + id;

    public static string GetShowedKey(string id) => "SELECT_POPUP_SHOWED_" + id;
}
