/*
 * Keeps one ColorToggle for each colour of the picture and the one colour that cells are filled
 * with. SetColors rebuilds the toggles through PaletteTemplate, whose buttons call OnClick, and a
 * choice then runs through Select to SelectColor. The selection is static, while the toggles and
 * the game controller belong to the panel.
 */
namespace Quiltor;

/// <summary>The palette of a multicolour picture.</summary>
public sealed class ColorsPanel : Component
{
    private static readonly RunLocal<Color> Selected = new(() => BoardColors.Dot);

    private readonly List<ColorToggle> _toggles = [];
    private GameController? _gameController;

    /// <summary>What cells are filled with. It outlasts the game.</summary>
    public static Color SelectedColor
    {
        get => Selected.Value;
        set => Selected.Value = value;
    }

    /// <summary>Shows the selected colour on the mode switch.</summary>
    public required Graphic ControlElement { get; init; }

    public IReadOnlyList<ColorToggle> Toggles => _toggles;

    /// <summary>The same colours again keep the selection.</summary>
    public void SetColors(IReadOnlyList<Color> colors, GameController gameController)
    {
        _gameController = gameController;
        // Order does not matter: red and blue given as blue and red keep the toggles. The
        // controller is replaced before this test, so clicks reach the new game even then.
        if (_toggles.Count == colors.Count && colors.All(color => _toggles.Exists(toggle => toggle.Color == color)))
        {
            return;
        }

        // This also puts the selection back to BoardColors.Dot, where it stays if the new list is
        // empty.
        RemoveColors();
        _toggles.AddRange(colors.Select(color => PaletteTemplate.Toggle(this, color)));
        if (_toggles is [var first, ..])
        {
            Select(first);
        }
    }

    public void RemoveColors()
    {
        _toggles.ForEach(toggle => toggle.Node.DestroyNow());
        _toggles.Clear();
        SelectColor(BoardColors.Dot);
    }

    public void SelectColor(Color color) => SelectedColor = ControlElement.Color = color;

    /// <summary>Any click on the palette means that the player wants to fill.</summary>
    public void OnClick(ColorToggle toggle)
    {
        // Set even for the colour already chosen, whose click does no more than this.
        _gameController?.Mode = true;
        if (!toggle.IsOn)
        {
            Select(toggle);
            MenuController.PlayButtonSound();
            SendEvents();
        }
    }

    private void Select(ColorToggle chosen)
    {
        // IsOn ignores an unchanged value, so only the old and the new choice animate.
        _toggles.ForEach(toggle => toggle.IsOn = toggle == chosen);
        SelectColor(chosen.Color);
    }

    private void SendEvents()
    {
        // Read from the selection, so Select has to run first.
        var color = SelectedColor;
        var text = FormattableString.Invariant($"RGBA({color.RedByte}, {color.GreenByte}, {color.BlueByte}, {color.AlphaByte})");
        Marketing.Instance.FireAutoEvent("g_color_switch", (_gameController, text));
        if (GameController.IsJustAfterMistake)
        {
            Marketing.Instance.FireAutoEvent("g_gamescreen_miscolor_2sec", _gameController);
        }
    }
}
