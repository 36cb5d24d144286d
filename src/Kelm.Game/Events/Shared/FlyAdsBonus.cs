using Kelm.Engine.Audio;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Sounds;

namespace Kelm.Game.Events.Shared;

/// <summary>A balloon that floats in an event's place and offers an advertisement for the event's currency.</summary>
public sealed partial class FlyAdsBonus : Component
{
    private const string FlyAway = "FlyAway";
    private const int SoundChannel = 4;

    private static readonly Vector2 StartFlyOffset = new(0.017f, 1.14f);

    /// <summary>Subscribe before the balloon is first shown.</summary>
    public readonly Signal onSelect = new();

    public AudioManager? Audio { get; set; }

    public Vector2 PositionStartFly => flyBonus.Node.WorldPosition + StartFlyOffset;

    public void SetShow(bool isShown) => Node.SetActive(isShown);

    public void SetCount(string count) => countText.Text = count;

    public void GoFlyAway()
    {
        if (IsRunning)
            flyBonusAnimate.Fire(FlyAway);
    }

    public void OnFlyAway()
    {
        EndSound();
        SetShow(false);
    }

    protected override void OnStart()
    {
        flyBonus.onSelect.SwapWith(onSelect);
        Audio?.PlaySound(ClipType.AdsBonusFly, isLoop: true, SoundChannel);
    }

    protected override void OnDestroy()
    {
        if (Node.ActiveSelf)
            EndSound();
    }

    private void EndSound() => Audio?.PlaySound(ClipType.AdsBonusFly, isLoop: false, SoundChannel);
}
