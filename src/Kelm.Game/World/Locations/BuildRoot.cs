/*
 * Init starts a routine that offers the current tutorial conditions every half second, and the
 * routine is kept per location type so that the next Init can stop it. The fading methods all end
 * in FadeAll, which gives the living objects one alpha and may spare a single id. DisableAll sets
 * the lock that turns the two Except methods into no-ops, and EnableAll clears it.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Picking;

namespace Kelm.Game.World.Locations;

/// <summary>The root of an island map: it fades the islands around the focused one and lets tutorials start.</summary>
public class BuildRoot : SelectedLocationRoot
{
    private const float PollSeconds = 0.5f;

    private static readonly PerRun<Dictionary<LocationType, Routine>> Polls = new(() => []);

    private IReadOnlyList<TutorialConditionType> checkTutor = [];
    private bool isLockExceptFading;
    private bool isFastFade;

    public CustomGraphicRaycaster CustomGraphicRaycaster { get; } = new();

    public override void Init()
    {
        // The poll outlives the map, so that tutorials also start during an event; the next visit replaces it.
        Polls.Value.GetValueOrDefault(Location.LocationType)?.Stop();
        Polls.Value[Location.LocationType] = ScreenScaler.Get.Run(PollTutorials());
        player.GetOneEntity<BonusDropEntity>().ClearDrop();
    }

    public void SetLockExceptFading(bool isLock) => isLockExceptFading = isLock;

    public void SetFastFade(bool isFast) => isFastFade = isFast;

    public void ReplaceCheckTutor(IReadOnlyList<TutorialConditionType> conditions) => checkTutor = conditions;

    public void DisableAll()
    {
        isLockExceptFading = true;
        FadeAll(0);
    }

    public void EnableAll()
    {
        isLockExceptFading = false;
        FadeAll(1);
    }

    public void DisableAllExcept(LocationObjectId locationObjectId)
    {
        if (!isLockExceptFading)
            FadeAll(0, locationObjectId);
    }

    public void EnableAllExcept(LocationObjectId locationObjectId)
    {
        if (!isLockExceptFading)
            FadeAll(1, locationObjectId);
    }

    private void FadeAll(float alpha, LocationObjectId? except = null)
    {
        // Walks a copy, so objects may join or leave the list while the fades are being started.
        foreach (var item in LocationObjects.ToArray())
        {
            if (item.IsAlive && item.IDObject != except)
                item.FadeAllGraphic(alpha, isFastFade);
        }
    }

    private IEnumerable<Wait> PollTutorials()
    {
        yield return Wait.Until(() => root.Tutorial.Node.ActiveInHierarchy);
        while (true)
        {
            // The field is read anew in each round, so a list from ReplaceCheckTutor counts
            // without restarting the routine. Earlier conditions take precedence: the first that
            // starts a tutorial ends the round.
            for (var i = 0; i < checkTutor.Count; i++)
            {
                if (root.Tutorial.CheckStartTutor(checkTutor[i]))
                    break;
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
