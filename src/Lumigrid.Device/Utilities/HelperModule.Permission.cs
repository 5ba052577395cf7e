using Newtonsoft.Json.Linq;

namespace Lumigrid.Device;

internal sealed partial class HelperModule
{
    private const string PermissionKey = "storagePermission";

    private static readonly Words StorageTitle = new("Storage access", "Accès au stockage", "Speicherzugriff", "儲存空間存取權");

    private static readonly Words StorageBody = new(
        "On a phone, this lets you attach pictures to a message. Here none of your files is read either way, and nothing leaves this computer.",
        "Sur un téléphone, il permet de joindre des images à un message. Ici, aucun de vos fichiers n’est lu et rien ne quitte cet ordinateur.",
        "Auf einem Telefon kannst du damit Bilder an Nachrichten anhängen. Hier wird keine deiner Dateien gelesen, und nichts verlässt diesen Computer.",
        "在手機上，這可讓你在訊息中附加圖片。在這裡，遊戲不會讀取你的檔案，也不會有任何資料離開這台電腦。");

    private enum Permission
    {
        OnlyInSettings,
        CanBeAsked,
        Granted,
    }

    public int GetStoragePermissionState() => (int)device.State.Get(PermissionKey, Permission.CanBeAsked);

    public void OpenStoragePermissionDialog(string request) => AskForStorage(JObject.Parse(request));

    /// <summary>The only system setting the game has is that same permission.</summary>
    public void OpenSettings(string request) => AskForStorage(JObject.Parse(request));

    private void AskForStorage(JObject request) => device.Panels.Show(new Panel(StorageTitle, StorageBody)
    {
        Buttons =
        [
            new(Words.Allow, () => device.State.Set(PermissionKey, Permission.Granted)),
            new(Words.DontAllow, () => device.State.Set(PermissionKey, Permission.OnlyInSettings)),
        ],
        Closed = () => device.Channel.SendTo($"{request["object"]}", $"{request["method"]}", new
        {
            androidMethod = request["androidMethod"],
            callbackParameters = $"{GetStoragePermissionState()}",
        }),
    });
}
