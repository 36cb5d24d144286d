/*
 * Takes a real player through play, pauses, restarts and crashes, and checks what survives in the
 * save files. The ModelGame field starts a game in a temporary folder for each test, and Dispose
 * fails the test on errors left in its list. A test changes some state, leaves through Away,
 * Restart or Launch, and then looks the entities up again, since a launch builds new ones. Timers
 * are tested with Candle, whose copies leave play when they burn out. EditSave and SavedGroups
 * open the encrypted files to alter or inspect them.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Economy.Offline;
using Kelm.Game.Ui.Controls.Tabs;

namespace Kelm.Tests.Core;

/// <summary>
/// Each launch resets the static Stage, so these tests must not run beside others that use it;
/// xUnit runs the tests of one collection one after another.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class PlayerTests : IDisposable
{
    /// <summary>
    /// The primary candle is added again at each launch, before the save is read, so that saved
    /// copies and timers find their entity.
    /// </summary>
    private readonly ModelGame game = new(beforeFirstTick: player => player.AddEntity(new Candle(new CandleData())));

    private List<Candle> Candles => game.Player.GetList<Candle>();

    private string PlayerFile => Path.Combine(game.Folder, "sav_pl.bin");

    private string MenuFile => Path.Combine(game.Folder, "sav_mn.bin");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_restart_brings_back_balances_profile_and_place()
    {
        // Each launch uses another random seed, so an equal name after the restart has come from
        // the save and was not generated again.
        var name = game.Player.NamePlayer;
        game.SetBalance(CurrencyType.Gold, BigInteger.Pow(10, 30));
        game.Player.UnlockTab(TabButtonType.Shop);
        game.Player.SetPlayMusic(false);
        game.Player.MainGameEntity.SetLocation(LocationType.Archipelago2);

        game.Restart();

        var player = game.Player;
        Assert.Equal(BigInteger.Pow(10, 30), game.Balance(CurrencyType.Gold));
        Assert.Equal((name, 2, false, true), (player.NamePlayer, player.CountEnterGame, player.IsPlayMusic, player.IsPlaySound));
        Assert.True(player.CheckTabIsOpen(TabButtonType.Shop));
        Assert.Equal(LocationType.Archipelago2, player.MainGameEntity.SoftLocation);
    }

    [Fact]
    public void Every_definition_has_an_identity_of_its_own_even_among_copies()
    {
        var ids = game.Player.GetList<DarkEntity>().Select(entity => entity.GetTrueId()).ToList();
        // Copy 0 keeps the plain id, and copy n has the id XORed with n times the factor. Any
        // clash between two definitions within 200 copies makes the distinct count fall short.
        var identities = ids.SelectMany(id => Enumerable.Range(0, 200).Select(copy => id ^ (copy * DarkEntity.XorIdFactor)));
        Assert.Equal(ids.Count * 200, identities.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_is_credited_once(bool isRestart)
    {
        Light(600);
        game.Play(100);

        // 600 seconds less 100 played and 120 away leaves 380. The second leave lasts no time, so
        // it would show the 120 being taken off again.
        Leave(120, isRestart);
        Leave(0, isRestart);
        // A frame of zero length lets everything tick once without any time of its own passing.
        game.Frame(0);

        Assert.Equal(380, Candles[1].SecondsLeft);
    }

    /// <summary>
    /// The 20 seconds pass either in play or away, so the first copy burns out in a running frame
    /// or while time away is being credited.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 0)]
    [InlineData(false, 0, 20)]
    [InlineData(true, 20, 0)]
    [InlineData(true, 0, 20)]
    public void A_copy_keeps_its_timer_when_an_earlier_one_ends(bool isRestart, int played, int away)
    {
        Light(10);
        Light(100);
        Light(200);
        game.Play(played);

        Leave(away, isRestart);
        // A second restart shows that the renumbered copies were also saved under their new
        // numbers and did not just look right in memory.
        game.Restart();
        game.Frame(0);

        // The copy of 10 seconds is gone, so the other two move down to numbers 1 and 2 and keep
        // 100 - 20 and 200 - 20 seconds. Number 0 is the primary, which was never lit.
        Assert.Equal([(0, 0), (1, 80), (2, 180)], Candles.Select(candle => (candle.NumberCopy, candle.SecondsLeft)));
    }

    [Fact]
    public void A_copy_that_left_play_leaves_the_save()
    {
        // The identity is read while the first copy still burns; after 20 seconds that copy has
        // left and the second one answers to it.
        var identity = Light(10).GetId();
        Light(100);
        game.Play(20);

        List<string> groups = [];
        // The groups are read between the save on quitting and the next launch, so they show just
        // what the quitting game wrote.
        game.Restart(whileClosed: () => groups = SavedGroups());

        // The heir has taken the identity; the one that left must not be written beside it.
        Assert.Equal([1, 1], new[] { "entity", "tick" }.Select(kind => groups.Count(name => name == $"{kind}_{identity}")));
    }

    [Fact]
    public void The_first_copy_succeeds_its_primary_and_the_last_one_waits_out_of_play()
    {
        var heir = Light(100);
        Light(200);
        game.Player.RemoveUsedEntity(Candles[0]);
        // With the primary gone, the first copy takes over its id, and one copy is left behind it.
        Assert.Equal((CandleData.CandleId, 1), (heir.GetId(), heir.CountCopy));

        game.Restart();
        game.Frame(0);
        Assert.Equal([100, 200], Candles.Select(candle => candle.SecondsLeft));

        // Once all have been removed, one candle stays in the unused list. Adding it puts that
        // same object back into play and returns null, because no copy was made.
        Candles.ForEach(game.Player.RemoveUsedEntity);
        var last = Assert.Single(game.Player.GetListUnused<Candle>());
        Assert.Null(game.Player.AddEntityWithCopy(last));
        Assert.Same(last, Assert.Single(Candles));
    }

    [Fact]
    public void A_level_is_saved_and_a_cleared_one_stays_cleared()
    {
        Card().DirectUpgrade();
        game.Restart();
        Assert.Equal(1, Card().LevelUpgrade);

        // Level 0 has to replace the 1 that the first restart saved; if a cleared level were
        // merely left out and the old value kept, the card would come back upgraded.
        Card().ClearUpgrade();
        game.Restart();
        Assert.Equal(0, Card().LevelUpgrade);

        // Looked up anew on each call, because a restart replaces the entities.
        DarkEntity Card() => game.Player.GetList<CardBuildingEntity>()[0];
    }

    [Fact]
    public void An_upgrade_is_paid_at_the_price_of_the_level_it_leaves()
    {
        var entity = new DarkEntity((IDarkEntityData)game.Data.Buildings[0]);
        // The price must be read before the upgrade, since afterwards the same call answers for
        // the next level. One coin short is refused, and the exact price leaves 0.
        var currency = entity.GetPriceNextUpgrade(out var price);
        game.SetBalance(currency, price - 1);
        Assert.False(entity.UpgradeLevel());

        game.SetBalance(currency, price);
        Assert.True(entity.UpgradeLevel());
        Assert.Equal((1, 0), (entity.LevelUpgrade, game.Balance(currency)));
    }

    [Fact]
    public void Dark_energy_is_reported_in_steps_with_the_days_since_the_install()
    {
        // 36 hours are a day and a half, and the report counts whole days: 1.
        game.Restart(36 * 3600);
        var analytics = new RecordedAnalytics();
        game.Player.InitAnalytics([analytics]);

        // 24 is below the first step, 26 passes 25, 49 passes nothing new and 50 reaches the next
        // step. The report carries the step, not the balance.
        foreach (var balance in new[] { 24, 26, 49, 50 })
            game.SetBalance(CurrencyType.DarkEnergy, balance);

        Assert.Equal([("25", 1L), ("50", 1L)], analytics.Sent.Select(sent => (sent["count"], sent["count_days"])));
    }

    [Fact]
    public void Present_mode_is_applied_once_for_a_save()
    {
        // This second game takes over the static Stage, and the one in the field is left alone
        // from here on. Present mode is asked for again at the restart below.
        using var present = new ModelGame(beforeFirstTick: player => player.SetPresentMode(true));
        present.Frame();
        Assert.True(present.Player.CheckTabIsOpen(TabButtonType.Speed));
        Assert.True(present.Player.GetOffer(OfferType.Chibi)!.AlreadyWork);

        present.Restart(49 * 3600);
        present.Frame();

        // After 49 hours the offer has run out. Had the mode been applied again at the second
        // launch, the offer would be at work once more.
        Assert.False(present.Player.GetOffer(OfferType.Chibi)!.AlreadyWork);
    }

    [Fact]
    public void A_crash_loses_only_what_came_after_the_last_autosave()
    {
        game.SetBalance(CurrencyType.Crystal, 77);
        // The first autosave comes at 10 seconds of play: there is no file at 9.9, and the last
        // 0.1 writes the 77. Launch then skips the save on quitting, so the 78 is lost.
        game.Play(9.9);
        Assert.False(File.Exists(PlayerFile));
        game.Play(0.1);
        game.SetBalance(CurrencyType.Crystal, 78);

        game.Launch();

        Assert.Equal(77, game.Balance(CurrencyType.Crystal));
    }

    [Theory]
    [InlineData("truncated", true)]
    [InlineData("empty", true)]
    [InlineData("random", true)]
    [InlineData("truncated", false)]
    public void A_damaged_save_is_kept_and_the_one_before_it_is_used(string damage, bool hasEarlierSave)
    {
        var starting = game.Balance(CurrencyType.Crystal);
        game.SetBalance(CurrencyType.Crystal, 77);
        // Pausing saves, so this makes 77 the save before the one that gets damaged.
        if (hasEarlierSave)
            game.Away(0);
        game.SetBalance(CurrencyType.Crystal, 78);
        var damaged = new byte[damage == "random" ? 4096 : 0];
        new Random(1).NextBytes(damaged);

        // The save on quitting, with 78, is already written when this runs. In the truncated case
        // the assignment also keeps the shortened bytes for the comparison at the end.
        game.Restart(whileClosed: () =>
            File.WriteAllBytes(PlayerFile, damage == "truncated" ? damaged = File.ReadAllBytes(PlayerFile)[..^320] : damaged));
        // 25 seconds are long enough for autosaves to run, and the damaged file must still be
        // there unchanged after them.
        game.Play(25);

        Assert.Equal(hasEarlierSave ? 77 : starting, game.Balance(CurrencyType.Crystal));
        Assert.Equal(damaged, File.ReadAllBytes(PlayerFile + ".damaged1"));
    }

    /// <summary>
    /// The values lie on both sides of the allowed ranges: negative counts and levels, and numbers
    /// so large that acting on them would take far too long.
    /// </summary>
    [Theory]
    [InlineData("candle", DarkEntity.CountCopyKey, "2147483647")]
    [InlineData("candle", DarkEntity.CountCopyKey, "-3")]
    [InlineData("candle", DarkEntity.NumberCopyKey, "-1")]
    [InlineData("building", DarkEntity.LevelUpgradeKey, "-1")]
    [InlineData("building", DarkEntity.LevelUpgradeKey, "2147483647")]
    [InlineData("building", Building.StorageRevenueKey, "-100")]
    [InlineData("building", Building.AdeptsCountKey, "-2")]
    [InlineData("currency", "Gold", "200000 digits")]
    [InlineData("currency", "Gold_lvl", "2147483647")]
    public void A_saved_number_out_of_its_range_is_kept_aside_and_the_save_before_it_used(string group, string key, string value)
    {
        game.SetBalance(CurrencyType.Crystal, 77);
        game.Away(0);
        game.SetBalance(CurrencyType.Crystal, 78);
        var name = group switch
        {
            "candle" => Candles[0].NameSaveGroup(),
            "building" => game.Player.GetList<Building>()[0].NameSaveGroup(),
            _ => group,
        };
        // A huge count, level or digit string has to be refused before any work in proportion to
        // it is done; the time limit catches a restore that starts on that work.
        var started = Stopwatch.StartNew();

        game.Restart(whileClosed: () => EditSave(name, key, value == "200000 digits" ? new string('9', 200_000) : value));
        game.Play(1);

        Assert.InRange(started.Elapsed.TotalSeconds, 0, 5);
        Assert.Equal(77, game.Balance(CurrencyType.Crystal));
        Assert.True(File.Exists(PlayerFile + ".damaged1"));
        // Only the primary is left, so no copies were made from the refused count.
        Assert.Single(Candles);
        Assert.StartsWith($"Error restore save item group: {name}. The saved \"{key}\"", Assert.Single(game.Errors).Message);
        // The error was expected, and Dispose would fail the test if it stayed in the list.
        game.Errors.Clear();
    }

    [Fact]
    public void A_saved_number_out_of_its_range_with_no_save_before_it_starts_anew_and_says_where_the_file_went()
    {
        var starting = game.Balance(CurrencyType.Crystal);
        game.SetBalance(CurrencyType.Crystal, 78);

        // The save on quitting is the only one ever written here, so there is nothing to fall back
        // on and the player starts with the generated balance.
        game.Restart(whileClosed: () => EditSave("currency", "Gold", new string('9', 1000)));

        Assert.Equal(starting, game.Balance(CurrencyType.Crystal));
        Assert.True(File.Exists(PlayerFile + ".damaged1"));
        Assert.Equal(game.Folder, SaveHealth.Current.LostFolderOf("pl"));
        game.Errors.Clear();
    }

    [Fact]
    public void The_last_unasked_offer_is_kept_with_the_clock_less_the_time_the_game_was_closed()
    {
        game.Restart();
        Assert.Null(game.Player.MainGameEntity.LastUnaskedOffer);

        game.Play(10);
        // The moment is in milliseconds. A pause of 60 seconds leaves it alone, while 60 seconds
        // closed move it back by 60,000, to -56,000.
        game.Player.MainGameEntity.LastUnaskedOffer = 4000;
        game.Away(60);
        Assert.Equal(4000, game.Player.MainGameEntity.LastUnaskedOffer);
        game.Restart(60);
        Assert.Equal(4000 - 60_000, game.Player.MainGameEntity.LastUnaskedOffer);

        // A moment later than the clock it was saved with cannot have come about in play.
        game.Away(0);
        var later = (game.Player.MainGameEntity.MainTime + 1).ToString(CultureInfo.InvariantCulture);
        game.Restart(whileClosed: () => EditSave("main", MainGameEntity.LastUnaskedOfferKey, later, MenuFile));
        Assert.True(File.Exists(MenuFile + ".damaged1"));
        Assert.Equal(4000 - 60_000, game.Player.MainGameEntity.LastUnaskedOffer);
        Assert.Contains(game.Errors, error => error.Message.Contains(MainGameEntity.LastUnaskedOfferKey, StringComparison.Ordinal));
        game.Errors.Clear();
    }

    /// <summary>
    /// Putting one file back to its older content stands for a crash between the two writes. An old
    /// player file has not yet received the hour, so 3600 is still owed; an old menu file must not
    /// pay it a second time.
    /// </summary>
    [Theory]
    [InlineData("sav_pl.bin", 3600)]
    [InlineData("sav_mn.bin", 0)]
    public void The_time_away_is_paid_once_when_only_one_of_the_two_files_was_written(string unwritten, int stillOwed)
    {
        var file = Path.Combine(game.Folder, unwritten);
        byte[] before = [];
        // The bytes are taken after the save on quitting and before the launch that credits the
        // hour.
        game.Restart(3600, () => before = File.ReadAllBytes(file));
        game.Away(0);
        File.WriteAllBytes(file, before);

        game.Launch();

        Assert.Equal(stillOwed, game.One<OfflineEntity>().TimeOffline);
    }

    // Writes a value into the newest save in place, as a hand edit would, and leaves the file before it alone.
    private void EditSave(string group, string key, string value, string? file = null)
    {
        file ??= PlayerFile;
        // The two files are encrypted with different pass phrases.
        var cipher = new BlowfishProcessor(file == MenuFile ? SaveSettings.Current.MenuPassPhrase : game.Data.SaveSalt);
        using var zip = new ZipArchive(new MemoryStream(cipher.Decode(File.ReadAllBytes(file))));
        var entry = zip.Entries[0];
        var json = JsonNode.Parse(entry.Open())!;
        var items = json[group]!.AsArray();
        var item = items.FirstOrDefault(item => (string?)item!["key"] == key) ?? new JsonObject { ["key"] = key };
        // An item found in the array has a parent already, and a JsonNode cannot be added twice;
        // only a newly made one is appended.
        if (item.Parent is null)
            items.Add(item);
        item["value"] = value;

        using var edited = new MemoryStream();
        // The archive must be closed before the bytes are taken, because a zip writes its
        // directory on disposal.
        using (var archive = new ZipArchive(edited, ZipArchiveMode.Create))
        {
            using var stream = archive.CreateEntry(entry.FullName).Open();
            stream.Write(Encoding.UTF8.GetBytes(json.ToJsonString()));
        }

        File.WriteAllBytes(file, cipher.Encode(edited.ToArray()));
    }

    private List<string> SavedGroups()
    {
        var plain = new BlowfishProcessor(game.Data.SaveSalt).Decode(File.ReadAllBytes(PlayerFile));
        using var zip = new ZipArchive(new MemoryStream(plain));
        using var json = JsonDocument.Parse(zip.Entries[0].Open());
        // EnumerateObject also yields repeated names, so a group written twice is counted twice.
        return [.. json.RootElement.EnumerateObject().Select(group => group.Name)];
    }

    private Candle Light(float seconds)
    {
        // Copies are made from the candle at index 0, which stays unlit itself.
        var copy = game.Player.AddEntityWithCopy(Candles[0])!;
        copy.Light(seconds);
        return copy;
    }

    private void Leave(int seconds, bool isRestart)
    {
        if (isRestart)
            game.Restart(seconds);
        else
            game.Away(seconds);
    }

    private sealed class RecordedAnalytics : IAnalytic
    {
        public List<Dictionary<string, object>> Sent { get; } = [];

        /// <summary>
        /// Only events with parameters are kept; the other calls are ignored.
        /// </summary>
        public void SendEvent(string name, Dictionary<string, object> parameters) => Sent.Add(parameters);

        public void Init()
        {
        }

        public void SendEvent(string name)
        {
        }

        public void SetUserProperty(string name, string value)
        {
        }
    }

    private sealed class CandleData : IDarkEntityData
    {
        /// <summary>
        /// Must differ from the ids in the catalogue, since the test of identities includes the
        /// candle.
        /// </summary>
        public const int CandleId = 99_999;

        public int Id => CandleId;

        public string NameEntity => "candle";

        public string LocalizedKeyName => "";
    }

    /// <summary>An entity whose copies burn for a time and then leave play.</summary>
    private sealed class Candle : DarkEntity, ITick
    {
        private const string Burn = "burn";

        /// <summary>
        /// Null until SetPlayer has run, so a candle cannot be lit or ticked before it belongs to a
        /// player.
        /// </summary>
        private TickTimeProcessor timers = null!;

        public Candle(IDarkEntityData data)
            : base(data)
        {
        }

        private Candle()
        {
        }

        /// <summary>
        /// TimeLeft is in milliseconds, whereas Light takes seconds. Rounding hides small
        /// differences from frame lengths.
        /// </summary>
        public int SecondsLeft => (int)MathF.Round(timers.FindAction(Burn).SaveItemRun.TimeLeft / 1000);

        public override void SetPlayer(KelmPlayer player)
        {
            base.SetPlayer(player);
            timers = CreateTickTimeProcessor(isRootSaveable: true);
            // Burning out removes the candle through the player, which is what makes later copies
            // move up.
            timers.RegisterRunAction(Burn, (_, _, _, _) => player.RemoveUsedEntity(this));
        }

        public override DarkEntity CreateCopyEntity() => new Candle();

        public void Light(float seconds) => timers.RunAfterTime(seconds, Burn);

        public void TickFrame(ulong passedTime) => timers.TickFrame(passedTime);
    }
}
