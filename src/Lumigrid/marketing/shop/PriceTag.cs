using VZ;

namespace Lumigrid;

/// <summary>Shows a store's price or an ordinary text. Each has a label of its own, or they share the only one.</summary>
public sealed class PriceTag : Component
{
    public Label? CommonText { get; init; }
    public Label? CurrencyText { get; init; }

    /// <summary>Makes a button's caption its price. The store's text is never read as markup.</summary>
    public static PriceTag On(MenuButton button)
    {
        button.Caption.RichText = false;
        return button.Node.Add(new PriceTag { CurrencyText = button.Caption });
    }

    public void SetPrice(string? price) => Show(CurrencyText ?? CommonText, price);

    public void SetText(string? text) => Show(CommonText ?? CurrencyText, text);

    private void Show(Label? label, string? text)
    {
        label?.SetTextValueProp(text);
        CommonText?.Node.SetActive(label == CommonText);
        CurrencyText?.Node.SetActive(label == CurrencyText);
    }
}
