/*
 * Turns adepts into figures on the island. TryAddChibics starts a routine that places them one by
 * one, with a pause between them on a built island; PlaceFigure rents and prepares a figure, and
 * CreateChibi sends it to work or, on an unbuilt island, to the fight. IsNextSpawnWithoutEffect
 * and PositionAfterSpawn must be set before the spawn they are meant for, as each is used up by
 * one figure.
 */
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Workers.Figures;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.World.Workers;

// How an adept gets its figure.
public partial class ChibikSpawner
{
    private const int SpawnChannel = 1;

    private bool isChibiCreated;

    /// <summary>The next figure comes silently, and stands still until it is told to move.</summary>
    public bool IsNextSpawnWithoutEffect { get; set; }

    /// <summary>Unless zero, the next figure's place within <see cref="ParentChibiks"/>.</summary>
    public Vector2 PositionAfterSpawn { get; set; }

    /// <summary>
    /// The adepts are copied at once, because the routine spreads over many frames and the caller's
    /// collection may change meanwhile.
    /// </summary>
    public void TryAddChibics(IEnumerable<Adept> adepts, float delayBetweenChibik, bool isFirstInit) =>
        ScreenScaler.Get.Run(CreateChibics([.. adepts], delayBetweenChibik, isFirstInit));

    public void SoundSpawn() => Audio?.PlaySound(ClipType.GetDarkEnergyBuyAdept, false, SpawnChannel);

    private IEnumerable<Wait> CreateChibics(Adept[] adepts, float delayBetweenChibik, bool isFirstInit)
    {
        // A first batch waits until a running one has ended; later batches do not wait.
        if (isFirstInit)
            yield return Wait.While(() => isChibiCreated);

        isChibiCreated = true;
        try
        {
            foreach (var adept in adepts)
            {
                if (!IsAlive)
                    yield break;

                // It may have been merged away while it waited for its turn.
                if (adept.IsRemoved || FigureOf(adept) is not null)
                    continue;

                CreateChibi(adept, isFirstInit);
                // On an unbuilt island there is no pause, so all the figures appear in the same
                // frame.
                if (ModelBuilding.IsBuilt)
                    yield return Wait.Seconds(delayBetweenChibik);
            }

            onCompleteSpawnChibik.Raise();
        }
        finally
        {
            // In a finally block, so that a batch cut short does not leave the next first batch
            // waiting forever.
            isChibiCreated = false;
        }
    }

    private void CreateChibi(Adept adept, bool isFirstInit)
    {
        var figure = PlaceFigure(adept, isFirstInit ? IslandPlan.Door : IslandRoads.Middle);
        if (!ModelBuilding.IsBuilt)
        {
            JoinFight(figure);
        }
        else if (!IsNextSpawnWithoutEffect)
        {
            if (Node.ActiveInHierarchy && !isKept)
                SoundSpawn();
            onStartSpawnChibik.Raise();
            Puff(figure);
            // A first figure stands at the door and takes the road out of the castle; a later one
            // starts in the middle and heads for the junction. One that already carries a load
            // goes to the castle instead.
            figure.StartMove(MoveChibiMain(figure, isPassPrepare: !isFirstInit));
        }

        // Cleared on an unbuilt island too, where JoinFight moves the figure whatever the flag
        // says.
        IsNextSpawnWithoutEffect = false;
    }

    private AdeptView PlaceFigure(Adept adept, Vector2 place)
    {
        var figure = poolAdepts.Rent();
        // The default place is in island coordinates and the parent stands at (0, -2.6), so a
        // place of (0, 0) becomes (0, 2.6) within it. PositionAfterSpawn is already local and is
        // used as it is.
        figure.Node.Position = PositionAfterSpawn == Vector2.Zero ? place - ParentChibiks.Position : PositionAfterSpawn;
        PositionAfterSpawn = Vector2.Zero;
        // Only the defenders get this look: figures that come once the defence has moved up are
        // the player's.
        if (!ModelBuilding.IsBuilt && !isMoveToDefence)
            figure.SetTypeModelInner(ModelResourceType.AdeptInnerEvil);

        figure.IsInvisible = isKept;
        figure.MoveToTop(currentAddingToSortingOrder);
        figure.RunEffect(currentFactorSpeed);
        figure.SetModel(adept);
        SubscribeAdeptEvents(figure);
        chibcsRun.Add(figure);
        return figure.Named($"chibi_{chibcsRun.Count}");
    }
}
