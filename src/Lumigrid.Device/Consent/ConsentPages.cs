/*
 * Holds the texts of the consent panels in four languages and builds the panels from them.
 * ConsentModule shows them, and adds buttons and links to the welcome and settings panels with
 * "with" expressions. What the player is told about data depends on the settings, through
 * WhereDataGoes.
 */
namespace Lumigrid.Device;

internal static class ConsentPages
{
    public static readonly Words Accept = new("Accept", "Accepter", "Akzeptieren", "接受");
    public static readonly Words PrivacyTitle = new("Privacy", "Confidentialité", "Datenschutz", "隱私權");

    /// <summary>
    /// One shared instance, as its text depends on no setting. ConsentModule also uses its title as
    /// the label of a link.
    /// </summary>
    public static readonly Panel Terms = new(
        new Words("Terms", "Conditions", "Bedingungen", "使用條款"),
        new Words(
            "Lumigrid is free to play and comes as it is, without warranty.\n\nIts shop and its ads are simulations. No money moves, and coins have no value outside the game.",
            "Lumigrid est gratuit et fourni tel quel, sans garantie.\n\nSa boutique et ses publicités sont simulées. Aucun argent ne circule, et les pièces n’ont aucune valeur hors du jeu.",
            "Lumigrid ist kostenlos und wird ohne Gewähr bereitgestellt.\n\nShop und Werbung sind simuliert. Es fließt kein Geld, und Münzen haben außerhalb des Spiels keinen Wert.",
            "Lumigrid 可免費遊玩，並依現狀提供，不附任何擔保。\n\n商店與廣告皆為模擬，不涉及任何金錢，金幣在遊戲之外沒有價值。"));

    private static readonly Words WelcomeTitle = new(
        "Welcome to Lumigrid", "Bienvenue dans Lumigrid", "Willkommen bei Lumigrid", "歡迎來到 Lumigrid");

    private static readonly Words PleaseAccept = new(
        "Accept the terms to start playing.",
        "Acceptez les conditions pour commencer.",
        "Akzeptiere die Bedingungen, um loszulegen.",
        "接受使用條款即可開始遊玩。");

    private static readonly Words NothingLeaves = new(
        "Nothing leaves this computer.", "Rien ne quitte cet ordinateur.", "Nichts verlässt diesen Computer.", "沒有任何資料會離開這台電腦。");

    private static readonly Words OnlyToHosts = new(
        "The game talks only to the servers named in its settings file.",
        "Le jeu ne communique qu’avec les serveurs indiqués dans son fichier de réglages.",
        "Das Spiel spricht nur mit den Servern aus seiner Einstellungsdatei.",
        "遊戲只會與設定檔中指定的伺服器連線。");

    /// <summary>
    /// Promises that deleting one folder erases everything, so whatever a module keeps has to stay
    /// in that folder for this to hold.
    /// </summary>
    private static readonly Words WhatIsKept = new(
        "Your progress, a few random ids, a play log and error reports are kept in the game’s data folder. Delete that folder to erase them all.",
        "Votre progression, quelques identifiants aléatoires, un journal de jeu et les rapports d’erreur sont conservés dans le dossier de données du jeu. Supprimez-le pour tout effacer.",
        "Dein Fortschritt, einige zufällige Kennungen, ein Spielprotokoll und Fehlerberichte liegen im Datenordner des Spiels. Lösche ihn, um alles zu entfernen.",
        "你的進度、幾組隨機識別碼、遊玩紀錄與錯誤報告都存放在遊戲的資料夾中。刪除該資料夾即可全部清除。");

    /// <summary>
    /// Worded as a question because ConsentModule puts the Allow and DontAllow buttons under it.
    /// </summary>
    private static readonly Words PlayLog = new(
        "May the game keep a log of how you play? It never leaves this computer.",
        "Le jeu peut-il tenir un journal de vos parties? Il ne quitte jamais cet ordinateur.",
        "Darf das Spiel protokollieren, wie du spielst? Das Protokoll verlässt diesen Computer nie.",
        "允許遊戲保留你的遊玩紀錄嗎？紀錄絕不會離開這台電腦。");

    private static readonly Words LogIsOn = new("The log is on.", "Le journal est activé.", "Das Protokoll ist an.", "紀錄目前已開啟。");
    private static readonly Words LogIsOff = new("The log is off.", "Le journal est désactivé.", "Das Protokoll ist aus.", "紀錄目前已關閉。");

    /// <summary>
    /// The settings that can send data to a server. A new host setting has to be listed here too,
    /// or the panels would go on saying that nothing leaves the computer.
    /// </summary>
    private static readonly string[] Hosts = ["settings.contentHost", "settings.authHost", "settings.backendHost"];

    /// <summary>
    /// The texts are joined into a plain string on each call, so they follow the language and
    /// settings of that moment.
    /// </summary>
    public static Panel Welcome(DeviceSettings settings) =>
        new(WelcomeTitle, $"{WhereDataGoes(settings)}\n{PleaseAccept}") { Picture = PanelKit.Logo() };

    public static Panel Privacy(DeviceSettings settings) => new(PrivacyTitle, $"{WhereDataGoes(settings)}\n\n{WhatIsKept}");

    /// <summary>
    /// States the answer as it was when the panel was built; a button pressed later does not change
    /// this text.
    /// </summary>
    public static Panel PrivacySettings(bool isLogging) => new(PrivacyTitle, $"{PlayLog}\n\n{(isLogging ? LogIsOn : LogIsOff)}");

    /// <summary>
    /// One host is enough: with only authHost set, the answer is OnlyToHosts; with all three
    /// missing or empty, NothingLeaves. It reads the settings directly, so the local address that
    /// BuildSettingsModule puts in for an unset host does not count.
    /// </summary>
    private static Words WhereDataGoes(DeviceSettings settings) =>
        Hosts.Any(host => settings.Get(host, "") != "") ? OnlyToHosts : NothingLeaves;
}
