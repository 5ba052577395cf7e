using System.Globalization;

namespace Lumigrid;

/// <summary>Shows the coin balance and leads to the bank. What it shows may lag behind the balance while coins fly in.</summary>
public sealed partial class CoinsCounter : Component
{
    private const double _AppearDuration = 0.3;
    private const double _AddingDuration = 0.6;

    public required Label Text { get; init; }

    /// <summary>Stays in place; its distance from the top decides how far the panel slides.</summary>
    public required Node Container { get; init; }

    public required Node Panel { get; init; }
    public Node? AttentionPanel { get; init; }

    /// <summary>Follows every change of the balance by itself.</summary>
    public bool IsAutoUpdate { get; init; }

    /// <summary>The owner sets the first amount.</summary>
    public bool IsManualSet { get; init; }

    public bool Interactable { get; set; } = true;

    public int Coins
    {
        get;
        set => Text.Text = (field = value).ToString("d", CultureInfo.CurrentCulture);
    }

    private float HiddenY => (Math.Abs(Container.AnchoredPosition.Y) * 2.5f) + Panel.Height;

    public void SetCoinsAmount(int amount) => Coins = amount;

    public void UpdateCoinsAmount()
    {
        var balance = GameData.Instance.CoinsAmount;
        if (balance > Coins)
        {
            AddCoinsAnimation(balance - Coins);
            return;
        }

        // A count-up that is still running would overwrite the lower amount.
        Text.KillTweens();
        Coins = balance;
    }

    public void UpdateAttentionPanel() => AttentionPanel?.SetActive(GameData.Instance.InAppController.CanBuyStarterPack);

    public void OnButtonPressed()
    {
        if (Interactable && Feature.InApps.Enabled())
        {
            MenuController.Instance.OpenMenu(ShopScreens.Bank);
        }
    }

    public Tween AddCoinsAnimation(int amount)
    {
        Text.KillTweens();
        return CountUp(amount);
    }

    public Tween AnimateAppear() => Slide(0, Ease.OutBack);

    public Tween AnimateHide() => Slide(HiddenY, Ease.InSine);

    /// <summary>Puts the panel where <see cref="AnimateHide"/> leaves it.</summary>
    public void HideAtOnce() => Panel.AnchoredPosition = Panel.AnchoredPosition with { Y = HiddenY };

    protected override void OnEnable()
    {
        Panel.SetActive(Feature.InApps.Enabled());
        UpdateAttentionPanel();
    }

    protected override void OnStart()
    {
        if (!IsManualSet)
        {
            Coins = GameData.Instance.CoinsAmount;
        }

        if (IsAutoUpdate)
        {
            GameData.Instance.OnCoinsChanged += UpdateCoinsAmount;
        }
    }

    protected override void OnDestroy() => GameData.Instance.OnCoinsChanged -= UpdateCoinsAmount;

    /// <summary>Adds to whatever is shown when the tween begins, which in a flight is when the first coin lands.</summary>
    private Tween CountUp(int amount)
    {
        int? start = null;
        return Tween.To(() => 0, added => Coins = (start ??= Coins) + added, amount, _AddingDuration).WithEase(Ease.OutSine)
            .WithTarget(Text);
    }

    private Tween Slide(float y, Ease ease)
    {
        Panel.KillTweens(complete: true);
        return Panel.TweenAnchoredY(y, _AppearDuration).WithEase(ease);
    }
}
