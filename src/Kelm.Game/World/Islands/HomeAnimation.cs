using Kelm.Engine.Animation;

namespace Kelm.Game.World.Islands;

/// <summary>Plays the clips of a building, of its ruin and of its island's portal.</summary>
/// <param name="homeAnimations">Every rig that shows the building; they all play the same clip.</param>
public sealed class HomeAnimation(Rig[] homeAnimations, Rig? destroyAnim = null, Rig? portal = null) : Component
{
    public const string CompleteBuildKey = "devastation";
    public const string IdleKey = "idle";
    public const string LevelUpKey = "level_up";
    public const string PlaceResourceKey = "replenishment";
    public const string ActionPortal = "action";
    public const string DestroyAnimation = "destroy";

    // A clip that plays once lies over the idle loop, so that smoke and flags go on undisturbed.
    private const int LoopTrack = 0;
    private const int GestureTrack = 1;

    private Playhead? trackDestroy;
    private bool isBuilding;

    /// <summary>Where the building takes up the ruin's clip when the ruin is destroyed under it, in seconds.</summary>
    public float OffsetTimeRestoreAnim { get; init; }

    public void SetAnimation(string nameAnim, bool isLoop, float timeOffset = 0)
    {
        foreach (var rig in homeAnimations)
        {
            if (!rig.HasClip(nameAnim))
            {
                Log.Warning($"Rig \"{rig.Source}\" has no clip \"{nameAnim}\".");
                return;
            }

            rig.Play(nameAnim, isLoop, isLoop ? LoopTrack : GestureTrack).Time = timeOffset;
        }
    }

    public void PlayCompleteBuild() => SetAnimation(CompleteBuildKey, isLoop: false);

    public void PlaceResource() => SetAnimation(PlaceResourceKey, isLoop: false);

    public void LevelUp() => SetAnimation(LevelUpKey, isLoop: false);

    public void PlayPortal() => portal?.Play(ActionPortal, then: IdleKey);

    /// <summary>Makes the building land with a bounce when it first shows.</summary>
    public void SetBuilding() => isBuilding = true;

    /// <summary>The ruin's collapse runs backwards as the build goes from 0 to 1.</summary>
    public void PlayBuildAnimation(float progress)
    {
        if (destroyAnim is null)
            return;
        trackDestroy ??= destroyAnim.Play(DestroyAnimation);
        trackDestroy.Speed = 0;
        trackDestroy.Time = (1 - progress) * trackDestroy.Seconds;
    }

    protected override void OnStart()
    {
        foreach (var rig in homeAnimations)
            Listen(rig.onComplete, clip => OnEndAnimation(rig, clip));
        SetAnimation(IdleKey, isLoop: true);
        if (isBuilding)
            PlayCompleteBuild();
        isBuilding = false;
        PlayPortal();
        destroyAnim?.WhenDestroyed(() =>
        {
            if (IsRunning)
                SetAnimation(DestroyAnimation, isLoop: false, OffsetTimeRestoreAnim);
        });
    }

    private static void OnEndAnimation(Rig rig, string clip)
    {
        if (clip != IdleKey)
            rig.Stop(GestureTrack);
    }
}
