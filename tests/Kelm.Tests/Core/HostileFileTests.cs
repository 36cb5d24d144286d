/*
 * Plants pipes, devices, oversized files, folders and links where the game keeps its data, then
 * checks that reads end quickly with little memory and that writes leave the link's target alone.
 * Other tests follow how a failed or lost save is reported through SaveHealth. Each test works in
 * two temporary folders of its own: one stands for the data folder, the other holds a file that
 * must stay unchanged. Plant sets up the obstacle, Write runs one of the game's writers, and
 * Within5Seconds turns a hang into a failure. The tests need a Unix system, for mkfifo and the
 * device files.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using Kelm.Engine.Hosting;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Remote;
using Kelm.Game.Data.Services.Purchases;

namespace Kelm.Tests.Core;

/// <summary>What anyone may leave in the data folder in place of the game's own files.</summary>
public sealed class HostileFileTests : StageTest, IDisposable
{
    private const string Salt = "salt";

    private readonly string folder = Directory.CreateTempSubdirectory("kelm-hostile-").FullName;
    private readonly string outside = Directory.CreateTempSubdirectory("kelm-outside-").FullName;

    public enum Stranger
    {
        /// <summary>
        /// Opening a pipe to read normally blocks until someone opens it to write, and here nobody
        /// does.
        /// </summary>
        Pipe,
        /// <summary>
        /// A read to the end would never finish.
        /// </summary>
        EndlessDevice,
        HugeFile,
        Folder,
    }

    /// <summary>
    /// Must be the path that DeviceFileWorker uses for "pl" in this folder, or the tests would
    /// plant their files where nothing reads them.
    /// </summary>
    private string SavePath => Path.Combine(folder, "sav_pl.bin");

    private string Victim => Path.Combine(outside, "victim.txt");

    /// <summary>
    /// Replaces the inherited disposal for callers that go through the interface. The last call
    /// reaches the base class's Dispose, not this method, because an explicit implementation can't
    /// be called by its plain name.
    /// </summary>
    void IDisposable.Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
        Dispose();
    }

    [Theory]
    [InlineData(Stranger.Pipe)]
    [InlineData(Stranger.EndlessDevice)]
    [InlineData(Stranger.HugeFile)]
    public void A_save_that_is_not_a_small_regular_file_is_set_aside_at_once(Stranger stranger)
    {
        Plant(stranger, SavePath);
        // Counts the whole process and not one thread, because the read runs on another thread.
        var before = GC.GetTotalAllocatedBytes(precise: true);

        var read = Within5Seconds(() => NewSaveFile().Read());

        Assert.Null(read);
        // The limit is 4 MiB, so loading the 64 MiB file whole would exceed it.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 4 << 20);
        Assert.True(File.Exists(SavePath + ".damaged1") || Directory.Exists(SavePath + ".damaged1"));
        Assert.False(Path.Exists(SavePath));
    }

    [Fact]
    public void A_small_save_that_inflates_beyond_reason_is_set_aside_unread()
    {
        var bomb = new MemoryStream();
        using (var archive = new ZipArchive(bomb, ZipArchiveMode.Create, leaveOpen: true))
        {
            // A valid, empty object, padded out with spaces.
            using var entry = archive.CreateEntry("pl.json", CompressionLevel.SmallestSize).Open();
            var spaces = Encoding.ASCII.GetBytes(new string(' ', 1 << 20));
            entry.Write("{"u8);
            // The loop includes its upper bound, so the spaces alone exceed the limit: with a
            // limit of 3 MiB it would write four blocks of 1 MiB. The JSON stays valid, which
            // leaves its size as the reason for refusal.
            for (var i = 0; i <= SaveFile.MaxJsonBytes >> 20; i++)
                entry.Write(spaces);
            entry.Write("}"u8);
        }

        File.WriteAllBytes(SavePath, new BlowfishProcessor(Salt).Encode(bomb.ToArray()));
        // Taken after the archive is built and encoded, so that the test's own buffers do not
        // count.
        var before = GC.GetTotalAllocatedBytes(precise: true);

        Assert.Null(NewSaveFile().Read());

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 8 << 20);
        Assert.True(File.Exists(SavePath + ".damaged1"));
    }

    [Theory]
    [InlineData(Stranger.Pipe)]
    [InlineData(Stranger.EndlessDevice)]
    [InlineData(Stranger.HugeFile)]
    [InlineData(Stranger.Folder)]
    public void Remote_values_that_are_not_a_small_regular_file_fail_to_fetch_at_once(Stranger stranger)
    {
        Plant(stranger, Path.Combine(folder, LocalRemoteConfigService.FileName));
        var service = new LocalRemoteConfigService(folder);
        var before = GC.GetTotalAllocatedBytes(precise: true);

        Within5Seconds(() => service.FetchAsync(TimeSpan.Zero).Wait());

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 4 << 20);
        // A folder in the file's place ends in success with no values, while the other three end
        // in failure.
        Assert.Equal(stranger is Stranger.Folder ? FetchStatus.Success : FetchStatus.Failure, service.LastFetchStatus);
        Assert.Empty(service.AllValues);
    }

    [Theory]
    [InlineData("save", "sav_pl.bin.tmp")]
    [InlineData("remote", "remote-config.active.json.tmp")]
    [InlineData("store", "test-store-pending.json.tmp")]
    [InlineData("schedule", "notifications.json")]
    [InlineData("analytics", "analytics-product.jsonl")]
    public void A_link_planted_under_a_name_the_game_writes_is_replaced_and_not_written_through(string writer, string name)
    {
        File.WriteAllText(Victim, "mine");
        File.CreateSymbolicLink(Path.Combine(folder, name), Victim);
        // Some writers take no folder argument, so the stage's host has to point them to this one.
        Stage.Reset(Stage.Host with { DataFolder = folder });

        // Twice, so that a file kept as the previous one is replaced too.
        for (var i = 0; i < 2; i++)
            Write(writer);

        Assert.Equal("mine", File.ReadAllText(Victim));
        // The victim is still the only file there, so nothing was created beside it either.
        Assert.Single(Directory.GetFiles(outside));
    }

    [Fact]
    public void Adding_to_a_file_refuses_a_link_in_its_place()
    {
        File.WriteAllText(Victim, "mine");
        var name = Path.Combine(folder, "log.jsonl");
        File.CreateSymbolicLink(name, Victim);

        Assert.ThrowsAny<IOException>(() => DataFile.OpenAppend(name));
        Assert.Equal("mine", File.ReadAllText(Victim));
    }

    [Fact]
    public void A_failing_save_is_reported_with_its_reason_until_a_save_succeeds()
    {
        var health = SaveHealth.Current;
        var changes = 0;
        health.onChange.Add(() => changes++);
        var file = NewSaveFile();
        // A folder under the temporary name makes each write fail until it is deleted.
        Directory.CreateDirectory(SavePath + ".tmp");

        file.Write("{}");
        file.Write("{}");

        Assert.Equal(new SaveProblem(SaveProblemKind.InTheWay, "sav_pl.bin.tmp"), health.Problem);
        Directory.Delete(SavePath + ".tmp");
        file.Write("{}");
        Assert.Null(health.Problem);
        // One change when the problem appears and one when it clears; the second failure is the
        // same problem and raises none. The error list, in contrast, gets an entry for each failed
        // write.
        Assert.Equal(2, changes);
        Assert.Equal(2, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void A_full_disk_is_told_from_other_failures()
    {
        IOException full;
        try
        {
            using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            device.Write(new byte[1]);
            // The single byte may wait in the stream's buffer, so the flush is what forces it to
            // the device, which reports that it is full. If nothing fails, the next line throws a
            // type that the catch does not take, and the test fails.
            device.Flush();
            throw new InvalidOperationException("The device took a byte.");
        }
        catch (IOException error)
        {
            full = error;
        }

        Assert.Equal(SaveProblemKind.DiskFull, SaveProblem.Of(full, null).Kind);
        Assert.Equal(SaveProblemKind.Denied, SaveProblem.Of(new UnauthorizedAccessException(), null).Kind);
        Assert.Equal(SaveProblemKind.Other, SaveProblem.Of(new IOException("?"), null).Kind);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void A_store_that_begins_anew_from_unreadable_files_says_where_they_are_kept(bool isNewestBad, bool isPreviousBad, bool isLost)
    {
        var file = NewSaveFile();
        // The second write keeps the first as the ".prev" file, so both generations exist before
        // either is spoilt.
        file.Write("{}");
        file.Write("{}");
        if (isNewestBad)
            File.WriteAllText(SavePath, "damaged");
        if (isPreviousBad)
            File.WriteAllText(SavePath + ".prev", "damaged");
        // Here "not bad" means missing, not intact: the third case has no newest file and a
        // damaged previous one, so nothing can be read. In the second case the previous file is
        // intact and the read succeeds.
        if (!isNewestBad)
            File.Delete(SavePath);

        using var read = NewSaveFile().Read();

        Assert.Equal(isLost, read is null);
        Assert.Equal(isLost ? folder : null, SaveHealth.Current.LostFolderOf("pl"));
    }

    /// <summary>
    /// Runs the work on another thread, so that a blocked call fails the assertion instead of
    /// hanging the run. Nothing cancels the work after the timeout. An exception in it comes out of
    /// Wait wrapped in an AggregateException.
    /// </summary>
    private static T Within5Seconds<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Assert.True(task.Wait(TimeSpan.FromSeconds(5)), "It blocked.");
        return task.Result;
    }

    /// <summary>
    /// The lambda returns a number, which selects the generic overload; without it the method would
    /// call itself.
    /// </summary>
    private static void Within5Seconds(Action work) => Within5Seconds(() =>
    {
        work();
        return 0;
    });

    private static void Plant(Stranger stranger, string path)
    {
        switch (stranger)
        {
            case Stranger.Pipe:
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case Stranger.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Stranger.HugeFile:
                // Setting the length gives the file its 64 MiB without writing any content from
                // here.
                using (var file = File.Create(path))
                    file.SetLength(64L << 20);
                break;
            case Stranger.Folder:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>
    /// Each call builds a new object over the same folder and salt, so a later one depends on what
    /// is on disk and can decode what an earlier one wrote.
    /// </summary>
    private SaveFile NewSaveFile() => new(new BlowfishProcessor(Salt), new DeviceFileWorker("pl", folder));

    private void Write(string writer)
    {
        // A name without a case writes nothing, and the link test would then pass without testing
        // anything, so new rows there need a case here.
        switch (writer)
        {
            case "save":
                NewSaveFile().Write("{}");
                break;
            case "remote":
                File.WriteAllText(Path.Combine(folder, LocalRemoteConfigService.FileName), """{"a":1}""");
                var service = new LocalRemoteConfigService(folder);
                // Fetching comes first, so that activation has values to work with.
                service.FetchAsync(TimeSpan.Zero).Wait();
                service.ActivateAsync().Wait();
                break;
            case "store":
                new LocalStore().Acknowledge("nothing");
                break;
            case "schedule":
                new Kelm.Game.Data.Notifications.LocalNotificationService().CancelAll();
                break;
            case "analytics":
                new Kelm.Game.Data.Services.Analytics.LocalProductAnalytics().LogEvent("probe", null);
                break;
        }
    }
}
