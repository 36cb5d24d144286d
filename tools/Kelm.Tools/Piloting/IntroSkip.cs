using Kelm.Engine;
using Kelm.Engine.Nodes;
using Kelm.Engine.Routines;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Startup;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Tutorial;
using Kelm.Game.Tutorial.Progress;
using Kelm.Game.Ui.Controls.Tabs;

namespace Kelm.Tools.Piloting;

/// <summary>Takes a launching game past its story and its tutorials, with everything unlocked and no hint to come.</summary>
internal sealed class IntroSkip : Component
{
    private static readonly TabButtonType[] Tabs =
        [TabButtonType.Island, TabButtonType.Card, TabButtonType.Shop, TabButtonType.Speed];

    protected override void OnCreate() => Run(Skip());

    private static IEnumerable<Wait> Skip()
    {
        // The loader chooses between the story and the map a frame after this.
        yield return Wait.Until(() => Stage.Find<SaveInitor>() is not null);
        var player = Pilot.Resolve<KelmPlayer>();
        player.MainGameEntity.ShowStory();

        yield return Wait.Until(() => player.IsRestoreCopies);
        foreach (var tutorial in player.GetList<TutorialEntity>().Where(tutorial => !tutorial.IsComplete))
            tutorial.CompleteTutorial();
        player.SetShowIslandScreen(true);
        player.UnlockClickCapacity();
        player.SetCanUpgradeSlot();
        player.OpenQuests();
        player.ShowSpeedButton();
        player.GetOneEntity<BonusDropEntity>().SetOpen();
        Array.ForEach(Tabs, player.UnlockTab);
        Pilot.Resolve<TutorialController>().UnlockInput();
    }
}
