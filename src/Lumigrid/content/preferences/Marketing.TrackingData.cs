namespace Lumigrid;

public sealed partial class Marketing
{
    /// <summary>
    /// Cached integer and text preferences under a prefix. A burst of writes costs one save, a second after the first.
    /// Each instance has its own cache, so a key must always go through the same one.
    /// </summary>
    public sealed class TrackingData
    {
        /// <summary>Put in front of every key to name its preference; asset data, which an asset may give another value.</summary>
        public string _dataPrefix = "__td_param_";

        private readonly Dictionary<string, int> _data = [];
        private readonly Dictionary<string, string> _dataStr = [];

        private static readonly RunLocal<bool> _IsPendingUpdate = new();

        private const float SaveDelay = 1;

        public int this[string key]
        {
            get => GetValue(key, 0);
            set => Write(_data, key, value, Prefs.SetInt);
        }

        /// <summary>The text form. The second index only tells it from the integer form: pass 1.</summary>
        public string this[string key, int doesntMatter]
        {
            get => _dataStr.TryGetValue(key, out var text) ? text : _dataStr[key] = Prefs.GetString(_dataPrefix + key);
            set => Write(_dataStr, key, value, Prefs.SetString);
        }

        public static void SetPrefsDirty()
        {
            if (!_IsPendingUpdate.Value)
            {
                _IsPendingUpdate.Value = true;
                Tween.After(SaveDelay, SavePending);
            }
        }

        /// <summary>Adds to a stored count, which stays at the largest value rather than wrapping round; answers the count.</summary>
        public int Add(string key, int amount = 1) => this[key] = this[key].Plus(amount);

        /// <summary>The default of a key's first read is cached like a stored value.</summary>
        public int GetValue(string key, int defaultValue) =>
            _data.TryGetValue(key, out var value) ? value : _data[key] = Prefs.GetInt(_dataPrefix + key, defaultValue);

        /// <summary>Asks the preference store, or else the cache, which also holds the keys that were only read.</summary>
        public bool HasKey(string key, bool inPrefs) =>
            inPrefs ? Prefs.HasKey(_dataPrefix + key) : _data.ContainsKey(key) || _dataStr.ContainsKey(key);

        public void RemoveKey(string key)
        {
            Prefs.Delete(_dataPrefix + key);
            _data.Remove(key);
            _dataStr.Remove(key);
            SetPrefsDirty();
        }

        public void SaveImmediately() => Prefs.Save();

        /// <summary>The keys cached so far, not all that are stored.</summary>
        public string[] GetKeys(Predicate<string>? compare = null, bool strData = false) =>
            Array.FindAll<string>(strData ? [.. _dataStr.Keys] : [.. _data.Keys], key => compare?.Invoke(key) ?? true);

        // Cleared before the save, so that a write made while it runs (a listener of its log) schedules the next one and
        // is not left unsaved.
        private static void SavePending()
        {
            _IsPendingUpdate.Value = false;
            Prefs.Save();
        }

        private void Write<T>(Dictionary<string, T> cache, string key, T value, Action<string, T> store)
        {
            if (!DisableAllActivity)
            {
                store(_dataPrefix + key, value);
                cache[key] = value;
                SetPrefsDirty();
            }
        }
    }
}
