/*
 * Ties a caption to one action: Init replaces both, so a press runs only the action given last.
 */
using VZ;

namespace Velmora.DailyChallenge.Tutorial;

public sealed class TutorButton : Component
{
    private Action? onTutorButtonClick;

    public required Label _title { get; init; }

    public void Init(string title, Action onClick)
    {
        onTutorButtonClick = onClick;
        _title.SetTextValue(title);
    }

    public void ClickTutorButton() => onTutorButtonClick?.Invoke();
}
