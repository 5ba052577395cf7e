using System.Globalization;

namespace Lumigrid;

/// <summary>A pop-up that hands out coins: on closing, its "+N" flies into its counter.</summary>
public class CoinsMenuPoPup : MenuPoPup
{
    public const string AmountFormat = "+{0}";

    private const double CountSeconds = 0.5;

    /// <summary>
    /// The template places it with <see cref="CoinsCounterTemplate.Showing"/>. It is out of sight until the coins fly.
    /// </summary>
    public readonly CoinsCounter coinsCounter = CoinsCounterTemplate.Build(autoUpdate: false, manualSet: true);

    public int Coins
    {
        get;
        set
        {
            field = value;
            CoinsAmountLabel?.Text = Signed(value);
        }
    }

    protected virtual Label? CoinsAmountLabel => null;

    /// <summary>Where the coins fly from.</summary>
    protected virtual Node? CoinsContainer => null;

    /// <summary>The coins are already on the balance, so the counter starts that much lower.</summary>
    public void UpdateRewardAmount(int amount, bool animated)
    {
        if (animated)
        {
            AnimateCoinsCount(amount);
            return;
        }

        Coins = amount;
        coinsCounter.SetCoinsAmount(GameData.Instance.CoinsAmount - amount);
    }

    public Tween? AnimateCoinsCount(int target)
    {
        if (CoinsAmountLabel is not { } label)
        {
            return null;
        }

        label.KillTweens();
        return Tween.To(() => Coins, value => Coins = value, target, CountSeconds).WithEase(Ease.OutSine).WithTarget(label);
    }

    public void CloseScreen()
    {
        SetBlocked(true);
        var arriving = GameData.Instance.CoinsAmount - coinsCounter.Coins;
        Tween.Sequence()
            .Append(coinsCounter.AnimateAppear())
            .Append(coinsCounter.AnimateFlySimple(CoinsContainer ?? panel, arriving))
            .Join(AnimateCoinsCount(0) ?? Tween.Sequence())
            .AppendCallback(OnActionButtonPressed)
            .Append(coinsCounter.AnimateHide())
            .WithTarget(this);
    }

    protected static string Signed(int amount) => string.Format(CultureInfo.CurrentCulture, AmountFormat, amount);

    protected override void OnCreate()
    {
        base.OnCreate();
        coinsCounter.Interactable = false;
        coinsCounter.HideAtOnce();
    }
}
