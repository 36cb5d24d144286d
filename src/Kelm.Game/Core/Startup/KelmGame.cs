using Kelm.Game.Data;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Services.Crashes;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Placeholders;

namespace Kelm.Game.Core.Startup;

/// <summary>The way into the game, for every host.</summary>
public static class KelmGame
{
    /// <summary>Starts the game on a stage that has just been reset.</summary>
    public static void Launch() => Launch(MainGameData.Load(), new LocalPlatformServices());

    public static void Launch(MainGameData data, IPlatformServices services)
    {
        data.Analytics = DefaultAnalyticData.CreateAll();
        data.Tutorials = TutorialGraphLoader.LoadAll();
        data.ResourceLoader = GameScenes.CreateLoader(data);
        Stage.Root.Add(new CrashReporter(), new LocalServicePanels(), new ScreenScaler(), new LoadGame(data, services));
    }
}
