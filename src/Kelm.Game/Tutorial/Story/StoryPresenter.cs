using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Loading;
using Kelm.Game.Core.Startup;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Tutorial.Story;

/// <summary>What every telling of the intro story does: it announces its start, and at its end hands over to the game.</summary>
public abstract class StoryPresenter(LoadScene<LocationType> loadScene) : Component
{
    private MainGameEntity? mainGameEntity;

    public void ToMainScene()
    {
        mainGameEntity?.ShowStory();
        loadScene.Unload();
        ScreenScaler.Get.MainCamera?.Node.SetActive(true);
    }

    protected override void OnStart()
    {
        mainGameEntity = Stage.Find<SaveInitor>()?.MainGameEntity;
        mainGameEntity?.StartShowSlides();
    }
}
