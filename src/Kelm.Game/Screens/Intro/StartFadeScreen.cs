using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Story;
using Kelm.Game.Ui;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Screens.Intro;

/// <summary>The clouds that cover the map while the intro story plays. They lift when it ends.</summary>
[Screen(ScreenIdentificator.StartFade)]
public sealed class StartFadeScreen : BaseScreen
{
    private readonly Picture backImage = StoryPictures.Cover().Tappable();
    private BuildRoot? map;

    public StartFadeScreen()
    {
        // It leaves the stack without closing, so it must take no lock that a close would have to give back.
        IsEnableInputLocation = true;

        // The island opens its own screens meanwhile, and they have to stay behind the clouds too.
        this.Add(new Canvas { SortingOrder = UiOrder.OverScreens }.Stretched().Add(backImage));
    }

    protected override void InitScreen()
    {
        player.MainGameEntity.onCompleteShowStory.Add(CompleteShow);
        root.After(Wait.Until(() => locationManager.SelectLocation is not null), HideOtherIslands);
    }

    protected override void OnClose()
    {
        player.MainGameEntity.onCompleteShowStory.Remove(CompleteShow);
        map?.SetLockExceptFading(false);
    }

    private void HideOtherIslands()
    {
        map = IsAlive ? locationManager.SelectLocation?.Root as BuildRoot : null;
        map?.DisableAllExcept(LocationObjectId.Chapel);

        // The first island is built meanwhile, and its build screen would bring the others back as it closes.
        map?.SetLockExceptFading(true);
    }

    private void CompleteShow() => backImage.FadeTo(0, 1, Ease.OutSine).OnComplete(() =>
    {
        Node.Destroy();
        root.RemoveFromScreens(ScreenIdentificator.StartFade);
    });
}
