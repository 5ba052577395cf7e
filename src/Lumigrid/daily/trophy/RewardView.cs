using VZ;

namespace Velmora.DailyChallenge.View;

/// <summary>The pop-up that presents a month's cup.</summary>
public sealed class RewardView : Component
{
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";

    private readonly Dictionary<int, TimedCall> _delayed = [];
    private DCData? _data;
    private DateTime _curDate;

    public required Label txtTitle { get; init; }
    public required Label txtBody { get; init; }
    public required Image imgTrophy { get; init; }

    /// <summary>The pale cup over the other, which fades to reveal it.</summary>
    public required Image imgTrophyLocked { get; init; }

    public required ClipPlayer animator { get; init; }
    public required ParticleEmitter sparkles { get; init; }

    /// <summary>Keeps the player off the calendar from the moment a trophy is due.</summary>
    public required Node blocker { get; init; }

    public void UpdateView(DateTime date, DCData data)
    {
        (_data, _curDate) = (data, date);
        txtTitle.SetTextValue(DCData.GetValueByKey("dc_congrats"));
        txtBody.SetTextValue(DCData.Format("dc_complete_reward", DCData.MonthText(date, "year_in_sentence", date.Year)));
        data.textureProvider.GetCupSprite(date.Month - 1, completed: true, cup => imgTrophy.Sprite = imgTrophyLocked.Sprite = cup);
        if (!MenuController.IsIPad)
        {
            imgTrophy.High(MenuController.IsSmallScreen() ? 600 : 770);
        }
    }

    public void Show(float delay)
    {
        blocker.SetActive(true);
        DelayAction(0, delay, () => animator.Play(ShowClip));
    }

    public void Hide()
    {
        blocker.SetActive(false);
        animator.Play(HideClip);
    }

    public void ScaleDownTrophyIfNeed()
    {
        if (MenuController.IsIPad && MenuController.IsLandscape)
        {
            imgTrophy.Node.TweenScale(0.8f, 0.6);
        }
    }

    public void BurstSparkles(int count) => sparkles.Emit(count);

    /// <summary>For the pop-up's animation: puts the month's cup back on the front image.</summary>
    public void LockkCup(bool locked) => _data?.textureProvider.GetCupSprite(_curDate.Month - 1, !locked, cup => imgTrophy.Sprite = cup);

    /// <summary>Replaces what is pending under the key.</summary>
    public void DelayAction(int key, float delay, Action action)
    {
        _delayed.GetValueOrDefault(key)?.Cancel();
        _delayed[key] = CallAfter(delay, action);
    }
}
