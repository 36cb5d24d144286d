/*
 * Checks the save store from the cipher up to whole groups: what is written, what is read back,
 * and what happens to damaged files and failed writes. Most tests call Open, which joins a
 * SaveWorker, an encrypted SaveFile and a MemoryFile, registers one Probe and runs FirstInit,
 * where an existing file is restored. The Probe hands saving and restoring to the test's
 * delegates. Opening the same MemoryFile again acts as the next launch, and its Bytes and Kept
 * show the current file and the one set aside.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Kelm.Game.Core.Saves;
using Kelm.Game.Ui.Controls.Tabs;

namespace Kelm.Tests.Core;

public sealed class SaveStoreTests : StageTest
{
    private const string Salt = "salt";

    [Fact]
    public void A_development_save_keeps_its_plain_text_beside_it()
    {
        var files = new EditorFileWorker("probe");
        files.SaveBytes([1, 2], "{}");
        var (bytes, text) = (files.ReadBytes(), File.ReadAllText("GameSave/source_probe.json"));
        // Both files are read first and the folder is deleted before the assertions, so a failed
        // comparison leaves nothing on the disk.
        Directory.Delete(EditorFileWorker.SaveDirectory, recursive: true);

        Assert.Equal([1, 2], bytes);
        Assert.Equal("{}", text);
    }

    [Fact]
    public void The_cipher_gives_the_published_answer()
    {
        var cipher = new BlowfishProcessor(
            Convert.FromHexString("0123456789ABCDEFF0E1D2C3B4A59687"), Convert.FromHexString("FEDCBA9876543210"));

        // The text has 29 bytes with its written zero and is padded to 32, four blocks of 8.
        // Encode returns Base64 text as bytes, which is undone before comparing.
        var text = Encoding.ASCII.GetString(cipher.Encode("7654321 Now is the time for \0"u8.ToArray()));

        Assert.Equal(
            "6B77B4D63006DEE605B156E27403979358DEB9E7154616D959F1652BD5FF92CC",
            Convert.ToHexString(Convert.FromBase64String(text)));
    }

    [Fact]
    public void The_file_is_compact_zipped_json_that_reads_back_in_any_culture()
    {
        var disk = new MemoryFile();
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma in force, 1.5 would be written as "1,5" by any formatting that
        // follows the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Open(disk, save: group =>
        {
            group.Set("x", 1.5f);
            group.Set("tab", TabButtonType.Shop);
            group.Set("list", new List<object?> { TabButtonType.Card, null, new[] { "a" } });
            group.Set("record", new Prize { Amount = BigInteger.Pow(10, 20) });
        }).SaveAll();
        CultureInfo.CurrentCulture = culture;

        using var zip = new ZipArchive(new MemoryStream(new BlowfishProcessor(Salt).Decode(disk.Bytes!)));
        Assert.Equal("pl.json", Assert.Single(zip.Entries).Name);
        // An enum is saved by name as a value of its own but as a number inside a list, and the
        // null in the list is dropped. The big integer becomes a string, which keeps all its
        // digits.
        Assert.Equal(
            """{"probe":[{"key":"x","value":"1.5"},{"key":"tab","value":"Shop"},{"key":"list","value":[2,["a"]]},"""
            + """{"key":"record","value":{"Amount":"100000000000000000000"}}]}""",
            new StreamReader(zip.Entries[0].Open()).ReadToEnd());

        SaveItemsGroup? read = null;
        Open(disk, restore: group => read = group);
        Assert.Equal(1.5f, read!.GetItem("x").GetFloat());
        Assert.Equal(TabButtonType.Shop, read.GetItem("tab").GetEnum<TabButtonType>());
        // List elements come back as plain types: the enum as a long and the array as a list of
        // objects.
        Assert.Equal([2L, new List<object> { "a" }], read.GetItem("list").GetList(element => element));
        Assert.Equal(BigInteger.Pow(10, 20), read.GetItem("record").GetObject<Prize>().Amount);
        Assert.Equal(9, read.GetItem("missing").GetInt(9));
    }

    [Fact]
    public void A_later_group_of_the_same_name_takes_the_earlier_ones_place()
    {
        var disk = new MemoryFile();
        var store = new SaveWorker(new SaveFile(new BlowfishProcessor(Salt), disk));
        store.AddSaveable(new Probe(group => group.Set("x", 1), null));
        store.AddSaveable(new Probe(null, null, "empty"));
        store.AddSaveable(new Probe(group => group.Set("y", 2), null, "other"));
        // This repeats the name of the first probe: its 3 replaces the 1 but stays in front of
        // "other". The group without items is not written at all.
        store.AddSaveable(new Probe(group => group.Set("x", 3), null));
        store.FirstInit();

        store.SaveAll();

        using var zip = new ZipArchive(new MemoryStream(new BlowfishProcessor(Salt).Decode(disk.Bytes!)));
        Assert.Equal(
            """{"probe":[{"key":"x","value":"3"}],"other":[{"key":"y","value":"2"}]}""",
            new StreamReader(zip.Entries[0].Open()).ReadToEnd());
    }

    [Fact]
    public void No_changed_character_of_a_file_yields_a_different_state()
    {
        var random = new Random(1);
        // Random digits compress badly, so the file stays long and many positions get tested. The
        // fixed seed makes a failure repeatable.
        var json = $$"""{"digits":"{{string.Concat(Enumerable.Range(0, 1500).Select(_ => random.Next(10)))}}"}""";
        var disk = new MemoryFile();
        var file = new SaveFile(new BlowfishProcessor(Salt), disk);
        file.Write(json);
        var good = disk.Bytes!;

        for (var at = 0; at < good.Length; at++)
        {
            // Built from the good bytes each time, so exactly one character differs.
            disk.Bytes = [.. good[..at], (byte)(good[at] == 'A' ? 'B' : 'A'), .. good[(at + 1)..]];
            using var read = file.Read();
            // A null result means the file was refused, which passes as well; only a readable file
            // with other content fails.
            Assert.Equal(json, read?.RootElement.GetRawText() ?? json);
        }
    }

    [Fact]
    public void After_a_failed_write_a_restore_does_not_go_back_to_the_older_file()
    {
        var disk = new MemoryFile();
        var gold = 1;
        // Both delegates share the local variable, so a restore from the older file would show as
        // gold going back to 1.
        var store = Open(disk, group => group.Set("gold", gold), group => gold = group.GetItem("gold").GetInt());
        store.SaveAll();

        (gold, disk.IsFull) = (2, true);
        store.SaveAll();
        store.TryRestoreSaves(isOnlyNotRestored: false);

        Assert.Equal(2, gold);
        Assert.Contains("could not be written", Assert.Single(Errors).Message);
        Errors.Clear();
    }

    /// <summary>
    /// These files decrypt and parse well but have the wrong shape: no groups, a group that is not
    /// an array, and a group whose item is not an object.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"probe":5}""")]
    [InlineData("""{"probe":[{"key":"x"}],"other":[1]}""")]
    public void A_file_of_some_other_json_is_set_aside(string json)
    {
        var disk = new MemoryFile();
        new SaveFile(new BlowfishProcessor(Salt), disk).Write(json);
        var damaged = disk.Bytes;

        Open(disk);

        Assert.Same(damaged, disk.Kept);
    }

    [Fact]
    public void A_group_that_fails_to_restore_is_logged_and_the_store_carries_on_and_keeps_the_file()
    {
        var disk = new MemoryFile();
        Open(disk, group => group.Set("x", 1)).SaveAll();
        var damaged = disk.Bytes;

        // The restore fails inside Open, and SaveAll then writes a new file. The old bytes survive
        // only if they were set aside before that.
        Open(disk, restore: _ => throw new InvalidOperationException("Broken")).SaveAll();

        Assert.Same(damaged, disk.Kept);
        Assert.Equal("Error restore save item group: probe. Broken", Assert.Single(Errors).Message);
        Errors.Clear();
    }

    [Fact]
    public void A_late_autosave_never_overtakes_a_newer_save()
    {
        var waiting = new List<Action>();
        // Background work is collected here and not run, so the test decides when the late write
        // takes place.
        Stage.Reset(Stage.Host with { RunInBackground = waiting.Add });
        var disk = new MemoryFile();
        var file = new SaveFile(new BlowfishProcessor(Salt), disk);

        file.WriteLater("""{"n":1}""");
        Assert.False(file.IsUpToDate);
        // The file already answers with the waiting text, although its write has not run.
        Assert.Equal(1, file.Read()!.RootElement.GetProperty("n").GetInt32());

        file.Write("""{"n":2}""");
        Assert.True(file.IsUpToDate);
        waiting.ForEach(work => work());
        // A new SaveFile has no memory of the earlier calls, so it shows what is really on the
        // disk after the late write.
        Assert.Equal(2, new SaveFile(new BlowfishProcessor(Salt), disk).Read()!.RootElement.GetProperty("n").GetInt32());
    }

    private static SaveWorker Open(MemoryFile disk, Action<SaveItemsGroup>? save = null, Action<SaveItemsGroup>? restore = null)
    {
        var store = new SaveWorker(new SaveFile(new BlowfishProcessor(Salt), disk));
        // The probe must be registered before FirstInit, or its group would not be there to
        // restore.
        store.AddSaveable(new Probe(save, restore));
        store.FirstInit();
        return store;
    }

    private sealed class Prize : ISingleObject
    {
        public BigInteger Amount { get; set; }
    }

    /// <summary>
    /// A null delegate saves nothing or ignores what is restored.
    /// </summary>
    private sealed class Probe(Action<SaveItemsGroup>? save, Action<SaveItemsGroup>? restore, string name = "probe") : ISaveable
    {
        public void ProcessSave(SaveItemsGroup saveGroup) => save?.Invoke(saveGroup);

        public void ProcessRestore(SaveItemsGroup saveGroup) => restore?.Invoke(saveGroup);

        public string NameSaveGroup() => name;

        public void FirstInitSave()
        {
        }
    }

    private sealed class MemoryFile : IFileWorker
    {
        public byte[]? Bytes { get; set; }

        public byte[]? Kept { get; private set; }

        public bool IsFull { get; set; }

        public string NamePrefix => "pl";

        /// <summary>
        /// When the disk is full the throw comes before the assignment, so the older bytes stay, as
        /// the test of a failed write needs.
        /// </summary>
        public void SaveBytes(byte[] bytes, string originalJson) => Bytes = IsFull ? throw new IOException("Disk full") : bytes;

        public byte[] ReadBytes() => Bytes!;

        public bool CheckSavesExist() => Bytes is not null;

        public string SetAside()
        {
            (Kept, Bytes) = (Bytes, null);
            return "nowhere";
        }
    }
}
