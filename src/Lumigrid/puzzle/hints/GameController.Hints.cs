using Controllers.Feature.Goals;

namespace Quiltor;

// A hint gives one cell its correct state. It is paid for with a hint in stock, with coins or with a video.
public partial class GameController
{
    private const string HintPlacement = "game_hint";
    private const int UnlimitedHintsShown = 3;

    private int? _hintPrice;

    /// <summary>The next touch on a cell is a hint.</summary>
    public bool IsHintMode
    {
        get;
        set
        {
            field = value;
            Controls.ShowMode(IsMarkMode, isHintMode: value);
            RefreshPenIndicator();
            CheckEnvironmentStateForHint();
        }
    }

    public int HintPrice => _hintPrice ??= Game.InAppController.Balance.Economics.HintPrice;

    // Read afresh each time, so that a clock set back while the puzzle is open cuts the hints to their length as well.
    public bool IsSeHintsUnlimited => GameData.GameTime < UnlimitedHintsEnd;

    private DateTime UnlimitedHintsEnd => Game.UnlimitedHintsEnd;

    public bool IsHintsUnlimited => IsSeHintsUnlimited || Game.IsAbHintsUnlimited;

    public int HintsTotal => IsHintsUnlimited ? UnlimitedHintsShown : HintBalance.Plus(Game.BonusHints);

    /// <summary>The hints that belong to this game, beside the player's bonus hints.</summary>
    public int HintBalance
    {
        get => Data?.hintBalance ?? 0;
        set
        {
            Data?.hintBalance = value;
            CheckEnvironmentStateForHint();
        }
    }

    public void ToggleHint()
    {
        if (IsResult)
        {
            return;
        }

        if (IsTutorial || HintsTotal > 0)
        {
            IsHintMode = !IsHintMode;
            if (IsHintMode && !IsTutorial)
            {
                Report("g_gamescreen_hint_use");
            }
        }
        else if (Feature.InApps.Enabled())
        {
            IsHintMode = !IsHintMode;
            if (!IsHintMode)
            {
                Report("gamescreen_hint_ad_spent_premium_cancel");
            }
        }
        else if (!Marketing.IsAdsRemoved)
        {
            CheckEnvironmentStateForHint();
            Marketing.Instance.TryShowRewarded(HintPlacement, OnHintVideoWatched, onFail: null, Controls.Hint.Button);
        }
    }

    /// <summary>Spends a hint, and counts it under the state it gave its cell.</summary>
    public void ReduceHintCount(CellState hintType)
    {
        UpdateHintBalance();
        UseHint();
        Data?.AddHintType((int)hintType);
    }

    private void OnHintVideoWatched()
    {
        if (IsAlive)
        {
            HintBalance = HintBalance.Plus(1);
            IsHintMode = true;
        }

        Report("g_gamescreen_hint_ad");
    }

    private void TouchForHint(CrossCell cell)
    {
        var isFree = IsTutorial || HintsTotal > 0;
        if (!isFree && !Feature.InApps.Enabled())
        {
            if (!Marketing.IsAdsRemoved)
            {
                Screens.OpenMenu("No Hints");
            }
        }
        else if (cell is { IsHintPossible: true, Locked: false } && (IsTutorial || (isFree ? SpendHint(cell) : BuyHint())))
        {
            AddCancellableAction(cell.coord, new CellStateInfo(cell));
            cell.ApplyColor();
            IsHintMode &= !(isFree && !IsTutorial && HintsTotal <= 0 && Marketing.IsAdsRemoved);
        }
    }

    // The use is counted before the cell changes, as that change may finish the picture.
    private bool SpendHint(CrossCell cell)
    {
        ReduceHintCount(cell.CorrectState);
        AdvanceGoal(GoalType.tg_hints);
        return true;
    }

    private bool BuyHint()
    {
        if (Game.CoinsAmount < HintPrice)
        {
            Screens.OpenMenu<MenuBank>();
            return false;
        }

        Report("gamescreen_hint_ad_spent_premium");
        Game.SubstractCoins(HintPrice, CoinsBalanceData.CreateSimpleData("hints"));
        Data?.hintsUsed = Data.hintsUsed.Plus(1);
        return true;
    }

    private void UpdateHintBalance()
    {
        if (IsHintsUnlimited)
        {
            return;
        }

        if (Game.BonusHints > 0)
        {
            Game.BonusHints--;
            CheckEnvironmentStateForHint();
        }
        else
        {
            HintBalance--;
        }
    }

    private void UseHint()
    {
        if (Data is { } record)
        {
            record.hintsUsed = record.hintsUsed.Plus(1);
            Marketing.Instance.data.Add("hintusedtotal");
        }
    }
}
