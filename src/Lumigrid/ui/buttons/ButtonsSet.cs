/*
 * Reuses its buttons from one filling to the next instead of destroying them. GetButton hands out
 * the next one and instantiates only when none is left, AddButton also gives it a caption and a
 * click, and Done fixes the count and rewinds for the next round.
 */
using VZ;

namespace Menu;

/// <summary>A column of buttons that a screen fills anew each time: add them in order, then call <see cref="Done"/>.</summary>
public sealed class ButtonsSet : Component
{
    public required ITemplate<MenuButton> _buttonPrefab;

    private readonly List<MenuButton> _buttons = [];
    private int _buttonProcessing;

    public int Count { get; private set; }
    /// <summary>
    /// A fresh list on each read, holding only the buttons of the last finished round.
    /// </summary>
    public List<MenuButton> Buttons => _buttons[..Count];

    public MenuButton GetButton()
    {
        if (_buttonProcessing == _buttons.Count)
        {
            _buttons.Add(_buttonPrefab.Instantiate(Node));
            return _buttons[_buttonProcessing++];
        }

        // A reused button drops what its last caller gave it.
        var button = _buttons[_buttonProcessing++];
        button.SubButton?.Node.SetActive(false);
        button.Subtext?.Node.SetActive(false);
        return button;
    }

    public MenuButton AddButton(Action onClick, string? title_loc = null)
    {
        var button = GetButton();
        if (!string.IsNullOrEmpty(title_loc))
        {
            button.Caption.SetLocalizationKey(title_loc);
            button.RefreshState();
        }

        // A reused button still carries the handler of its previous round, which would otherwise
        // run as well.
        button.Button.Clicked.Clear();
        button.Button.Clicked.Add(onClick);
        return button;
    }

    public void Done()
    {
        (Count, _buttonProcessing) = (_buttonProcessing, 0);
        // Surplus buttons are hidden but kept: after five, a round of three shows places 0 to 2
        // and hides 3 and 4.
        foreach (var (index, button) in _buttons.Index())
        {
            button.Node.SetActive(index < Count);
            if (index < Count)
            {
                button.RefreshState();
            }
        }
    }
}
