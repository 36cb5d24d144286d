using System.Numerics;
using Kelm.Engine;
using Kelm.Engine.Nodes;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Startup;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Autoplay;

/// <summary>
/// Plays like a sensible person who pays nothing and watches no advertisement. It reads the models to decide, and acts by
/// pointer alone, about once a second, or at the pace of a person's hand when told.
/// </summary>
public sealed partial class Bot(Pilot game)
{
    /// <summary>The bot's own time for a move.</summary>
    public const double ThinkSeconds = 0.7;
    private const double IdleSeconds = 0.5;
    private const double ReadSeconds = 2.5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>An island was left for the next one, or for the end of the game.</summary>
    public readonly Signal<IslandVisit> onLeave = new();

    private readonly ArrowFollower follower = new(game);

    private TimeSpan lastPurchase;
    private BigInteger lastGold;

    /// <summary>Time at the screen; time away does not count.</summary>
    public TimeSpan Elapsed { get; private set; }

    public IslandVisit? Visit { get; private set; }

    public bool HasSeenEnd { get; private set; }

    /// <summary>Switched off to measure what the storage is worth, as is <see cref="UsesCards"/>.</summary>
    public bool UpgradesStorage { get; init; } = true;

    public bool UsesCards { get; init; } = true;

    /// <summary>
    /// Buys the storage's next level whenever it can, and else a token, saving for the cheaper: a player without a plan.
    /// </summary>
    public bool BuysWhenItCan { get; init; }

    /// <summary>
    /// The game seconds that each move takes: a press, a drag, a purchase or a screen answered. A person's hand takes 4
    /// to 9 seconds a move where the bot takes less than one; a look that finds nothing to do stays short.
    /// </summary>
    public double MoveSeconds { get; init; } = ThinkSeconds;

    private bool IsHandPaced => MoveSeconds > 2 * ThinkSeconds;

    private static KelmPlayer Player => Pilot.Resolve<KelmPlayer>();

    private static ScreenRoot Screens => Pilot.Resolve<ScreenRoot>();

    private Building Island => Visit!.Island;

    /// <summary>The balance with what the storage holds, which one tap brings in.</summary>
    private BigInteger Purse => Purchases.Purse(Player, Island);

    /// <summary>Plays until the condition holds or the game ends.</summary>
    /// <exception cref="PilotException">The game logged an error, or has come to a standstill.</exception>
    public void PlayUntil(Func<bool> isDone)
    {
        game.Until(() => Stage.Find<LoadGame>() is null);

        // The caller may have relaunched the game, which makes the models anew.
        Visit?.Island = Player.GetList<Building>().First(island => island.LocationObjectId == Island.LocationObjectId);
        while (!HasSeenEnd && !isDone())
        {
            var start = game.Clock.GetUtcNow();
            hasBought = false;
            var hasMoved = TakeTurn();
            Elapsed += game.Clock.GetUtcNow() - start;
            Visit?.Advance(Elapsed, hasMoved);
            Visit?.Weigh(Elapsed, Purse, UsefulPrices(), hasBought);
            WatchForStandstill();
        }
    }

    /// <summary>True when it did something that moves the game on.</summary>
    private bool TakeTurn()
    {
        if (!ArrowFollower.IsTutorialDone)
        {
            var hasFollowed = follower.TryFollow();
            game.Wait(hasFollowed ? Math.Max(ReadSeconds, MoveSeconds) : IdleSeconds);
            return hasFollowed;
        }

        if (Screens.TopShowScreen is not (ScreenIdentificator.IslandScreen or ScreenIdentificator.BonusGoldAdd))
        {
            AnswerScreen();
            game.Wait(MoveSeconds);
            return true;
        }

        NoteIsland();
        // A slow hand spends before it tidies the board, or a run of merges would leave the gold lying for minutes.
        var hasMoved = TakeQuestReward() || FlyOn() || (IsHandPaced ? Buy() || PlayBoard() : PlayBoard() || Buy()) || ManageCards();
        game.Wait(hasMoved || CollectStorage() || BreakBarrel() ? MoveSeconds : IdleSeconds);
        return hasMoved;
    }

    private void NoteIsland()
    {
        if (Visit?.Island == Player.SelectBuilding)
            return;

        if (Visit is not null)
            onLeave.Raise(Visit);
        Visit = new(Player.SelectBuilding, Visit is null ? TimeSpan.Zero : Elapsed, Elapsed);
        spent = new();
    }

    private void WatchForStandstill()
    {
        var gold = Player.GetValue(CurrencyType.Gold);
        if (gold < lastGold)
            lastPurchase = Elapsed;
        lastGold = gold;
        if (Elapsed - lastPurchase < Patience)
            return;

        var picture = Path.Combine(Path.GetTempPath(), "kelm-standstill.png");
        game.Shot(picture, 960);
        throw new PilotException(
            $"nothing bought since {IslandVisit.Clock(lastPurchase)}, with {Screens.TopShowScreen} on top: see {picture}");
    }

    private bool TryTap(string name) => Pilot.FindAll(name).Exists(TryTap);

    private bool TryTap(Node node)
    {
        if (Pilot.ReachablePointOf(node) is not { } point)
            return false;

        game.Tap(point);
        return true;
    }

    private bool TryDrag(string from, string to) =>
        Pilot.FindAll(from) is [var piece, ..]
        && Pilot.FindAll(to) is [var target, ..]
        && TryDrag(piece, () => Pilot.PointOf(target));

    private bool TryDrag(Node from, Func<Vector2> to)
    {
        if (Pilot.ReachablePointOf(from) is not { } point)
            return false;

        game.Drag(point, to);
        return true;
    }
}
