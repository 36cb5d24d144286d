namespace Kelm.Game.Core.Startup;

/// <summary>The way into the game, for every host.</summary>
public static class KelmGame
{
    /// <summary>Starts the game on a stage that has just been reset.</summary>
    public static void Launch() => Stage.Root.Spawn(new Showcase());
}
