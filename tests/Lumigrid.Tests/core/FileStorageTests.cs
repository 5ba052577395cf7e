/*
 * Checks the stores that keep values under a key: binary, compressed and enciphered files, and
 * enciphered preferences, with the JSON file helpers at the end. Provider lets one test run over
 * the three file kinds, which share an interface but differ in how they answer a bad read. Binary
 * files give the default, compressed ones may throw, and enciphered ones throw when the content
 * does not decipher or parse. Each test has its own TestApp, whose data folder holds the store.
 */
using System.Security.Cryptography;
using Velmora.Crypto;
using Velmora.Data;
using Velmora.DataManagement;
using Velmora.Json;
using Velmora.Utils;

namespace Lumigrid.Tests.Core;

public sealed class FileStorageTests : IDisposable
{
    private readonly TestApp app = new();

    /// <summary>
    /// The app field is initialized before this body runs, so the settings are registered in an app
    /// that already exists.
    /// </summary>
    public FileStorageTests() => Assets.Register(new CryptoSettings { DefaultSalt = [.. "pepper"u8] });

    private string Folder => Path.Combine(app.DataFolder, "store");

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("binary", "a")]
    [InlineData("compressed", "a")]
    [InlineData("encrypted", "a.json")]
    public void Files_round_trip_and_stay_inside_their_folder(string kind, string fileName)
    {
        var provider = Provider(kind);
        Assert.Equal(4, provider.GetValue("a", 4));

        provider.SetValue("a", new List<string> { "a much longer value" });
        // The second value is shorter than the first, so bytes left over from the first would
        // spoil the read.
        provider.SetValue("a", new List<string> { "é" });
        Assert.Equal(["é"], provider.GetValue<List<string>>("a", []));
        // Exactly one file: the overwrite leaves no temporary or spare file beside it.
        Assert.Equal([Path.Combine(Folder, fileName)], Directory.GetFiles(Folder));

        provider.SetValue<byte[]>("bytes", [1, 2]);
        Assert.Equal([1, 2], provider.GetValue<byte[]>("bytes", []));

        // The second key leads to a folder whose name begins like the store's own, which a bare
        // comparison of prefixes would let through. The third is a full path, which Path.Combine
        // would take in place of the folder.
        foreach (var key in new[] { "../prefs", "../store2/a", Path.Combine(app.DataFolder, "a") })
        {
            Assert.Throws<ArgumentException>(() => provider.SetValue(key, 1));
        }

        provider.DeleteAll();
        Assert.False(provider.HasKey("a"));
    }

    /// <summary>
    /// Three reads of things never stored, one of them with an empty key, give two log lines that
    /// name the folder from binary files and none from the other kinds.
    /// </summary>
    [Theory]
    [InlineData("binary", 2)]
    [InlineData("compressed", 0)]
    [InlineData("encrypted", 0)]
    public void Only_binary_files_tell_the_log_of_a_key_never_stored(string kind, int lines)
    {
        var provider = Provider(kind);
        Assert.Equal((4, 5, 6), (provider.GetValue("a", 4), provider.GetValueByFullPath(Path.Combine(Folder, "b"), 5), provider.GetValue("", 6)));
        Assert.Equal(lines, app.Logged.Count(line => line.Kind == LogKind.Info && line.Message.Contains(Folder, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("binary")]
    [InlineData("compressed")]
    public void A_key_that_names_the_folder_itself_is_never_written(string kind)
    {
        var provider = Provider(kind);
        provider.SetValue("a", 1);
        // An empty key resolves to the folder, so writing it must fail without touching the files
        // inside.
        Assert.Throws<ArgumentException>(() => provider.SetValue("", 2));
        Assert.Equal(1, provider.GetValue("a", 0));
    }

    [Theory]
    [InlineData("binary", false, 1)]
    [InlineData("compressed", true, 0)]
    [InlineData("encrypted", false, 0)]
    public void A_file_that_cannot_be_read_fails_only_a_compressed_read(string kind, bool fails, int lines)
    {
        var provider = Provider(kind);
        provider.SetValue("a", 1);
        // The write may still be under way, and the file has to be there before it is stretched.
        SafeFile.WaitForDisk();
        using (var file = File.OpenWrite(Assert.Single(Directory.GetFiles(Folder))))
        {
            // One byte past the largest size that the game reads; the content before it stays as
            // written.
            file.SetLength(SafeFile.LargestRead + 1L);
        }

        if (fails)
        {
            // A compressed read passes the failure on, while the other two kinds fall back to the
            // default and only the binary one logs the size.
            Assert.Throws<IOException>(() => provider.GetValue("a", 4));
        }
        else
        {
            Assert.Equal(4, provider.GetValue("a", 4));
        }

        Assert.Equal(lines, app.Logged.Count(line => line.Kind == LogKind.Info && line.Message.Contains("bytes that the game reads", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_compressed_byte_array_is_kept_in_the_binary_form_of_any_value()
    {
        var provider = new CompressedBinaryFileDataProvider(Folder);
        provider.SetValue<byte[]>("bytes", [1, 2]);
        // The array is wrapped in the binary format before it is compressed, so unzipping the file
        // gives more than the two bytes.
        Assert.Equal(BinaryFormat.Serialize<byte[]>([1, 2]), GZipUtils.DecompressFile(File.ReadAllBytes(Path.Combine(Folder, "bytes"))));
    }

    /// <summary>
    /// Arguments are checked in order: with all three lacking, jsonProvider is named first. An
    /// empty folder counts as lacking, too.
    /// </summary>
    [Theory]
    [InlineData(false, false, "jsonProvider")]
    [InlineData(true, false, "cryptoProvider")]
    [InlineData(true, true, "prepath")]
    public void An_enciphered_folder_names_the_first_thing_it_lacks(bool json, bool cipher, string named) =>
        Assert.Equal(named, Assert.Throws<ArgumentNullException>(() => new EncryptedFileDataProvider(
            json ? new DotNetJsonProvider() : null!, cipher ? new AesCryptoProvider("secret") : null!, "", "json")).ParamName);

    [Fact]
    public void A_file_of_another_type_reads_as_the_default()
    {
        app.ExpectError("Failed to deserialize. Reason: ");
        var provider = new BinaryFileDataProvider(Folder);
        // The file itself is sound but holds a Uri, so reading it as a list logs an error and
        // gives the default.
        provider.SetValue("a", new Uri("https://example.org"));
        Assert.Equal([9], provider.GetValue<List<int>>("a", [9]));
    }

    [Fact]
    public void The_shipped_folder_is_never_written()
    {
        var provider = Encrypted(Folders.Streaming);
        // The write is dropped without an exception, so a caller learns of it only by asking for
        // the key.
        provider.SetValue("scribble", 1);
        Assert.False(provider.HasKey("scribble"));
    }

    [Fact]
    public void Enciphered_preferences_show_neither_name_nor_value()
    {
        var provider = new EncryptedPrefsDataProvider(new DotNetJsonProvider(), new AesCryptoProvider("secret"));
        provider.SetValue("coins", 1);
        provider.SetValue("coins", 2);

        var other = new RijndaelCryptoProvider("secret");
        // Two writes leave one key, so the same name is enciphered the same way each time;
        // otherwise the second write would add an entry.
        var name = Assert.Single(Prefs.Keys);
        // Another provider with the same password reads both, and the value underneath is plain
        // JSON.
        Assert.Equal(("coins", "2"), (other.GetDecryptedString(name), other.GetDecryptedString(Prefs.GetString(name))));
        Assert.Equal(2, provider.GetValue("coins", 0));
    }

    [Fact]
    public void An_enciphered_value_that_does_not_read_fails_the_read()
    {
        var file = Encrypted(Folder);
        file.SetValue("word", "abc");
        File.WriteAllBytes(Path.Combine(Folder, "empty.json"), []);
        // The same folder under another password, to read what the first provider wrote.
        var otherFile = new EncryptedFileDataProvider(new DotNetJsonProvider(), new AesCryptoProvider("other"), Folder, "json");

        var prefs = new EncryptedPrefsDataProvider(new DotNetJsonProvider(), new AesCryptoProvider("secret"));
        prefs.SetValue("word", "abc");
        // The entry keeps its name, but its value is now enciphered with another password.
        Prefs.SetString(Assert.Single(Prefs.Keys), Convert.ToBase64String(new AesCryptoProvider("other").EncryptString("1")));

        // Unlike a binary file of another type, none of these reads falls back to the default: a
        // word read as a number, an empty file and a wrong password each throw.
        Assert.Throws<FormatException>(() => file.GetValue("word", 0));
        Assert.Throws<ArgumentNullException>(() => file.GetValue("empty", 0));
        Assert.ThrowsAny<CryptographicException>(() => otherFile.GetValue("word", ""));
        Assert.ThrowsAny<CryptographicException>(() => prefs.GetValue("word", ""));
        // Now the password is right and only the text is no number, so the failure moves from
        // deciphering to parsing.
        Prefs.SetString(Assert.Single(Prefs.Keys), Convert.ToBase64String(new AesCryptoProvider("secret").EncryptString("abc")));
        Assert.Throws<FormatException>(() => prefs.GetValue("word", 0));
    }

    [Fact]
    public void An_enciphered_null_reads_as_null()
    {
        var file = Encrypted(Folder);
        var prefs = new EncryptedPrefsDataProvider(new DotNetJsonProvider(), new AesCryptoProvider("secret"));
        file.SetValue<List<int>?>("list", null);
        prefs.SetValue<List<int>?>("list", null);
        // A stored null is a value of its own and is not replaced by the default of one item.
        Assert.Equal((null, null), (file.GetValue<List<int>?>("list", [1]), prefs.GetValue<List<int>?>("list", [1])));
    }

    /// <summary>
    /// The text fills one block of sixteen bytes, so padding adds a second and the result is 32
    /// bytes in base64. The salt is given here, so the answer does not hang on the registered one.
    /// </summary>
    [Fact]
    public void The_cipher_agrees_with_a_known_answer() =>
        Assert.Equal("sppKdl+Ji6viqFVsXALtEIwfyveW/6lfs/UCNuimd+j=", new AesCryptoProvider("password", [.. "salt"u8]).GetEncryptedString("sixteen letters!"));

    [Fact]
    public void Json_files_make_their_folder_and_bad_json_gives_no_value()
    {
        var path = Path.Combine(Folder, "deep", "board.json");
        // A missing file reads as empty text, and the write below makes both missing folders.
        Assert.Equal("", DataUtils.ReadJsonFromFile(path));
        DataUtils.WriteJsonToFile("[1]", path);

        var json = new ProjectDotNetJsonProvider();
        Assert.Equal([1], DataUtils.TryFromDotNetJson<List<int>>(json, DataUtils.ReadJsonFromFile(path)));
        Assert.Null(DataUtils.TryFromDotNetJson<List<int>>(json, "<html>"));
    }

    /// <summary>
    /// The cut runs from the first opening bracket to the last closing one, so nested arrays stay
    /// whole. Without a closing bracket the answer is empty text if the text begins with the
    /// opening one, and null if that comes later; a lone closing bracket gives null as well.
    /// </summary>
    [Theory]
    [InlineData("x [1, 2] y", true, "[1,2]")]
    [InlineData("x [1, [2]] y", false, "[1, [2]]")]
    [InlineData("[1", false, "")]
    [InlineData("x [1", false, null)]
    [InlineData("1]", false, null)]
    public void An_array_is_cut_out_of_a_text(string text, bool stripSpaces, string? expected) =>
        Assert.Equal(expected, DataUtils.GetJsonArray(text, stripSpaces));

    /// <summary>
    /// Any kind other than the two named gives the enciphered store.
    /// </summary>
    private IPathDataProvider Provider(string kind) => kind switch
    {
        "binary" => new BinaryFileDataProvider(Folder),
        "compressed" => new CompressedBinaryFileDataProvider(Folder),
        _ => Encrypted(Folder),
    };

    /// <summary>
    /// Each call builds a new provider with the same password, so one can read what another wrote.
    /// </summary>
    private static EncryptedFileDataProvider Encrypted(string folder) =>
        new(new DotNetJsonProvider(), new AesCryptoProvider("secret"), folder, "json");
}
