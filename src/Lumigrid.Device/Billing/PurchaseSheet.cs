/*
 * Builds the two panels of the simulated store and leaves it to BillingModule to show them. An
 * offer reports yes or no when it closes; BillingModule then either completes the purchase or
 * shows the failure panel, whose closing sends the error to the game.
 */
namespace Lumigrid.Device;

/// <summary>What the simulated store shows.</summary>
internal static class PurchaseSheet
{
    private static readonly Words Title = new("Simulated purchase", "Achat simulé", "Simulierter Kauf", "模擬購買");
    private static readonly Words Buy = new("Buy", "Acheter", "Kaufen", "購買");
    private static readonly Words Cancel = new("Cancel", "Annuler", "Abbrechen", "取消");
    private static readonly Words Failed = new("Purchase failed", "L’achat a échoué", "Kauf fehlgeschlagen", "購買失敗");

    private static readonly Words Body = new(
        "This store is a simulation. You get the item, and no money changes hands.",
        "Cette boutique est une simulation. Vous recevez l’article sans rien payer.",
        "Dieser Store ist eine Simulation. Du bekommst den Artikel, ohne dass Geld fließt.",
        "這是模擬商店。你會獲得商品，不會支付任何費用。");

    private static readonly Words FailedBody = new(
        "The simulated store is offline or set to refuse purchases.",
        "La boutique simulée est hors ligne ou réglée pour refuser les achats.",
        "Der simulierte Store ist offline oder so eingestellt, dass er Käufe ablehnt.",
        "模擬商店目前離線，或已設定為拒絕購買。");

    /// <summary>Names what is bought, and answers once, however the sheet is closed.</summary>
    public static Panel Offer(string product, string price, Action<bool> answer)
    {
        // Shared by the two lambdas below: Buy only sets it, and Closed reports it. Cancel or any
        // other way of closing leaves it false, so the answer comes from one place.
        var isAccepted = false;
        var name = PanelKit.Title(product).AtLeast(height: 28);
        var amount = PanelKit.Title(price).High(40);
        (amount.Font, amount.FontSize) = (Font.Bold, 26);
        return new Panel(Title, Body)
        {
            Content = new Node("Product").With(new VerticalGroup { Spacing = 0 }).Containing(name, amount).Fitted(),
            Buttons = [new(Buy, () => isAccepted = true), new(Cancel)],
            Closed = () => answer(isAccepted),
        };
    }

    /// <summary>
    /// Has no buttons of its own. The caller's error message goes out through closed, so the game
    /// hears of the failure only after the player has dismissed the panel.
    /// </summary>
    public static Panel Failure(Action closed) => new(Failed, FailedBody) { Closed = closed };
}
