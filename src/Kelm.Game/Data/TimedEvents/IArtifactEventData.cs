namespace Kelm.Game.Data.TimedEvents;

/// <summary>The artifact dig.</summary>
public interface IArtifactEventData : IGameEvent
{
    List<StageArtifactJson> Stages { get; }
    int EmptyChest { get; }
    int AddPerBuyResource { get; }

    /// <summary>The shovels of the first run, enough for a newcomer to dig a few times; later runs start with a couple.</summary>
    int FirstRunShovels { get; }
}
