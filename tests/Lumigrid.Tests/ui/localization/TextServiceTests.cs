/*
 * Checks the text service from the bottom up: splitting CSV, choosing a language column, looking
 * up keys, merging tables, telling listeners and setting the culture. The first two are called
 * directly, the middle tests run on TextApp's tables, and the last two start the game with its
 * shipped texts. LocalizationManager is static, so each test that uses it first creates an app or
 * game and disposes it at the end.
 */
using System.Globalization;
using VZ;
using static VZ.LocalizationManager;

namespace Lumigrid.Tests.Localization;

public class TextServiceTests
{
    /// <summary>
    /// Quotes may open in mid-field, a doubled quote stands for one, and a line break inside quotes
    /// becomes a plain \n. Spaces and blank rows are kept. A comma before a line break leaves an
    /// empty last field, but one at the end of the text doesn't, and a row whose quote is never
    /// closed is dropped.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\nc", "a|b/c")]
    [InlineData("\"x\"\"y\",\"1,\r\n2\"", "x\"y|1,\n2")]
    [InlineData("a\"b,c\"d, e ", "ab,cd| e ")]
    [InlineData("a\n\nb,\nc,", "a//b|/c")]
    [InlineData("a\n\"open", "a")]
    public void Csv_is_split_into_rows_and_fields(string csv, string expected) =>
        Assert.Equal(expected, string.Join('/', CsvReader.Rows(csv).Select(row => string.Join('|', row))));

    /// <summary>
    /// An exact match ignores case and takes _ for -. Otherwise en-US prefers a bare en, then en-CA
    /// over en-GB, and a language without a column, such as es, falls back to English. Column 0
    /// holds the keys and is never matched, so de against de,fr gives -1.
    /// </summary>
    [Theory]
    [InlineData("en-US", "key,en-GB,en-CA,fr-CA,de", 2)]
    [InlineData("en-US", "key,en,en-CA", 1)]
    [InlineData("pt-BR", "key,PT_br,pt", 1)]
    [InlineData("es", "key,en-CA,de,en-GB", 1)]
    [InlineData("es", "key,de,en-GB", 2)]
    [InlineData("", "key,en-CA,de, ", 2)]
    [InlineData("de", "de,fr", -1)]
    public void The_closest_column_serves_a_language(string code, string header, int expected) =>
        Assert.Equal(expected, LocaleColumns.FindSuitableLocale(code, header.Split(',')));

    [Fact]
    public void Lookups_fall_back_to_other_sizes_and_then_to_the_key()
    {
        using var app = new TextApp();
        // GetTranslation lowers the key before the search, while HasTranslation takes it as
        // written, so Title is found by the first and not by the second.
        Assert.Equal(("Play", false, true), (GetTranslation("Title"), HasTranslation("Title"), HasTranslation("title")));
        Assert.Equal(("a\nb", "missing"), (GetTranslation("lines"), GetTranslation("Missing")));
        // A size without its own entry borrows the text of another size, here 15x15_cat, while an
        // exact entry wins.
        Assert.Equal(("Cat", "Kitten"), (GetTranslationForContent("5x5_cat"), GetTranslationForContent("10x10_cat")));

        SetCurrentLanguage("fr");
        // The French cell holds just a space, which counts as no translation.
        Assert.False(HasTranslation("lines"));
    }

    [Fact]
    public void A_merged_table_overrides_texts_in_every_later_language()
    {
        using var app = new TextApp();
        // A table can be merged once; the second attempt returns false.
        Assert.Equal((true, false), (AddLocalizationSource("event"), AddLocalizationSource("event")));

        SetCurrentLanguage("de-AT");
        // The id names the column in use, de, while the key keeps the code that was asked for.
        Assert.Equal(("Schlitten", "de", "de-AT"), (GetTranslation("title"), CurrentLocalizationId, CurrentLocalizationKey));
    }

    /// <summary>
    /// Eight threads add 300 listeners each, so one change must be heard 2400 times; a lost
    /// addition would lower the count, and a lost removal would raise it at the next change.
    /// </summary>
    [Fact]
    public void Listeners_of_a_new_language_come_and_go_from_any_thread()
    {
        const int Threads = 8, Each = 300;
        using var app = new TextApp();
        var heard = 0;
        var listeners = Enumerable.Range(0, Threads).Select(_ => Enumerable.Range(0, Each)
            .Select(_ => (Action)(() => heard++)).ToArray()).ToArray();

        OnEveryThread(listener => LocalizationChanged += listener);
        SetCurrentLanguage("de");
        Assert.Equal(Threads * Each, heard);

        OnEveryThread(listener => LocalizationChanged -= listener);
        SetCurrentLanguage("fr");
        Assert.Equal(Threads * Each, heard);

        void OnEveryThread(Action<Action> change)
        {
            // The barrier releases the threads together so that their changes overlap. All are
            // joined before the language is switched, so the plain counter needs no lock.
            using var start = new Barrier(Threads);
            var threads = listeners.Select(own => new Thread(() =>
            {
                start.SignalAndWait();
                Array.ForEach(own, change);
            })).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
        }
    }

    [Fact]
    public void The_culture_follows_the_language_and_lowers_the_keys_by_its_rules()
    {
        using var app = new TextApp("tr");
        Assert.Equal(("tr", "Oyna"), (CultureInfo.CurrentCulture.Name, GetTranslation("Title")));

        // Turkish lowers a capital I to a dotless one.
        app.ExpectError("No key = tıtle for lang = tr");
        Assert.Equal("tıtle", GetTranslation("TITLE"));

        SetCurrentLanguage("qq-ZZZZZ");
        // The column is found although its header has an underscore, but the culture stays at the
        // previous tr.
        Assert.Equal(("tr", "?"), (CultureInfo.CurrentCulture.Name, GetTranslation("title")));
    }

    [Theory]
    [InlineData("es-MX", "Ladybug")]
    [InlineData("fr-FR", "Coccinelle")]
    [InlineData("zh-CN", "瓢蟲")]
    public void The_game_starts_in_the_closest_language_and_then_in_the_players_choice(string locale, string title)
    {
        using var game = TestGame.FirstRun(new GameSetup { Locale = locale });
        game.WaitUntil(() => IsInited);
        Assert.Equal(title, GetTranslation("e_ladybug"));

        SetApplicationLanguage("de");
        // The choice must outlive the restart and win over the device's locale.
        game.Restart();
        game.WaitUntil(() => IsInited);
        Assert.Equal("Marienkäfer", GetTranslation("e_ladybug"));
    }

    [Fact]
    public void Every_shipped_text_has_all_its_glyphs_in_every_language()
    {
        using var game = TestGame.FirstRun();
        game.WaitUntil(() => IsInited);
        var label = new Label();
        foreach (var locale in AllLocales)
        {
            SetCurrentLanguage(locale);
            // Proves that the language uses its own column, as a fallback would check another
            // language's texts twice.
            Assert.Equal(locale, CurrentLocalizationId);
            Assert.All(GetLocalizations ?? throw new InvalidOperationException(), entry =>
            {
                label.SetLocalizationKey(entry.Key);
                Assert.False(label.HasMissingGlyph);
            });
        }
    }
}
