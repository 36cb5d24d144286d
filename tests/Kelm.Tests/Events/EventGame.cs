using System.Globalization;
using Kelm.Game.Data;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Events;
using Kelm.Tests.Core;
using Kelm.Tests.Economy;

namespace Kelm.Tests.Events;

/// <summary>The models with all five events' windows opening at launch: 1000 seconds in every 5000.</summary>
public sealed class EventGame : IDisposable
{
    public const int Duration = 1000;
    public const int Period = 5000;

    public EventGame(Action<DefinitionSet>? tweak = null) => Prizes = new PrizeGame(set =>
    {
        DefaultEventData[] events =
            [set.JumpEventData, set.CastleEventData, set.ArtifactEventData, set.BattleEventData, set.InventorTowerEventData];
        foreach (var data in events)
        {
            data.RunDate = ModelGame.DefaultStart.ToString("s", CultureInfo.InvariantCulture);
            (data.IsEnableEvent, data.Duration, data.RepeatTime, data.StartPrice) = (true, Duration, Period, 1);
        }

        tweak?.Invoke(set);
    });

    public PrizeGame Prizes { get; }

    public ModelGame Game => Prizes.Game;

    /// <summary>Lets one event start, as the world does at every launch, and waits for its check.</summary>
    public T Allow<T>()
        where T : BaseEventEntity
    {
        var entity = Game.One<T>();
        entity.conditionShowPreview = () => true;
        Game.Play(1.5);
        return entity;
    }

    public void Dispose() => Prizes.Dispose();
}
