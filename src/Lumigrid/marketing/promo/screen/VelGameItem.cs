/*
 * Shows one game's model in a row and switches the row between ready and busy. A tap runs the
 * model's action and then disables the row; Activate, called by Init and by the screen's
 * OnActivate, makes it ready again.
 */
using VZ;

namespace Lumigrid;

/// <summary>One game in the list. After a tap it spins until the player is back.</summary>
public sealed class VelGameItem : Component
{
    public required Image Icon { get; init; }
    public required Label NameText { get; init; }
    public required Button Button { get; init; }
    public required Label ButtonText { get; init; }
    public required Node ActionButton { get; init; }
    public required Node Loader { get; init; }
    public required Node CheckMark { get; init; }

    public VelGameItemModel? Model { get; private set; }

    public void Init(VelGameItemModel model)
    {
        Model = model;
        Node.Name = $"Game {model.ApplicationScheme}";
        NameText.SetLocalizationKey(model.NameKey);
        ButtonText.SetLocalizationKey(model.ButtonKey);
        (Icon.Sprite, Icon.Enabled) = (model.Sprite, model.Sprite is not null);
        CheckMark.SetActive(model.Status != VelGameStatus.Get);
        if (model.OnClick is { } onClick)
        {
            // Init runs repeatedly on the same row, often with another model. Without the
            // clearing, one tap would also run the actions of the games shown here before.
            Button.Clicked.Clear();
            Button.Clicked.Add(onClick);
            Button.Clicked.Add(() => EnableButton(false));
        }

        Activate();
    }

    public void Activate() => EnableButton(true);

    public void EnableButton(bool enabled)
    {
        Button.Interactable = enabled;
        ActionButton.SetActive(enabled);
        Loader.SetActive(!enabled);
    }
}
