/*
 * Plays the scene in which the first figure walks to the pickaxe and sack, takes them, and passes
 * into the ordinary work loop.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers;

// A new game's first adept finds its tools.
public partial class ChibikSpawner
{
    /// <summary>
    /// A spawner without a building yet is passed over, and of several matches the last found wins.
    /// </summary>
    public static ChibikSpawner? FindOn(LocationObjectId island) =>
        Stage.FindAll<ChibikSpawner>().FindLast(spawner => spawner.ModelBuilding?.LocationObjectId == island);

    public Node InstantiateAdeptTutorial(Node template) => ParentChibiks.Spawn(template.Clone());

    public void ShowPickUps()
    {
        weaponToPickUp.Node.SetActive(true);
        bagToPickUp.Node.SetActive(true);
    }

    /// <summary>
    /// Needs at least one figure on the island, for it takes the first in the list.
    /// </summary>
    public void PickUpWeaponChibi(Action? onComplete) => chibcsRun[0].StartMove(MoveAdeptPickUp(chibcsRun[0], onComplete));

    public IEnumerable<Wait> MoveAdeptPickUp(AdeptView figure, Action? onComplete)
    {
        ShowPickUps();
        figure.PickUpAnimation();
        yield return Walk(Roads.ToWeapon, figure);
        weaponToPickUp.Hidden();
        yield return Wait.Seconds(0.4f);
        bagToPickUp.Hidden();
        yield return Wait.Seconds(3);
        // The callback comes while the figure is still at the tools, before it walks back.
        onComplete?.Invoke();
        yield return Walk(Roads.ToWeaponBack, figure);
        figure.IdleAnimation();
        yield return Wait.For(MoveChibiMain(figure, isPassPrepare: true));
    }
}
