namespace Kelm.Game.Events.Battle.Arena;

/// <summary>One side of the arena: an island, and on it a fighter with a small worker for a second.</summary>
public sealed partial class ArenaSide : Component
{
    public const string HitEvent = "hit";

    public const string Show = "Show";
    public const string Drop = "Remove";
    public const string Away = "Away";
    public const string End = "End";
    public const string ToCenter = "ToCenter";
    public const string MoveBack = "MoveBack";
    public const string IsShowFirst = "IsShowFirst";

    private const string Idle = "idle";
    private const int DriftTrack = 1;

    private readonly string skin;

    public bool IsPresent => Figure.ActiveSelf && Moves.Current is not (End or MoveBack or Gone);

    public bool IsIslandWhole => island.Current == Idle;

    /// <summary>Swings the staff. The fighter raises <see cref="HitEvent"/> at the moment of the blow.</summary>
    public void Cast() => Fighter.Play("event_hit");

    public void Strike(ArenaSide target)
    {
        Fighter.Play(Idle, loop: true);
        Lightning.SetActive(true);
        target.Wear("_bones", "event_electro");
        worker.Play("jump", then: Idle);
    }

    public void Recover() => Wear("", Idle);

    public void Crumble()
    {
        Wear("_sad", Idle);
        island.Play("Destruction");
    }

    public void Fall()
    {
        island.Play("levitation", loop: true, DriftTrack);
        Moves.Fire(Drop);
    }

    public void RebuildIsland()
    {
        island.ResetPose();
        island.Play("Recovery", then: Idle);
    }

    private void Wear(string skinEnding, string clip)
    {
        Fighter.SetSkin(skin + skinEnding);
        Fighter.ResetPose();
        Fighter.Play(clip, loop: true);
    }
}
