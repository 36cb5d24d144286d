using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.World.Workers.Figures;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.World.Workers;

// An island that is not built yet: its defenders patrol, meet the player's fighters, and lose.
public partial class ChibikSpawner
{
    private const int GuardLevel = 2;
    private const float VictorySeconds = 2.2f;

    /// <summary>The figures that came while the defence stood: the player's fighters.</summary>
    private readonly List<AdeptView> chibicsDefence = [];
    private bool isMoveToDefence;

    public IEnumerable<Wait> MoveChibiStart(AdeptView figure)
    {
        yield return Walk(Roads.ToPrepare, figure);
        if (figure.AdeptModel.LevelUpgrade == GuardLevel)
        {
            yield return Walk(FirstFree(Roads.CastlePatrol1, Roads.CastlePatrol2) ?? Roads.PatrolCenter, figure);
        }
        else if (FirstFree(Roads.Patrol1, Roads.Patrol2) is { } patrol)
        {
            while (figure.IsActive)
                yield return Walk(patrol, figure);
        }
    }

    public void MoveToDefence()
    {
        if (isMoveToDefence || chibcsRun.Count != ModelBuilding.CountStartAdepts)
            return;

        isMoveToDefence = true;
        foreach (var figure in chibcsRun)
            figure.StartMove(MoveChibiDefence(figure));
    }

    public IEnumerable<Wait> MoveChibiDefence(AdeptView figure) => Roads.ToFightDefence.MoveChibiByPath(figure);

    public IEnumerable<Wait> MoveChibiFightAttack(AdeptView figure) => Roads.ToFightAttack.MoveChibiByPath(figure);

    public IEnumerable<Wait> MoveChibiCenter(AdeptView figure, bool isDefence) =>
        (isDefence ? Roads.ToFightCompleteDefence : Roads.ToFightComplete).MoveChibiByPath(figure);

    public void MoveFightToCenterAll()
    {
        foreach (var figure in chibcsRun)
            figure.StartMove(MoveChibiCenter(figure, isDefence: !chibicsDefence.Contains(figure)));
    }

    /// <summary>Not on the spawner's own node: the callback must come even if the island is faded out meanwhile.</summary>
    public void WinAdepts(Action? onComplete) => ScreenScaler.Get.Run(Celebrate(onComplete));

    /// <summary>Ends the fight: whoever is still the island's adept gets a worker's look and goes to work.</summary>
    public void ClearAllRemovedAdepts()
    {
        foreach (var figure in chibcsRun.ToArray())
        {
            if (figure.AdeptModel.IsRemoved || !ModelBuilding.Adepts.Contains(figure.AdeptModel))
            {
                RemoveAdeptView(figure);
                continue;
            }

            figure.SetTypeModelInner(ModelResourceType.AdeptInner);
            figure.RemoveInner();
            figure.CreateAdeptInner();
            figure.SetTapAllow(true);
            figure.StartMove(MoveChibiMain(figure, isPassPrepare: true));
        }

        chibicsDefence.Clear();
        isMoveToDefence = false;
    }

    private static ChibikPath? FirstFree(ChibikPath first, ChibikPath second) =>
        !first.IsContainsAdept() ? first : !second.IsContainsAdept() ? second : null;

    private void JoinFight(AdeptView figure)
    {
        figure.SetTapAllow(false);
        if (isMoveToDefence)
            chibicsDefence.Add(figure);
        figure.StartMove(isMoveToDefence ? MoveChibiFightAttack(figure) : MoveChibiStart(figure));
    }

    // After a fight it is the victory that sends everyone to work.
    private void CompleteBuild()
    {
        if (!isMoveToDefence)
            ClearAllRemovedAdepts();
    }

    private IEnumerable<Wait> Celebrate(Action? onComplete)
    {
        foreach (var figure in chibcsRun)
        {
            figure.StopMove();
            figure.WinAnimation();
        }

        Audio?.PlaySound(ClipType.AdeptWin, false, EffectChannel);
        yield return Wait.Seconds(VictorySeconds);
        if (!IsAlive)
            yield break;

        chibcsRun.ForEach(figure => figure.IdleAnimation());
        ClearAllRemovedAdepts();
        onComplete?.Invoke();
    }
}
