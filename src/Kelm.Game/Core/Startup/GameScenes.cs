using Kelm.Game.Core.Loading;
using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Story;
using Kelm.Game.Ui.Hud;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Core.Startup;

/// <summary>The scenes of the game: those of the locations, the intro story, and the main scene.</summary>
public static class GameScenes
{
    private const string MainSceneName = "MainScene";

    public static ResourceLoader CreateLoader(MainGameData data) => new(
        LocationScenes.Describe(),
        StoryScene.Describe(),
        new LoadResourceDescription(LoadResourceType.Other)
        {
            StartScene = new(LocationType.MAIN, new PickScene(MainSceneName, () => BuildMain(data))),
        });

    // The loader keeps a scene's root switched off until the end, and the installer has to run before that.
    private static Node BuildMain(MainGameData data) =>
        new Node(MainSceneName).Add(new MainGameInstaller(data, new MainInterface()), new Node("MainCameraROOT"));
}
