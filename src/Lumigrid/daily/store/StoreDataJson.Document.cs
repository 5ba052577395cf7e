/*
 * Turns the store into JSON text and back. ToJson copies the fields into a Document with dates as
 * text; Load reads the preference through FromJson, which fills a new store from such a Document,
 * and falls back to a newly saved store when the text is missing or cannot be read.
 */
using Newtonsoft.Json;

namespace Lumigrid;

public sealed partial class StoreDataJson<TInfo, TProgress>
{
    /// <summary>
    /// Left to itself, the JSON reader would turn date text into DateTime values; CalendarDateText
    /// expects a string and would throw on them.
    /// </summary>
    private static JsonSerializerSettings Settings =>
        new() { DateParseHandling = DateParseHandling.None, Converters = [new CalendarDateText()] };

    /// <summary>
    /// Reads the preference. A missing or damaged one is replaced by a new store at once, so that its install date, from
    /// which the goals count their days, holds from this run on.
    /// </summary>
    public static StoreDataJson<TInfo, TProgress> Load(string key)
    {
        if (Prefs.HasKey(key))
        {
            try
            {
                return FromJson(Prefs.GetString(key));
            }
            catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException)
            {
                D.LogWarning($"{key} is damaged, so it starts anew: {exception.Message}");
            }
        }

        var created = new StoreDataJson<TInfo, TProgress>();
        created.Save(key);
        return created;
    }

    public override string ToJson()
    {
        var installed = CalendarDateText.WriteWithOffset(_installDate);
        return JsonConvert.SerializeObject(
            new Document(installed, Written(_assignedLevels), Written(_openedLevels), _completedMonths, isTutorialShown),
            Settings);
    }

    private static StoreDataJson<TInfo, TProgress> FromJson(string json)
    {
        // Empty text or a bare null gives no document; the exception sends Load to its fresh
        // store.
        var document = JsonConvert.DeserializeObject<Document>(json, Settings) ?? throw new JsonException("It is empty.");
        var store = new StoreDataJson<TInfo, TProgress> { isTutorialShown = document.isTutorialShown };
        store._installDate = document._installDate is { } installed ? CalendarDateText.Read(installed) : store._installDate;
        store._completedMonths.AddRange(document._completedMonths ?? []);
        Fill(store._assignedLevels, document._assignedLevels);
        Fill(store._openedLevels, document._openedLevels);
        return store;
    }

    private static OrderedDictionary<string, T> Written<T>(OrderedDictionary<DateTime, T> map) =>
        new(map.Select(entry => KeyValuePair.Create(CalendarDateText.Write(entry.Key), entry.Value)));

    /// <summary>
    /// Assigns by index and not with Add, so two texts that read as the same date do not fail: the
    /// later value wins. A missing map adds nothing.
    /// </summary>
    private static void Fill<T>(OrderedDictionary<DateTime, T> map, OrderedDictionary<string, T>? written)
    {
        foreach (var (date, value) in written ?? [])
        {
            map[CalendarDateText.Read(date)] = value;
        }
    }

    /// <summary>
    /// The parameter names are the keys in the saved text, so renaming one would lose that field of
    /// existing stores.
    /// </summary>
    private sealed record Document(
        string? _installDate,
        OrderedDictionary<string, TInfo?>? _assignedLevels,
        OrderedDictionary<string, TProgress?>? _openedLevels,
        List<DateTime>? _completedMonths,
        bool isTutorialShown)
    {
        public string? installDate => _installDate;
    }
}
