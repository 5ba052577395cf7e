/*
 * Exercises the storage layer against real files in the data folder of a TestApp: preferences, the
 * SafeFile writes beneath them, and the JSON of records. Most preference tests set values, save,
 * then restart the app, and a restart stores unsaved changes, runs the given action on the files,
 * and only then starts reading them. A save leaves the version before it under ".bak", which a
 * start falls back on when the main file is damaged or gone. Damaged files are kept aside under
 * SafeFile.DamagedEnding, and the tests look there for what was moved.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Newtonsoft.Json;

namespace Lumigrid.Engine.Tests;

public class StorageTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"Ints\":{\"coins\":")]
    public void Damaged_preferences_fall_back_on_the_previous_copy_and_do_not_replace_it(string damage)
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        Prefs.SetInt("coins", 1);
        Prefs.SetString("date", "2027-03-10T12:00:00Z");
        Prefs.Save();
        // This value is never saved here, so the restart stores it: the file then holds 2 and its
        // copy 1, which is why 1 comes back once the file is damaged.
        Prefs.SetInt("coins", 2);

        // The second launch damages the file again, and still finds 1 only if the first left the
        // good copy as it was.
        for (var launch = 0; launch < 2; launch++)
        {
            app.Restart(() => File.WriteAllText(path, damage));
            Assert.Equal((1, "2027-03-10T12:00:00Z", false), (Prefs.GetInt("coins"), Prefs.GetString("date"), Prefs.WereLost));
            Assert.Equal(damage, File.ReadAllText(path + SafeFile.DamagedEnding));
        }

        // With the copy damaged too the store starts empty, and says so, once both are kept aside.
        app.Restart(() => Array.ForEach([path, path + ".bak"], file => File.WriteAllText(file, damage)));
        Assert.Equal((0, true), (Prefs.GetInt("coins"), Prefs.WereLost));
        Assert.Equal(damage, File.ReadAllText(path + ".bak" + SafeFile.DamagedEnding));
        // An ordinary change and restart shows that the store works again after a loss, and that
        // WereLost speaks of the latest start alone.
        Prefs.SetInt("coins", 3);
        app.Restart();
        Assert.Equal((3, false), (Prefs.GetInt("coins"), Prefs.WereLost));
    }

    // A file past what a start reads back would be kept aside at the next start, and its copy once a second save had
    // passed it too: every preference would be lost. The largest text is left out instead, and the numbers all stay.
    [Fact]
    public void A_save_that_would_pass_what_a_start_reads_leaves_out_its_largest_text_and_keeps_every_number()
    {
        using var app = new TestApp(new TestSetup { ExpectedErrors = ["\"huge\" is left out of the preferences"] });
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        Prefs.SetInt("coins", 15_600);
        Prefs.SetString("name", "Ann");
        // Each quote is escaped as two characters in the file, so a text of just over half the
        // limit passes it once written. A check on the length in memory would let it through.
        Prefs.SetString("huge", new string('"', (SafeFile.LargestRead / 2) + 1));
        Prefs.Save();
        Prefs.SetInt("coins", 15_700);

        // The first restart stores 15,700 and the second moves a file written under the limit into
        // the copy's place, so both files have been through a save by the time the values are
        // checked.
        app.Restart();
        app.Restart();
        Assert.Equal((15_700, "Ann", false, false), (Prefs.GetInt("coins"), Prefs.GetString("name"), Prefs.HasKey("huge"), Prefs.WereLost));
        Assert.InRange(new FileInfo(path).Length, 0, SafeFile.LargestRead);
        Assert.Contains(app.Logged, line => line.Kind == LogKind.Error && line.Message.Contains("\"huge\" is left out"));
    }

    [Fact]
    public void Damaged_preferences_are_kept_aside_under_a_free_name_whatever_lies_in_the_way_and_only_so_many_times()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        // A folder with something in it cannot be overwritten by a move, so the first damaged file
        // has to take a numbered name.
        var inTheWay = Directory.CreateDirectory(Path.Combine(path + SafeFile.DamagedEnding, "held"));
        File.WriteAllText(Path.Combine(inTheWay.FullName, "note"), "kept");

        // The name without a number is already held by the folder, which leaves MostKeptAside - 1
        // numbered names, from 1 up. No preference is set, so there is no good copy to fall back
        // on and each start reports a loss.
        for (var start = 1; start < SafeFile.MostKeptAside; start++)
        {
            app.Restart(() => File.WriteAllText(path, $"damage {start}"));
            Assert.True(Prefs.WereLost);
            Assert.Equal($"damage {start}", File.ReadAllText($"{path}{SafeFile.DamagedEnding}.{start}"));
        }

        Assert.Equal("kept", File.ReadAllText(Path.Combine(inTheWay.FullName, "note")));

        // With every name taken the oldest gives way.
        app.Restart(() => File.WriteAllText(path, "damage 10"));
        Assert.True(Prefs.WereLost);
        // The folder was there first, so its name is the one freed, and the new damage lands there
        // without a number.
        Assert.Equal("damage 10", File.ReadAllText(path + SafeFile.DamagedEnding));
        // Counts entries and not files alone, so that a folder left at one of the names would
        // count towards the limit too.
        Assert.Equal(SafeFile.MostKeptAside, Directory.GetFileSystemEntries(app.DataFolder, Prefs.FileName + SafeFile.DamagedEnding + "*").Length);
    }

    [Fact]
    public void A_file_claimed_for_its_owner_stays_closed_to_others_when_another_writes_over_it()
    {
        using var app = new TestApp();
        var (made, opened) = (Path.Combine(app.DataFolder, "made"), Path.Combine(app.DataFolder, "opened"));
        File.WriteAllText(opened, "earlier");
        // Unix file modes cannot be set or read on Windows, where these calls throw.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Starts with a file that group and others may read, so that the claim has to narrow the
        // mode of an existing file as well as make a missing one.
        File.SetUnixFileMode(opened, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        foreach (var file in new[] { made, opened })
        {
            SafeFile.ClaimForOwner(file);
            // Writing over an existing file keeps its mode, so the owner-only mode must come from
            // the claim before it.
            File.WriteAllText(file, "written in place");
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        // A link that another program left in its place hands neither the file nor a mode to what it leads to.
        var (linked, other) = (Path.Combine(app.DataFolder, "linked"), Path.Combine(Directory.CreateTempSubdirectory().FullName, "other"));
        File.WriteAllText(other, "another program's");
        File.SetUnixFileMode(other, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        File.CreateSymbolicLink(linked, other);
        SafeFile.ClaimForOwner(linked);
        // A null LinkTarget shows that the name now holds a file of its own. Had the claim
        // followed the link, the mode of the other file would have changed instead.
        Assert.Equal((null, UnixFileMode.UserRead | UnixFileMode.UserWrite), (new FileInfo(linked).LinkTarget, File.GetUnixFileMode(linked)));
        Assert.Equal(("another program's", UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead), (File.ReadAllText(other), File.GetUnixFileMode(other)));
        // This folder lies outside the app's data folder, so the test removes it itself.
        Directory.Delete(Path.GetDirectoryName(other)!, recursive: true);
    }

    [Fact]
    public void Preferences_are_written_as_the_serializer_writes_them_and_read_back()
    {
        using var app = new TestApp();
        // Escapes, control characters, line separators and characters beyond the basic plane. Each
        // is used in keys as well as in values, since both have to be escaped.
        string[] texts = ["", "plain", "quote \" and \\ slash", "tab\tline\nreturn\rfeed\fback\b", "\u0001\u001f", "next\u0085 line\u2028 para\u2029", "é 漢字 😀", "'single' <b>&</b>"];
        // Takes in negative zero, the smallest and largest magnitudes, exponents and the values
        // that JSON has no number for, where a hand-written format most easily differs from the
        // serializer's.
        float[] floats = [0, -0f, 1, 0.1f, 1e-7f, float.MaxValue, float.Epsilon, 1f / 3, -2.5f, 123456789, 1e21f, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        int[] numbers = [0, -1, int.MaxValue, int.MinValue, 42];
        // Ordinal order is the order that keys must have in the file. A culture's order would make
        // the expected text differ from it.
        var ints = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var decimals = new SortedDictionary<string, float>(StringComparer.Ordinal);
        var strings = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // There are more texts than numbers, so the numbers go round: the sixth text, at i = 5,
        // takes numbers[0] again.
        for (var i = 0; i < texts.Length; i++)
        {
            (strings[$"text {texts[i]}"], ints[$"int {texts[i]}"]) = (texts[i], numbers[i % numbers.Length]);
        }

        for (var i = 0; i < floats.Length; i++)
        {
            decimals[$"float {i}"] = floats[i];
        }

        Stored(ints, Prefs.SetInt);
        Stored(decimals, Prefs.SetFloat);
        Stored(strings, Prefs.SetString);
        Prefs.Save();

        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        var serialized = JsonConvert.SerializeObject(new { Ints = ints, Floats = decimals, Strings = strings }, Formatting.Indented);
        // Compares the whole text, so the order of the three sections, the order of keys, the
        // indentation and each escape must match the serializer's.
        Assert.Equal(serialized, File.ReadAllText(path));
        app.Restart();
        Assert.Equal(ints, ints.ToDictionary(pair => pair.Key, pair => Prefs.GetInt(pair.Key)));
        Assert.Equal(decimals, decimals.ToDictionary(pair => pair.Key, pair => Prefs.GetFloat(pair.Key)));
        Assert.Equal(strings, strings.ToDictionary(pair => pair.Key, pair => Prefs.GetString(pair.Key)));
    }

    [Fact]
    public void Each_kind_under_one_key_is_a_preference_of_its_own_and_a_file_of_one_kind_a_key_still_reads()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        // The file is compact, unlike the indented one that a save writes, so reading must not
        // rest on the layout.
        app.Restart(() => File.WriteAllText(path, """{"Ints":{"level":4},"Floats":{"volume":0.5},"Strings":{"name":"Ada"}}"""));
        Assert.Equal((4, 0.5f, "Ada", ""), (Prefs.GetInt("level"), Prefs.GetFloat("volume"), Prefs.GetString("name"), Prefs.GetString("level")));

        Prefs.SetString("level", "four");
        Prefs.SetFloat("level", 4.5f);
        Prefs.Save();
        app.Restart();
        Assert.Equal((4, 4.5f, "four"), (Prefs.GetInt("level"), Prefs.GetFloat("level"), Prefs.GetString("level")));
        // A key held as a number, a decimal and a text is listed once, and keys come in order
        // whatever their kind.
        Assert.Equal(["level", "name", "volume"], Prefs.Keys);

        // Deleting takes the key away in all its kinds: the number and the text both return to
        // their defaults.
        Prefs.Delete("level");
        Assert.Equal((false, 0, ""), (Prefs.HasKey("level"), Prefs.GetInt("level"), Prefs.GetString("level")));
    }

    [Fact]
    public void A_save_costs_the_writing_of_a_file_and_not_a_copy_of_the_document()
    {
        using var app = new TestApp();
        for (var i = 0; i < 300; i++)
        {
            Prefs.SetString($"key {i}", new string('x', 100));
        }

        long most = 0;
        // The first save, with coins at 0, is a warm-up whose allocations are dropped. The largest
        // of the three after it is what counts.
        for (var coins = 0; coins <= 3; coins++)
        {
            Prefs.SetInt("coins", coins);
            // The counter covers this thread alone, and setting the preference comes before it is
            // read, so only the save is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Prefs.Save();
            most = coins == 0 ? 0 : Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        var size = new FileInfo(Path.Combine(app.DataFolder, Prefs.FileName)).Length;
        // The 300 texts of 100 characters make the file over 30,000 bytes, so the limit is at
        // least 3,750: room for small buffers, but not for the document as one string or array.
        Assert.True(most < size / 8, $"A save of {size} B allocated {most} B.");
    }

    [Fact]
    public void A_save_keeps_the_copy_before_it_and_leaves_no_older_one_behind()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        // After three saves the file holds 3 and the copy 2, so the version holding 1 must be
        // gone.
        for (var coins = 1; coins <= 3; coins++)
        {
            Prefs.SetInt("coins", coins);
            Prefs.Save();
        }

        // The folder is listed only once SafeFile has finished with the disk, or a file still on
        // its way out could appear in the list.
        SafeFile.WaitForDisk();
        var kept = Directory.GetFiles(app.DataFolder, Prefs.FileName + "*").Select(Path.GetFileName).Order(StringComparer.Ordinal);
        Assert.Equal([Prefs.FileName, Prefs.FileName + ".bak"], kept);
        Assert.Contains("\"coins\": 2", File.ReadAllText(path + ".bak"), StringComparison.Ordinal);
        // A missing file falls back on the copy just as a damaged one does.
        app.Restart(() => File.Delete(path));
        Assert.Equal(2, Prefs.GetInt("coins"));
    }

    // A folder at any name that a save puts a file at is kept aside as a damaged file is, and the save goes on.
    [Theory]
    [InlineData("")]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    [InlineData(".bak.old")]
    public void A_folder_where_a_save_puts_a_file_is_kept_aside_and_the_save_is_written(string ending)
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        // Two saves put files at both the main name and the copy's, so the folder made below takes
        // the place of a real one in those cases.
        for (var coins = 1; coins <= 2; coins++)
        {
            Prefs.SetInt("coins", coins);
            Prefs.Save();
        }

        SafeFile.WaitForDisk();
        var folder = path + ending;
        // Deleting does nothing when no file has the name, as with names that a finished save
        // leaves empty.
        File.Delete(folder);
        // The note makes the folder one that cannot be removed as empty, and later proves that its
        // contents were moved whole.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "note"), "kept");
        Prefs.SetInt("coins", 3);
        Prefs.Save();
        app.Restart();

        Assert.Equal(3, Prefs.GetInt("coins"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder + SafeFile.DamagedEnding, "note")));
        Assert.False(Saving.IsRefused);
    }

    [Fact]
    public void A_copy_left_by_a_killed_write_is_never_read_and_is_replaced_by_the_next_save()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, Prefs.FileName);
        Prefs.SetInt("coins", 1);
        Prefs.Save();

        // The leftover holds a newer-looking 99 but is cut short. The main file is intact, so the
        // start must read 1 from it.
        app.Restart(() => File.WriteAllText(path + ".tmp", "{\"Ints\":{\"coins\":99"));
        Assert.Equal(1, Prefs.GetInt("coins"));

        Prefs.SetInt("coins", 2);
        Prefs.Save();
        app.Restart();
        Assert.Equal(2, Prefs.GetInt("coins"));
        // The next save takes the same name for its own writing and moves the result into place,
        // which leaves nothing there.
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_write_makes_its_folders_when_they_are_missing_even_after_something_removed_them()
    {
        using var app = new TestApp();
        var (records, file) = (Path.Combine(app.DataFolder, "records"), Path.Combine(app.DataFolder, "records", "days", "a.json"));
        // The second pass writes after the folders were deleted, so a write that only remembered
        // having made them would fail.
        foreach (var text in new[] { "1", "2" })
        {
            Assert.True(SafeFile.WriteText(file, text));
            SafeFile.WaitForDisk();
            Assert.Equal(text, File.ReadAllText(file));
            // The folder made on the way must be open to its owner alone, mode 700, and not just
            // the file in it.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(Path.GetDirectoryName(file)!) == (UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute));
            Directory.Delete(records, recursive: true);
        }
    }

    [Fact]
    public void A_write_that_fails_after_its_copy_was_made_leaves_no_copy_behind()
    {
        using var app = new TestApp();
        // File systems commonly allow 255 characters in a name. With ".tmp" this one has 244 and
        // can be written, while the backup's name of 260 cannot.
        var path = Path.Combine(app.DataFolder, new string('f', 240));
        app.ExpectError("Could not write");
        File.WriteAllText(path, "kept");

        // A backup's name longer than a file system takes fails the move of the earlier file, once the copy is made.
        Assert.False(SafeFile.WriteText(path, "lost", backupPath: path + new string('b', 20)));

        // The failed write has to clean up its own copy and leave the earlier file under its name,
        // since the caller is told only false.
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Equal("kept", File.ReadAllText(path));
    }

    // What another program or a damaged disk may leave at a name: a pipe waits for its other end, a socket cannot be
    // opened, and a device never ends. None of them is read, none holds the game, and a file written in place replaces it.
    [Theory]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("device")]
    public void Anything_but_a_file_at_a_name_is_unreadable_and_holds_no_read_or_write(string kind)
    {
        // The pipe is made with mkfifo and the device is a path under /dev, so the test is kept to
        // Linux.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var app = new TestApp();
        app.ExpectError("Could not read");
        var path = Path.Combine(app.DataFolder, "held");
        using var held = NotAFile(kind, path);
        // The exception is recorded inside the timed work, so that it arrives as a result and not
        // wrapped in the task's AggregateException.
        Assert.IsAssignableFrom<IOException>(Within(() => Record.Exception(() => SafeFile.ReadAll(path))));

        // Even opening to append must not open what is there: it is replaced by a new file, so the
        // text read back is this one line alone.
        using (var file = Within(() => SafeFile.OpenInPlace(path, SafeFile.OwnerOnly(FileMode.Append, FileAccess.Write))))
        {
            file.Write("line\n"u8);
        }

        Assert.Equal("line\n", Within(() => SafeFile.ReadAllText(path)));

        // The preferences and any document find it damaged, and start without it; a save replaces it.
        var preferences = Path.Combine(app.DataFolder, Prefs.FileName);
        Prefs.SetInt("coins", 5);
        Socket? heldAtPreferences = null;
        // Made during the restart because stopping the app writes 5 to this name first, and that
        // file has to be out of the way. It was the first save, so no copy exists and the start
        // finds 0.
        app.Restart(() => heldAtPreferences = NotAFile(kind, preferences));
        using var _ = heldAtPreferences;
        Assert.Equal(0, Prefs.GetInt("coins"));
        Prefs.SetInt("coins", 6);
        app.Restart();
        Assert.Equal(6, Prefs.GetInt("coins"));
        using var heldAgain = NotAFile(kind, path);
        // ReadDocument gives null for what it cannot read, where ReadAll throws.
        Assert.Null(Within(() => SafeFile.ReadDocument(path, text => text)));
    }

    /// <summary>Makes it at the name, and keeps it there until disposed of: a socket's file goes with it.</summary>
    private static Socket? NotAFile(string kind, string path)
    {
        // Neither mkfifo, a socket's bind nor a new link can take a name that is in use.
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var made = Process.Start("mkfifo", [path]))
                {
                    made.WaitForExit();
                }

                return null;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Binding is what creates the socket's file at the path.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
                // /dev/null reads as zero bytes, so the contents alone do not tell it from an
                // empty file. What the name leads to has to be looked at.
                File.CreateSymbolicLink(path, "/dev/null");
                return null;
        }
    }

    // What would wait for good fails the test instead of holding it.
    private static T Within<T>(Func<T> work)
    {
        // The work runs on another thread so that this one can stop waiting after 10 seconds. The
        // stuck thread itself is not ended.
        var task = Task.Run(work);
        Assert.True(task.Wait(TimeSpan.FromSeconds(10)), "It waited for good.");
        return task.Result;
    }

    [Fact]
    public void Every_kind_of_value_is_written_as_its_own_token_writes_itself()
    {
        // Nulls are never written as null: a text becomes "", a list [], and an object a new one
        // with its initial values, so nested has time 4.0 and, as its hook runs too, secret 5.
        // Enums are written as numbers, and whole floats keep ".0". U+2028 is escaped while é is
        // written as it is.
        Assert.Equal(
            """
            {"flag":true,"ratio":0.3333333333333333,"big":-9223372036854775808,"count":4294967295,"small":7,"letter":65,"whole":1.0,"tiny":-1E-07,"at":{"x":0.5,"y":-2.0},"tint":{"r":1.0,"g":0.25,"b":0.0,"a":1.0},"missing":"","quoted":"a \"b\"\n\u2028é","none":[],"words":["one",""],"inner":{"name":""},"nested":{"name":"","secret":5,"day":0,"cells":[],"time":4.0},"days":[0,6]}
            """,
            RecordJson.ToJson(new Kinds()));
    }

    [Fact]
    public void Records_are_written_in_declaration_order_and_read_leniently()
    {
        // The base class's name comes first, then the fields in order. The private secret is
        // written because it is marked, with the 5 its hook sets just before, and the property
        // Restored is left out.
        Assert.Equal(
            """{"name":"","secret":5,"day":2,"cells":[{"x":1,"y":2}],"time":1.5}""",
            RecordJson.ToJson(new Saved { day = DayOfWeek.Tuesday, cells = [new(1, 2)], time = 1.5f }));

        // A value of the wrong type leaves the field's initial 4, an unknown name is skipped, and
        // a missing y is 0. Restored is 9 only if the hook runs after the fields are filled.
        var read = RecordJson.FromJson<Saved>("""{"secret":9,"time":"soon","other":1,"cells":[{"x":3}]}""");
        Assert.Equal((9, 4f, new Vector2Int(3, 0)), (read?.Restored, read?.time, read?.cells?[0]));
        Assert.Null(RecordJson.FromJson<Saved>(""));
        // Leniency ends at broken JSON: a cut-off text throws, where an empty one gives null.
        Assert.ThrowsAny<JsonException>(() => RecordJson.FromJson<Saved>("{\"name\":"));
    }

    private static void Stored<T>(IDictionary<string, T> values, Action<string, T> store)
    {
        foreach (var (key, value) in values)
        {
            store(key, value);
        }
    }

    /// <summary>
    /// The order of these fields is the order of the expected text, so a field added or moved here
    /// changes that text as well.
    /// </summary>
    private sealed class Kinds
    {
        public bool flag = true;
        public double ratio = 1.0 / 3;
        public long big = long.MinValue;
        public uint count = uint.MaxValue;
        public byte small = 7;
        public char letter = 'A';
        public float whole = 1;
        public float tiny = -1e-7f;
        public Vector2 at = new(0.5f, -2);
        public Color tint = new(1, 0.25f, 0, 1);
        public string? missing = null;
        public string quoted = "a \"b\"\n\u2028é";
        public int[]? none = null;
        public List<string?> words = ["one", null];
        public Named? inner = null;
        public Saved? nested = null;
        public DayOfWeek[] days = [DayOfWeek.Sunday, DayOfWeek.Saturday];
    }

    private class Named
    {
        public string? name = null;
    }

    /// <summary>
    /// Covers inheritance, a marked private field and both hooks. Since OnBeforeSerialize sets
    /// secret on each write, a value read from JSON can only be seen through Restored.
    /// </summary>
    private sealed class Saved : Named, ISerializationHooks
    {
        [Serialized]
        private int secret;

        public DayOfWeek day;
        public List<Vector2Int>? cells;
        public float time = 4;

        public int Restored { get; private set; }

        public void OnBeforeSerialize() => secret = 5;

        public void OnAfterDeserialize() => Restored = secret;
    }
}
