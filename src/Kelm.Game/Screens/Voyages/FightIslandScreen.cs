/*
 * Runs the capture of a defended island as one routine, Fight, which starts from InitScreen and
 * pauses until the player presses the fight button. The button and the routine meet only in the
 * isStartFightAllow flag. After the build time has passed, WinAdepts receives GiveReward as its
 * callback, and that closes the screen and opens the chest if one is found. InitParam must set the
 * building beforehand.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Services;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Screens.Islands;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Screens.Voyages;

/// <summary>The taking of an island that is defended: the warning, the fight, the build and its chest.</summary>
[Screen(ScreenIdentificator.FightIsland)]
public sealed class FightIslandScreen : BaseScreen
{
    private readonly Node main;
    private readonly CustomButton closeButton = CustomButton.Round(Hue.Red, "icons/close");
    private Building building = null!;
    private bool isStartFightAllow;

    public FightIslandScreen() => this.Add(
        closeButton.Named("Close").At(Anchor.TopRight, -28, -170).OnClick(() => root.Close(this)),
        main = Kit.Panel().Sized(940, 340).At(Anchor.Bottom, y: 200).Hidden().Add(
            new Rig("adepts/enemy-front", loop: "idle", skin: "evil_02").Scaled(1.25f).CenteredAt(Anchor.BottomLeft, 150, 50),
            Kit.Label(Theme.Body).Translated("ISLAND_FIGHT_TEXT").Sized(590, 120).At(Anchor.TopRight, -44, -36),
            new CustomButton(Hue.Red, "ISLAND_FIGHT").Named("Fight").At(Anchor.BottomRight, -160, 44).OnClick(StartFight)).Node);

    public override void InitParam(IScreenParam? param) => building = ((ScreenParamIsland)param!).CastleModel;

    public void StartFight() => isStartFightAllow = true;

    protected override void InitScreen()
    {
        // Without defenders no routine starts: the fight panel stays hidden and the close button
        // stays available.
        if (building.FightsAdepts.Count == 0)
            return;

        // From here on the player can't close the screen by this button; GiveReward closes it at
        // the end.
        closeButton.Node.SetActive(false);
        Run(Fight());
    }

    /// <summary>Tells later crash reports whether it was missing.</summary>
    private static T? Noted<T>(string key, T? needed)
        where T : class
    {
        // The stored text is "True" when the value is missing and "False" when it is there. The
        // value itself is handed back unchanged, so a lookup can be wrapped in place.
        OutsideServices.Current.Crashes.SetKey(key, (needed is null).ToString());
        return needed;
    }

    private IEnumerable<Wait> Fight()
    {
        Noted("fight_screen_building", building);
        building.SetWarningDefenceAdepts(true);
        yield return Wait.Seconds(1);
        building.MoveAllToDefence();
        building.CreateFightAdepts();
        yield return Wait.Seconds(3);

        main.SetActive(true);
        // Input has to be open here, or the fight button could not be pressed and the wait below
        // would not end.
        root.Tutorial.BlockInput(false);
        yield return Wait.Until(() => isStartFightAllow);

        // Input stays blocked through the build, until GiveReward releases it.
        root.Tutorial.BlockInput(true);
        building.SetWarningDefenceAdepts(false);
        main.SetActive(false);
        building.MoveFightToCenter();
        yield return Wait.Seconds(0.5f);

        building.ClearFightAdepts();
        if (building.StartBuildProcess(false))
            root.Audio.PlaySound(ClipType.Building);

        // Outlasts the build by 0.3 seconds, so a TimeBuild of 2 waits 2.3 seconds before the win
        // is played.
        yield return Wait.Seconds(building.TimeBuild + 0.3f);
        (locationManager.SelectLocation?.SelectObject as LocationObject)?.LocationObjectCanvas?.SetActiveWorldCanvas(true);
        building.WinAdepts(GiveReward);
    }

    private void GiveReward()
    {
        root.Close(this);
        root.Tutorial.BlockInput(false);
        if (FindReward() is { } chest)
        {
            root.SetActiveMainUI(false);
            chest.SetOpenState();
            root.Audio.PlayReward(chest.IsFastOpen);
            // The main UI was hidden above, and the callback given to the chest screen brings it
            // back. The branch without a chest has to do that itself.
            ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, chest, _ => root.ActivateMainUIByScreen());
        }
        else
        {
            Log.Warning($"There is no chest for taking {building.LocationObjectId}.");
            root.ActivateMainUIByScreen();
        }

        player.ChangeIcon();
    }

    /// <summary>
    /// From the second island on (OrderOpen above 1), the chest comes from the player's previous
    /// building; otherwise its id comes from the data of the player's current location. Either
    /// lookup may give null, which GiveReward handles.
    /// </summary>
    private Chest? FindReward()
    {
        if (building.OrderOpen > 1)
            return Noted("fight_screen_prev_building", player.PrevBuilding)?.GetRewardForIsland();

        var map = data.LocationDescriptor.GetLocationData(player.MainGameEntity.LocationType);
        return Noted("fight_screen_chest", player.GetDarkEntityById<Chest>(map.ChestRewardId));
    }
}
