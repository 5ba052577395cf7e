using Newtonsoft.Json;

namespace Lumigrid;

public abstract partial class BaseRateScreen
{
    /// <summary>How often a dialog has been shown. Both dialogs keep their copy under one key, so the last write wins.</summary>
    public sealed class RateShowParams
    {
        // Misspelt, and stored that way on players' devices.
        private const string _ShowParamsKey = "ANROID_RATE_DIALOG_RATE_PARAMS";

        private string _configName = "";

        public bool WasShown { get; set; }

        /// <summary>The pictures finished when it was last shown.</summary>
        public int LastCompletedAmount { get; set; }

        /// <summary>The player went to the store from the dialog.</summary>
        public bool IsRated { get; set; }

        public int ShownCount { get; set; }

        [JsonIgnore]
        public bool CanShow => Setting("enabled", 0) != 0 && (!WasShown || IsDueAgain);

        private bool IsDueAgain =>
            !IsRated && ShownCount < Setting("limit", 99)
                && Marketing.Instance.LevelsFinished - LastCompletedAmount >= Setting("interval", 10);

        public static RateShowParams Load(string configName)
        {
            var record = (Prefs.HasKey(_ShowParamsKey) ? Parse(Prefs.GetString(_ShowParamsKey)) : null) ?? new RateShowParams();
            record._configName = configName;
            return record;
        }

        public void Save()
        {
            Prefs.SetString(_ShowParamsKey, JsonConvert.SerializeObject(this));
            Marketing.TrackingData.SetPrefsDirty();
        }

        private static RateShowParams? Parse(string json)
        {
            try
            {
                return JsonConvert.DeserializeObject<RateShowParams>(json) ?? throw new JsonException();
            }
            catch (JsonException)
            {
                D.Log(D.Tag.Config, "Couldn't parse android rate dialog show parameters.");
                return null;
            }
        }

        private int Setting(string name, int fallback) => GetConfig(_configName).GetParam(fallback, name);
    }
}
