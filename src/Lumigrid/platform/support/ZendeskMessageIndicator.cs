/*
 * Keeps the badge in step with the desk by two routes: the event brings new counts, and OnEnable
 * reads the stored one, which covers counts that arrived before the badge existed.
 */
using System.Globalization;
using Velmora.Zendesk;
using VZ;

namespace Lumigrid;

/// <summary>A badge with the number of unread support replies, hidden while there is none.</summary>
public sealed class ZendeskMessageIndicator : Component
{
    public required Graphic Background { get; init; }
    public required Label Text { get; init; }

    private static VelZendesk Desk => GameLoader.Zendesk;

    protected override void OnCreate() => Desk.UpdateMessagesCount += Show;

    protected override void OnEnable() => Show(Desk.MessagesCount);

    /// <summary>
    /// Without this the desk would hold on to the destroyed badge and keep calling it.
    /// </summary>
    protected override void OnDestroy() => Desk.UpdateMessagesCount -= Show;

    private void Show(int count)
    {
        Background.Enabled = Text.Enabled = count > 0;
        Text.SetTextValueProp(count.ToString(CultureInfo.InvariantCulture));
    }
}
