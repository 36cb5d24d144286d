namespace Kelm.Game.Data.TimedEvents;

/// <summary>The artifact dig.</summary>
public interface IArtifactEventData : IGameEvent
{
    List<StageArtifactJson> Stages { get; }
    int EmptyChest { get; }
    int AddPerBuyResource { get; }
}
