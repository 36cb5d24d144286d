/*
 * Builds a small economy world for tests: the constructor writes fixed definitions into a
 * ModelGame, lets the caller adjust them, and then sets the starting gold and crystals. Tests
 * usually chain Built to open the first island, put pieces on its boards with Token and Cave, and
 * send an adept out with Throw. Drop and Mine make the model calls that a drag or a catch needs,
 * in order, without a view. State lives in the ModelGame, which the properties look up on each
 * use, and Dispose releases it.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Quests;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Merge.Model;
using Kelm.Tests.Core;

namespace Kelm.Tests.Economy;

/// <summary>
/// Three islands and the tower with round numbers, played as the board and world views would. An adept of level L carries
/// 10 × 2^L, a cave holds 25 × 2^L, a token costs 10 × spawn level + purchases, and the top piece is level 4.
/// </summary>
public sealed class IslandGame : IDisposable
{
    /// <summary>
    /// Size given to both boards of an island by BindBoards. Tests that fill a board count up to
    /// it, so positions run from 0 to 3.
    /// </summary>
    public const int Cells = 4;
    public const int RuneId = 60901;
    public const int CardId = 60801;

    /// <summary>
    /// The order matters: the position gives the ids in Define and the index used by Island, so
    /// Chapel is First and InventorTower, at 3, is Tower.
    /// </summary>
    private static readonly LocationObjectId[] Places =
        [LocationObjectId.Chapel, LocationObjectId.Altar, LocationObjectId.Egypt, LocationObjectId.InventorTower];

    public IslandGame(Action<DefinitionSet>? tweak = null)
    {
        // The definitions go in through a callback because the player is built from them. Balances
        // can only be set once the game exists.
        Game = new ModelGame(
            data =>
            {
                // The tweak runs after Define, so it sees the round numbers and can replace them.
                // In the opposite order Define would overwrite the lists it assigns.
                Define(data.Assets);
                tweak?.Invoke(data.Assets);
            },
            BindBoards);
        Game.SetBalance(CurrencyType.Gold, 1000);
        Game.SetBalance(CurrencyType.Crystal, 100);
    }

    public ModelGame Game { get; }

    public KelmPlayer Player => Game.Player;

    public Building First => Island(0);

    public Building Second => Island(1);

    public Building Tower => Island(3);

    public AdeptMergeWorker Tokens => First.AdeptMergeWorker;

    public CaveMergeWorker Caves => First.CaveMergeWorker;

    public BigInteger Gold
    {
        get => Game.Balance(CurrencyType.Gold);
        set => Game.SetBalance(CurrencyType.Gold, value);
    }

    /// <summary>
    /// The definition is added in Define, so the lookup is expected to succeed; the null-forgiving
    /// mark does no check.
    /// </summary>
    public Rune Rune => Player.GetDarkEntityById<Rune>(RuneId)!;

    /// <summary>
    /// Turns pairs of parameter and formula text into upgrade data. The formulas are evaluated
    /// elsewhere by level: "20*(LVL+1)" gives 20 at level 0 and 40 at level 1.
    /// </summary>
    public static UpgradeData<T> Table<T>(params (T Param, string Formula)[] formulas)
        where T : struct, Enum => new()
        {
            Formulas = [.. formulas.Select(each => new UpgradeData<T>.FormulaParam
        {
            Param = each.Param,
            Formula = each.Formula,
        })]
        };

    /// <summary>Drags a piece onto a cell and plays the drop out to its end.</summary>
    public static MergeState Drop<T>(MergeWorker<T> board, int from, int to)
        where T : MergeEntity
    {
        // Dropping a piece on its own cell or dragging from an empty cell changes nothing and
        // answers none.
        if (from == to || board.At(from) is not { } piece)
            return MergeState.none;

        (piece as AdeptMergeModel)?.OpenBox();
        // Null when the cell is free. TryMerge takes that too, and its answer alone decides what
        // happens next.
        var target = board.At(to);
        var state = piece.TryMerge(target, piece.UseBuilding());
        if (state == MergeState.Merge)
        {
            // The piece on the target cell survives and rises a level, while the dragged one is
            // removed. Two level 0 caves on cells 0 and 1 become one of level 1 on cell 1, with
            // cell 0 free. The player is told last, when the board already shows the result, and
            // the merge type is Slot for both boards.
            target!.IncreaseValue();
            board.RemoveCell(from);
            board.IsMaxLevelMerge();
            piece.Player.MoveMergeElement(new KelmPlayer.MergeResult(false, true, KelmPlayer.MergeType.Slot));
        }
        else if (state != MergeState.none)
        {
            // Any other accepted drop is a move. An occupant goes back to the cell the piece came
            // from, making a swap; with a free target only the piece moves.
            target?.UpdatePositionInContainer(from);
            piece.UpdatePositionInContainer(to);
        }

        return state;
    }

    /// <summary>
    /// Work has two sides, so both the adept and the cave must be started for the pair to be
    /// mining.
    /// </summary>
    public static void Mine(Adept adept, CellModel cave)
    {
        adept.StartAdeptWork(cave);
        cave.StartAdeptWork();
    }

    /// <summary>
    /// Indexes the player's building list, which is expected to keep the order of Places.
    /// </summary>
    public Building Island(int index) => Player.GetList<Building>()[index];

    public ProductionBoosterEntity Booster(TypeBooster type) =>
        Player.GetList<ProductionBoosterEntity>().First(booster => booster.TypeBooster == type);

    /// <summary>
    /// The first island's gold price is 500 × 0, so this leaves the starting 1000 gold untouched.
    /// It returns the world so that it can follow the constructor.
    /// </summary>
    public IslandGame Built()
    {
        Assert.True(First.StartBuildProcess(isFast: true));
        return this;
    }

    /// <summary>
    /// Buys straight into the given cell and opens the box, so the token is ready to be dropped or
    /// thrown. The position must be on the board, from 0 to 3.
    /// </summary>
    public AdeptMergeModel Token(int position, int level = 0)
    {
        Tokens.BuySlotInner(position, level, true, true);
        var token = Tokens.At(position)!;
        token.OpenBox();
        return token;
    }

    public CellModel Cave(int position, int level = 0)
    {
        Caves.BuySlotInner(position, level, true, true);
        return Caves.At(position)!;
    }

    /// <summary>
    /// Sends a token out as an adept of the same level. The token is opened and marked as moving
    /// before the island takes it, and only then is its MovingModel read, which is the adept
    /// returned. A refusal by the island fails the test here.
    /// </summary>
    public Adept Throw(AdeptMergeModel token)
    {
        token.OpenBox();
        token.MoveOnField();
        Assert.True(token.UseBuilding().AddAdept(false, token.LevelUpgrade, token));
        return token.MovingModel!;
    }

    /// <summary>Goes away, and comes back by a cold start or by a resume.</summary>
    public void Away(double seconds, bool isColdStart)
    {
        if (isColdStart)
            Game.Restart(seconds);
        else
            Game.Away(seconds);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Gives the boards what a view would otherwise supply: their size and the rules that decide a
    /// drop. Without the conditions, Drop would not be answered by MergeRules.
    /// </summary>
    private static void BindBoards(KelmPlayer player)
    {
        foreach (var island in player.GetList<Building>())
        {
            island.CaveMergeWorker.CountCells = island.AdeptMergeWorker.CountCells = Cells;
            island.CaveMergeWorker.AddConditions(new Rule(MergeRules.ForCaves));
            island.AdeptMergeWorker.AddConditions(new Rule(MergeRules.ForTokens));
        }
    }

    /// <summary>
    /// Fills the set with the test definitions. Most lists are assigned and so replace what was
    /// there, but cards and runes are appended and stand beside any the set already holds.
    /// </summary>
    private static void Define(DefinitionSet set)
    {
        set.Buildings = [.. Places.Select(DefineIsland)];
        set.AdeptDatas = [.. Places.Select((place, i) => new AdeptData
        {
            Id = 60100 + i,
            ForLocationObject = place,
            Upgrade = Table((UpgradeAdeptParam.AdeptCapacity, "10*(2pLVL)")),
        })];
        // Levels count from 0, so a MaxValue of 5 leaves 4 as the top level. The adept merges
        // below use the same limit.
        set.CellData = [.. Places.Select((place, i) => new CellData
        {
            Id = 60200 + i,
            LocationObject = place,
            MaxValue = 5,
            RestoreValue = new ResourceRestoreValue(1, 0.2f),
            Upgrade = Table((UpgradeCellParam.MaxSlotCapacity, "25*(2pLVL)"), (UpgradeCellParam.CellTimeRestore, "2000")),
        })];
        set.AdeptMerges =
            [.. Places.Select((place, i) => new AdeptMergeData { Id = 60300 + i, LocationObject = place, MaxValue = 5 })];
        // One definition per quest type, so a test can ask for any of them through QuestParams.
        // Only StorageUpgrade counts from a starting value.
        set.QuestDatas = [.. Enum.GetValues<QuestType>().Select(type => new QuestData
        {
            Id = 60400 + (int)type,
            QuestType = type,
            IsUseBeginValue = type == QuestType.StorageUpgrade,
        })];
        set.ProductionBoosters =
        [
            new()
            {
                Id = 60500,
                TypeBooster = TypeBooster.SpeedUp,
                Value = 2,
                WorkTime = 600,
                TimeAdd = 300,
                CountAdsMax = 2,
                TimeReset = 60,
            },
            new() { Id = 60501, TypeBooster = TypeBooster.Discount, Value = 0.2f, WorkTime = 60, Price = 5 },
            new() { Id = 60502, TypeBooster = TypeBooster.ForwardTime, Value = 100, WorkTime = 1, Price = 30 },
        ];
        // Longer absences earn for 7200 seconds at most. At 10 gold a second, 50,000 seconds pay
        // 72,000.
        set.OfflineData = new() { Id = 60600, MinTime = 60, MaxTime = 7200, FactorCrystal = 3, FactorAds = 2, PriceCrystal = 10 };
        set.BonusDropData = new() { Id = 60700, IsEnableBonus = true, TimerDurationInSeconds = 30, BonusDrops = [new()] };
        set.Cards.AddRange(
        [
            DefineCard(0, TypeCard.Storage, UpgradeCardParam.CapacityStorage),
            DefineCard(1, TypeCard.Adept, UpgradeCardParam.SpeedMining),
            DefineCard(2, TypeCard.Cave, UpgradeCardParam.SpeedRestoreCave),
        ]);
        set.Runes.Add(new RuneData { Id = RuneId, Factor = 3, TimeWork = 1000, Price = 1 });
    }

    /// <summary>
    /// Prices and order repeat after three: indexes 0 to 3 cost 0, 500, 1000 and 0 gold, with
    /// orders 1, 2, 3 and 1. The tower therefore starts its own sequence in a separate location
    /// type, free like the first island.
    /// </summary>
    private static BuildingData DefineIsland(LocationObjectId place, int index) => new()
    {
        Id = 60001 + index,
        LocationObjectId = place,
        LocationType = place == LocationObjectId.InventorTower ? LocationType.InventorEvent : LocationType.Archipelago1,
        OpenOrder = index % 3 + 1,
        TimeBuild = 5,
        PriceForBuild = 500 * (index % 3),
        PriceForBuildCrystal = 40,
        FormulaPriceAdept = "10*LVL+CNT",
        FormulaPriceStorage = "100*(LVL+1)",
        MaxCountAdepts = 10,
        LevelIncreaseCave = 2,
        DestroyCavesToComplete = 2,
        FactorGoldAdd = 2,
        SpendCurrencyType = CurrencyType.Gold,
        Upgrade = Table((UpgradeBuildingParam.MaxCapacity, "20*(LVL+1)"), (UpgradeBuildingParam.AutoCollectRevenueCastle, "8")),
    };

    /// <summary>
    /// The formula is the constant 150, so upgrading a card does not change its main value.
    /// </summary>
    private static CardData DefineCard(int index, TypeCard type, UpgradeCardParam param) => new()
    {
        Id = CardId + index,
        TypeCard = type,
        KitName = "test",
        MaxLevelUpgrade = 3,
        BonusParam = UpgradeCardParam.SpeedMining,
        BonusValue = 50,
        Upgrade = Table((param, "150")),
    };

    /// <summary>
    /// Wraps a plain function as a merge condition, so the static MergeRules methods can be added
    /// to a board.
    /// </summary>
    private sealed class Rule(Func<MergeEntity, MergeEntity?, MergeState> answer) : IConditionMerge
    {
        public MergeState IsCanMerge(MergeEntity mergeEntity1, MergeEntity? mergeEntity2) => answer(mergeEntity1, mergeEntity2);

        /// <summary>
        /// The answer depends only on the two pieces, so there is nothing to refresh.
        /// </summary>
        public void UpdateData()
        {
        }
    }
}
