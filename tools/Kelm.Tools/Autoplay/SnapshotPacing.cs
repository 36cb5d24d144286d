using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using Kelm.Engine;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Startup;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Tutorial;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Autoplay;

/// <summary>
/// The pacing of a game played by hand, read from copies of its data folder taken while it was played, each named by
/// its unix time. Every copy is loaded in the game, on a copy of its own, and weighed as the bot weighs its own play.
/// </summary>
public sealed class SnapshotPacing(TextWriter output, TimeSpan longestGap)
{
    public const string Header = "island        first at  minutes  copies  tokens  storage  saving  above 3x  backlog";

    /// <summary>The columns added by <see cref="Away"/>: the minutes away, and the two figures on the island alone.</summary>
    public const string AwayHeader = "   away  saving  above 3x";

    // What a copy holds besides the saves is of no use here, and may be large.
    private static readonly string[] Skipped = ["logs", "cache"];

    private readonly List<Stay> stays = [];
    private DateTimeOffset? lastLook;
    private byte[]? lastSaves;
    private bool isPastTutorial;

    /// <summary>The time in play since the first copy, without the time that the game was paused or closed.</summary>
    private TimeSpan played;

    /// <summary>Prints a line for each copy as it is read.</summary>
    public bool IsTalkative { get; init; }

    /// <summary>
    /// Times spent in events' screens. Each island's line then also gives the two figures with those times left out,
    /// a stretch ending where one begins.
    /// </summary>
    public IReadOnlyList<AwaySpan> Away { get; init; } = [];

    /// <summary>The copies in a folder, by their time; other entries are left alone.</summary>
    public static List<(DateTimeOffset Time, string Folder)> FindCopies(string folder) =>
        [.. Directory.EnumerateDirectories(folder)
            .Select(path => (Name: Path.GetFileName(path), Path: path))
            .Where(copy => long.TryParse(copy.Name, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            .Select(copy => (DateTimeOffset.FromUnixTimeSeconds(long.Parse(copy.Name, CultureInfo.InvariantCulture)), copy.Path))
            .OrderBy(copy => copy.Item1)];

    /// <summary>Reads every copy in the folder, and prints a line for each island.</summary>
    public void ReadAll(string folder)
    {
        var copies = FindCopies(folder);
        if (copies.Count == 0)
            throw new IOException($"{folder} holds no copies named by their unix time");

        foreach (var (time, path) in copies)
            Read(time, path);
        if (Away.Count == 0)
        {
            output.WriteLine(Header);
            foreach (var stay in stays)
                output.WriteLine(stay.Format(isAwayKnown: false));
            return;
        }

        var first = Header.IndexOf("saving", StringComparison.Ordinal);
        var second = Header.Length + AwayHeader.IndexOf("saving", StringComparison.Ordinal);
        output.WriteLine(new string(' ', first) + "every copy".PadRight(second - first) + "on the island");
        output.WriteLine(Header + AwayHeader);
        foreach (var stay in stays)
            output.WriteLine(stay.Format(isAwayKnown: true));
    }

    /// <summary>Weighs one look at a game, the island that it was on and that island's state.</summary>
    public void Weigh(DateTimeOffset time, KelmPlayer player, Building island)
    {
        var stay = stays.LastOrDefault();
        if (stay?.Island != island.LocationObjectId.ToString())
        {
            stay = new(island.LocationObjectId.ToString(), time);
            stays.Add(stay);
        }

        var isAway = Away.Any(span => span.Holds(time));
        if (lastLook is { } before && time - before <= longestGap)
        {
            played += time - before;
            if (isAway)
                stay.TimeAway += time - before;
        }
        else
        {
            stay.Break();
        }

        lastLook = time;
        var hasBought = stay.Follow(island, played);
        var purse = Purchases.Purse(player, island);
        var prices = Purchases.UsefulPrices(player, island, Purchases.IsStorageDue(island, stay.Spent, purse));
        stay.Gauge.Weigh(played, purse, prices, hasBought);
        var backlog = IslandVisit.Backlog(island);
        if (backlog > stay.LargestBacklog)
            stay.LargestBacklog = backlog;
        if (isAway)
            stay.IslandGauge.Break();
        else
            stay.IslandGauge.Weigh(played, purse, prices, hasBought);
        if (IsTalkative)
        {
            var useful = string.Join(" ", prices.Select(price => FormatDigits.Format(price)));
            var income = FormatDigits.Format(island.AdeptsBringsPerSecond());
            var storage = $"storage {FormatDigits.Format(island.GetCollectRevenue())}/s, backlog {backlog.TotalSeconds:0} s";
            var board = island.AdeptMergeWorker;
            var locked = player.IsCanBuySlot ? "" : ", Summon locked";

            // An adept mines a cave out before it walks home, so the largest cave comes in as one load.
            var cave = island.CaveMergeWorker.ModelsMerge.MaxBy(model => model.GetMaxCapacitySlot());
            var caves = cave is null ? "" : $", top cave {FormatDigits.Format(cave.GetMaxCapacitySlot())} (level {cave.Value})";
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{time.ToUnixTimeSeconds()} {stay.Island} purse {FormatDigits.Format(purse)}, {income}/s, {storage}, "
                + $"board {board.ModelsMerge.Count}/{board.CountCells}{locked}{caves}, "
                + $"useful {useful}{(isAway ? ", away" : "")}"));
        }
    }

