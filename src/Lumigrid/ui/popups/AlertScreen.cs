/*
 * Puts a translated message and button caption into labels that the template hands over.
 */
using VZ;

namespace Lumigrid;

/// <summary>One message with one button.</summary>
public sealed class AlertScreen : MenuScreen
{
    public required Label _alertMessage;
    public required Label _alertSubmitText;

    /// <summary>Both texts are keys.</summary>
    public void SetAlert(string message, string? submitText = null)
    {
        _alertMessage.SetLocalizationKey(message);
        // Without a submit text the button keeps the caption its template gave it.
        if (!string.IsNullOrEmpty(submitText))
        {
            _alertSubmitText.SetLocalizationKey(submitText);
        }
    }
}
