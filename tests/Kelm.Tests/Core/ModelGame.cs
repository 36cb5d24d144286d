using Kelm.Engine.Hosting;
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Startup;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Tests.Core;

/// <summary>
/// The game's models without any view: a real player on the real catalogue, saved in a temporary folder, on a clock that
/// the test moves. Disposing it fails the test on any logged error that was not taken out of <see cref="Errors"/>.
/// </summary>
public sealed class ModelGame : IDisposable
{
    public static readonly DateTimeOffset DefaultStart = new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);

    private readonly Action<MainGameData>? tweak;
    private readonly Action<KelmPlayer>? beforeFirstTick;
    private GameSession session = null!;
    private int seed;

    /// <param name="tweak">Changes the definitions, at every launch, before the player is made.</param>
    /// <param name="beforeFirstTick">Runs at every launch on the generated player, before its save is read.</param>
    public ModelGame(
        Action<MainGameData>? tweak = null,
        Action<KelmPlayer>? beforeFirstTick = null,
        DateTimeOffset? start = null,
        int seed = 1)
    {
        (this.tweak, this.beforeFirstTick, this.seed) = (tweak, beforeFirstTick, seed);
        Clock = new ManualClock(start ?? DefaultStart);
        Log.onEntry.Add(Record);
        Launch();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("kelm-").FullName;

    public ManualClock Clock { get; }

    public MainGameData Data { get; private set; } = null!;

    /// <summary>A restart makes a new one, and new entities: do not hold on to either.</summary>
    public KelmPlayer Player => session.Player;

    public List<LogEntry> Errors { get; } = [];

    public T One<T>()
        where T : DarkEntity => Player.GetOneEntity<T>();

    public BigInteger Balance(CurrencyType type) => Player.GetValue(type);

    public void SetBalance(CurrencyType type, BigInteger amount) => Player.Add(amount - Balance(type), type);

    /// <summary>One frame: the clocks move on, and everything ticks at the new time.</summary>
    public void Frame(int milliseconds = 20)
    {
        Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        Stage.Step(milliseconds);
        session.Clock.AddTime((ulong)milliseconds);
        Stage.Step(0);
        session.TickFrame();
    }

    public void Play(double seconds, int frameMilliseconds = 100)
    {
        for (var left = (long)Math.Round(seconds * 1000); left > 0; left -= frameMilliseconds)
            Frame((int)Math.Min(left, frameMilliseconds));
    }

    /// <summary>Pauses, lets the time pass, and resumes.</summary>
    public void Away(double seconds, Action? whilePaused = null)
    {
        session.Pause();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        whilePaused?.Invoke();
        session.Resume();
    }

    /// <summary>Quits, lets the time pass, and launches again up to the first tick.</summary>
    public void Restart(double secondsAway = 0, Action? whileClosed = null)
    {
        session.Pause();
        Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Launches again without the save on quitting, as after a crash.</summary>
    public void Launch()
    {
        Stage.Reset(new Host(Clock, seed++, Folder));
        TimeUtil.InitWorker(new LocalTimeHelper());
        Data = Stage.Container.Bind(MainGameData.Load());
        Data.Tutorials = TutorialGraphLoader.LoadAll();
        tweak?.Invoke(Data);
        var saveInitor = new SaveInitor();
        saveInitor.Init(Data.LocaleData);
        session = new GameSession(saveInitor, new KelmPlayer(new PlayerDefaultStateGenerator(Data), saveInitor.MainGameEntity));
        Stage.Container.Bind(Player);
        beforeFirstTick?.Invoke(Player);
        session.TickFrame();
    }

    public void Dispose()
    {
        Log.onEntry.Remove(Record);
        Directory.Delete(Folder, recursive: true);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry);
    }
}
