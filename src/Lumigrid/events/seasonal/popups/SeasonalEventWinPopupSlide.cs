using System.Globalization;
using Seasonal_Event;
using VZ;

namespace CustomEvent;

/// <summary>The page of the win pop-up on which the prizes fly out of a box.</summary>
public sealed class SeasonalEventWinPopupSlide : Component
{
    public Label? _hintsText;
    public string _hintsFormat = "+{0}";
    public required Dictionary<RewardKind, ITemplate<SeasonalEventReward>> _rewardTemplates;

    /// <summary>The x, y and scale of a single prize, then of each of a pair, then of each of three, and so on.</summary>
    public required Vector3[] _places;
    public Vector2 _boxPos;

    private readonly List<SeasonalEventReward> _rewards = [];

    public enum RewardKind
    {
        Hints,
        Picture,
        UnlimitedHints,
        Medal,
    }

    public SeasonalEventWinPopupSlide AddHintsCount(int hints)
    {
        AddEventReward(RewardKind.Hints)?.SetupText(HintsText(hints));
        return this;
    }

    /// <summary>Writes the count on the slide itself rather than on a prize.</summary>
    public SeasonalEventWinPopupSlide SetHintsCount(int hints)
    {
        _hintsText?.SetTextValue(HintsText(hints));
        return this;
    }

    public SeasonalEventWinPopupSlide AddPicture(Sprite? picture, Sprite? frame)
    {
        var reward = AddEventReward(RewardKind.Picture);
        reward?.SetupImage(picture);
        reward?.SetupImage(frame, 1);
        return this;
    }

    public SeasonalEventWinPopupSlide AddUnlimitedHints(int minutes)
    {
        AddEventReward(RewardKind.UnlimitedHints)?.SetupText(LiveSeasonalEventPassport.TimeSpanToString(TimeSpan.FromMinutes(minutes), shortView: true));
        return this;
    }

    public SeasonalEventWinPopupSlide AddMedal(Sprite? picture)
    {
        AddEventReward(RewardKind.Medal)?.SetupImage(picture);
        return this;
    }

    public SeasonalEventWinPopupSlide Animate()
    {
        var first = _rewards.Count * (_rewards.Count - 1) / 2;
        foreach (var (index, reward) in _rewards.Index())
        {
            if (first + index >= _places.Length)
            {
                reward.Node.SetActive(false);
                Log.Error($"Too much rewards to show ({index})");
                continue;
            }

            var place = _places[first + index];
            (reward.Node.AnchoredPosition, reward.Node.Scale) = (place.AsVector2(), new Vector2(place.Z));
            reward.Animate(_boxPos);
        }

        return this;
    }

    private string HintsText(int hints) => string.Format(CultureInfo.CurrentCulture, _hintsFormat, hints);

    /// <summary>Adds it behind the last child, which is the box.</summary>
    public SeasonalEventReward? AddEventReward(RewardKind kind)
    {
        var reward = _rewardTemplates.GetValueOrDefault(kind)?.Instantiate(Node);
        if (reward is not null)
        {
            reward.Node.SiblingIndex = Math.Max(0, Node.Children.Count - 2);
            _rewards.Add(reward);
        }

        return reward;
    }
}
