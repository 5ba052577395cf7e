using Newtonsoft.Json;

namespace Controllers.Feature.Goals;

public sealed partial class GoalsBanner
{
    /// <summary>The goal as the player last saw it.</summary>
    /// <param name="Day">Its goal date.</param>
    /// <param name="_goalPacked">Its record, in base64.</param>
    public sealed record GoalCache(DateTime Day, string? _goalPacked)
    {
        private const string _seenGoalKey = "lastactivegoal";

        private static JsonSerializerSettings Settings =>
            new() { DateParseHandling = DateParseHandling.None, Converters = [new CalendarDateText()] };

        /// <summary>Nothing when none is stored, or it cannot be read.</summary>
        public static GoalCache? Load()
        {
            try
            {
                return JsonConvert.DeserializeObject<GoalCache>(Marketing.Instance.data[_seenGoalKey, 1], Settings);
            }
            catch (Exception exception) when (exception is JsonException or FormatException)
            {
                return null;
            }
        }

        public void Save() => Marketing.Instance.data[_seenGoalKey, 1] = JsonConvert.SerializeObject(this, Settings);

        public DayGoal? Goal()
        {
            Span<byte> record = stackalloc byte[DayGoal.DataSize];
            var isWhole = Convert.TryFromBase64String(_goalPacked ?? "", record, out var length) && length == record.Length;
            return isWhole ? DayGoal.Read(record) : null;
        }
    }
}
