/*
 * Shows a grey cover in place of the desk's ticket screen. Initialize builds it hidden on a canvas
 * of its own, ShowUserTickets reveals it and its close button hides it again. Requests for the
 * unread count are answered with zero after a second.
 */
using Velmora.Utils;

namespace Velmora.Zendesk;

/// <summary>Stands in for the native desk with a plain cover, to try the way there and back.</summary>
public sealed class VelZendeskMock : Component, IVelZendesk
{
    private const int SortingOrder = 998;
    private const float FontSize = 34;

    private Node? cover;
    private bool isRequested;

    public event UnreadMessagesDelegate? UpdateMessagesCount;

    public void Initialize()
    {
        var safeArea = ScreenUtils.ScaledSafeArea(new Rect(Vector2.Zero, ScreenUtils.PhoneReferenceResolution));
        // The space above the safe area, whose Y counts from the bottom. With a height of 1000, a
        // Y of 40 and a safe height of 900 it is 60, which puts the button at -80.
        var topInset = ScreenUtils.PhoneReferenceResolution.Y - safeArea.Y - safeArea.Height;
        var close = new Button().Named("CloseButton").OnClick(() => cover?.SetActive(false))
            .Sized(50).At(Anchor.TopRight, -25, -topInset - 20);
        cover = new Shape { Color = new Color(0.5f, 0.5f, 0.5f) }.Named("Zendesk").Fill().Hidden().Containing(
            new Label { Text = "Zendesk", FontSize = FontSize, Color = Color.White }.Fill(),
            close.Containing(new Label { Text = "X", FontSize = FontSize }.Fill()));

        var reference = ScreenUtils.IsTablet ? ScreenUtils.TabletReferenceResolution : ScreenUtils.PhoneReferenceResolution;
        new Node("MockZendesk", cover).With(new Canvas { SortingOrder = SortingOrder, ReferenceSize = reference }).SetParent(Node);
    }

    public void ShowUserTickets(string? json) => cover?.SetActive(true);

    /// <summary>The mock has no help centre.</summary>
    public void ShowHelpCenter(string? json)
    {
    }

    public void RequestUnreadMessagesCount()
    {
        // Further requests are dropped while an answer is on its way, so a burst of them gets one
        // answer.
        if (!isRequested)
        {
            isRequested = true;
            StartRoutine(AnswerSoon());
        }
    }

    private IEnumerator<Wait> AnswerSoon()
    {
        yield return Wait.RealSeconds(1);
        // Cleared before the event, so that a listener can ask again from its handler.
        isRequested = false;
        UpdateMessagesCount?.Invoke(0);
    }
}