    private void Read(DateTimeOffset time, string folder)
    {
        // The game saves every tenth second while it runs: saves as they were at the copy before mean that it was paused
        // or closed in between, and that time is not play.
        var saves = SavesOf(folder);
        if (lastSaves is not null && saves.SequenceEqual(lastSaves))
        {
            lastLook = time;
            return;
        }

        lastSaves = saves;
        var copy = Directory.CreateTempSubdirectory("kelm-pacing-").FullName;
        try
        {
            CopyFolder(folder, copy);
            using var game = Pilot.Launch(new() { DataFolder = copy, Utc = time });
            game.Until(() => Stage.Find<LoadGame>() is null);

            // The guide decides the purchases until the first tutorial ends, so its time counts for nobody's pacing.
            isPastTutorial |= Stage.Find<TutorialController>() is not { IsTeaching: true };
            if (!isPastTutorial)
                return;

            var player = Pilot.Resolve<KelmPlayer>();
            Weigh(time, player, player.CurrentBuilding ?? player.SelectBuilding);
        }
        catch (PilotException error)
        {
            // A copy taken halfway through writing a save says nothing; the time around it is not counted.
            Console.Error.WriteLine($"{folder}: {error.Message}");
            lastLook = null;
            stays.LastOrDefault()?.Break();
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static byte[] SavesOf(string folder)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var save in Directory.EnumerateFiles(folder, "sav_*.bin").Order(StringComparer.Ordinal))
            hash.AppendData(File.ReadAllBytes(save));
        return hash.GetHashAndReset();
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.EnumerateDirectories(from).Where(path => !Skipped.Contains(Path.GetFileName(path))))
            CopyFolder(folder, Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(folder))).FullName);
    }

    /// <summary>The looks at one island in a row.</summary>
    private sealed class Stay(string island, DateTimeOffset first)
    {
        private TimeSpan? playedFirst;
        private TimeSpan playedLast;
        private int copies;
        private int tokens;
        private int storageLevel;
        private BigInteger lastPrice;

        public string Island => island;

        public PacingGauge Gauge { get; } = new();

        /// <summary>The same, with the times away left out.</summary>
        public PacingGauge IslandGauge { get; } = new();

        public TimeSpan TimeAway { get; set; }

        /// <inheritdoc cref="IslandVisit.LargestBacklog"/>
        public TimeSpan LargestBacklog { get; set; }

        public Spending Spent { get; } = new();

        /// <summary>
        /// Counts what was bought since the last look, and says whether anything was. Tokens bought between two looks
        /// are reckoned at the mean of the prices seen at either. Those bought before the first look, for the copies may
        /// begin halfway through an island, are reckoned by the price formula at the token level of that look, scaled
        /// to the price then asked.
        /// </summary>
        public bool Follow(Building model, TimeSpan played)
        {
            playedFirst ??= played;
            playedLast = played;
            var board = model.AdeptMergeWorker;
            var before = (tokens, storageLevel);
            var price = board.PriceBuySlot();
            if (copies++ == 0)
            {
                var formula = MathParser.Calculate(model.FormulaPriceAdept, board.CurrentSpawnLevel, board.CountBuyAdepts);
                var reckoned = Enumerable.Range(0, board.CountBuyAdepts).Aggregate(
                    BigInteger.Zero,
                    (sum, count) => sum + MathParser.Calculate(model.FormulaPriceAdept, board.CurrentSpawnLevel, count));
                Spent.Tokens = formula.IsZero ? reckoned : reckoned * price / formula;
            }
            else
            {
                Spent.Tokens += (board.CountBuyAdepts - tokens) * (lastPrice + price) / 2;
            }

            for (; storageLevel < model.LevelUpgrade; storageLevel++)
                Spent.Storage += model.GetPriceUpgradeStorage(storageLevel);

            (tokens, lastPrice) = (board.CountBuyAdepts, price);
            return copies > 1 && before != (tokens, storageLevel);
        }

        /// <summary>Nothing is known of the time since the last look.</summary>
        public void Break()
        {
            Gauge.Break();
            IslandGauge.Break();
        }

        public string Format(bool isAwayKnown)
        {
            var line = string.Create(
                CultureInfo.InvariantCulture,
                $"{island,-12}{first.ToUnixTimeSeconds(),11}{(playedLast - playedFirst.GetValueOrDefault()).TotalMinutes,7:0.0}{copies,8}"
                + $"{tokens,8}{storageLevel,9}{Gauge.LongestSaving.TotalSeconds,6:0} s{Gauge.LongestPile.TotalSeconds,8:0} s"
                + $"{LargestBacklog.TotalSeconds,7:0} s");
            return isAwayKnown
                ? line + string.Create(
                    CultureInfo.InvariantCulture,
                    $"{TimeAway.TotalMinutes,7:0.0}{IslandGauge.LongestSaving.TotalSeconds,6:0} s{IslandGauge.LongestPile.TotalSeconds,8:0} s")
                : line;
        }
    }
}
