/*
 * Works out how far the player is towards the next coin gift, from a set of milestone levels and a
 * step for the levels beyond them. Read builds the set from keys that carry the level in their
 * name, such as gift_coins_level_5. GetMilestoneProgress then picks either the next defined
 * milestone or a repeat of the highest one, and Towards turns it into progress, target, number and
 * reward. The milestones may come in any order.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lumigrid;

public sealed partial class InAppBalance
{
    /// <summary>The coin gifts for finished levels. After the highest milestone its gift repeats at every step.</summary>
    public sealed class InAppProgressBarMotivation(
        InAppProgressBarMotivation.MilestoneInfo[] definedMilestones, int milestoneStep)
    {
        private const string _KeyBase = "gift_coins_level_";
        private const string _StepKey = "gift_coins_level_step";

        public static bool FromJson(
            IReadOnlyDictionary<string, string> values, [NotNullWhen(true)] out InAppProgressBarMotivation? motivation) =>
            TryRead("Error parsing progress motivation:", () => Read(values), out motivation);

        public MilestoneProgress GetMilestoneProgress() => GetMilestoneProgress(Marketing.Instance.LevelsFinished);

        public MilestoneProgress GetMilestoneProgress(int levelsFinished)
        {
            // Strictly below, so a milestone just reached is still the current one and its reward
            // shows. With milestones 5 and 10, level 5 gives 5 of 5, number 1, with the reward;
            // level 6 gives 1 of 5, number 2, with none.
            var passed = Array.FindAll(definedMilestones, milestone => milestone.Level < levelsFinished);
            var last = passed.MaxBy(milestone => milestone.Level);
            if (definedMilestones.Except(passed).MinBy(milestone => milestone.Level) is { } next)
            {
                var start = Math.Max(0, last?.Level ?? 0);
                return Towards(next, passed.Length + 1, levelsFinished - start, next.Level - start);
            }

            // Without milestones there is no gift to repeat, and a step of 0 means no repeats; it
            // must not reach the division below.
            if (last is null || milestoneStep == 0)
            {
                return default;
            }

            // The 1 taken off here and added back below keeps a repeat current on the level that
            // reaches it. With milestones 5 and 10 and a step of 5, level 15 gives 5 of 5, number
            // 3, with the reward; level 16 gives 1 of 5, number 4.
            var (repeats, rest) = Math.DivRem(levelsFinished - last.Level - 1, milestoneStep);
            return Towards(last, passed.Length + repeats + 1, rest + 1, milestoneStep);
        }

        private static MilestoneProgress Towards(MilestoneInfo gift, int number, int progress, int target) =>
            new(progress, target, number, progress == target ? gift.Reward : 0);

        private static InAppProgressBarMotivation? Read(IReadOnlyDictionary<string, string> values)
        {
            // The step key shares the prefix, so it has to be left out, or "step" would be parsed
            // as a level and fail the whole reading.
            var milestones = values
                .Where(pair => pair.Key != _StepKey && pair.Key.StartsWith(_KeyBase, StringComparison.Ordinal))
                .Select(pair => new MilestoneInfo(Amount(pair.Key[_KeyBase.Length..]), Amount(pair.Value)))
                .ToArray();
            // A missing step counts as -1 and, like a negative one, makes this part unreadable.
            var step = values.TryGetValue(_StepKey, out var text) ? Integer(text) : -1;
            return step < 0 ? null : new InAppProgressBarMotivation(milestones, step);
        }

        public sealed record MilestoneInfo(int Level, int Reward);

        /// <param name="Progress">Levels finished since the previous milestone.</param>
        /// <param name="TargetValue">Levels from the previous milestone to this one.</param>
        /// <param name="Number">Of this milestone, from 1.</param>
        /// <param name="Reward">Its coins once it is reached; 0 until then.</param>
        public readonly record struct MilestoneProgress(int Progress, int TargetValue, int Number, int Reward);
    }
}
