/*
 * Answers the game's request for a rate dialog with a panel, and reports its course over the
 * device's channel. RateInit must come first; RateDialogShow then takes the request and schedules
 * Show, which sends "shown", and on closing the outcome and "closed".
 */
using Newtonsoft.Json.Linq;

namespace Lumigrid.Device;

internal sealed class RateModule(DesktopDevice device)
{
    private static readonly Words Title = new("Enjoying Lumigrid?", "Vous aimez Lumigrid?", "Gefällt dir Lumigrid?", "喜歡 Lumigrid 嗎？");

    private static readonly Words Body = new(
        "There is no store to rate it in, so your answer does not leave this computer.",
        "Il n’y a pas de boutique où le noter : votre réponse ne quitte pas cet ordinateur.",
        "Es gibt keinen Store für Bewertungen, deine Antwort verlässt diesen Computer also nicht.",
        "這裡沒有可供評分的商店，你的回答不會離開這台電腦。");

    private static readonly Words Like = new("I like it", "J’aime ce jeu", "Gefällt mir", "我喜歡");

    /// <summary>
    /// Falls when a request is accepted and rises again as the panel closes.
    /// </summary>
    private bool isReady;

    public void RateInit() => isReady = true;

    /// <summary>Refuses while a dialog is shown or on its way.</summary>
    public bool RateDialogShow(string request)
    {
        if (!isReady)
        {
            return false;
        }

        isReady = false;
        // Milliseconds to seconds: 1500 gives 1.5, and a missing delay counts as 0.
        device.CallAfter(JObject.Parse(request).Value<int>("show_delay_ms") / 1000.0, Show);
        return true;
    }

    private void Show()
    {
        // Stands for Not now and the back key alike; only the Like button changes it.
        var outcome = "canceled";
        Send("shown");
        device.Panels.Show(new Panel(Title, Body)
        {
            Buttons = [new(Like, () => outcome = "rated"), new(Words.NotNow)],
            Closed = () =>
            {
                // Set before the messages go out, so a request made in answer to them is accepted.
                isReady = true;
                Send(outcome);
                Send("closed");
            },
        });
    }

    private void Send(string state) => device.Channel.Send("VRDialogStateChanged", new { state });
}
