using System.Globalization;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Sounds;
using Kelm.Game.Ui.Controls.Flights;

namespace Kelm.Game.Events.Shared;

/// <summary>A balloon that floats in an event's place and offers an advertisement for the event's currency.</summary>
public sealed partial class FlyAdsBonus : Component
{
    private const string FlyAway = "FlyAway";
    private const int CoinChannel = 2;
    private const int SoundChannel = 4;

    private static readonly Vector2 StartFlyOffset = new(0.017f, 1.14f);

    /// <summary>Subscribe before the balloon is first shown.</summary>
    public readonly Signal onSelect = new();

    public AudioManager? Audio { get; set; }

    public Vector2 PositionStartFly => flyBonus.Node.WorldPosition + StartFlyOffset;

    /// <summary>Offers an event's advertisements for as long as it allows them.</summary>
    public void Init(BaseEventEntity timed, AudioManager audio)
    {
        Audio = audio;
        SetCount(timed.CountAddResourceForAds.ToString(CultureInfo.InvariantCulture));
        Listen(onSelect, timed.AddResourceForAds);
        Listen(timed.onStartAdsWork, GoFlyAway);
        SetShow(timed.IsCanAdsReward);
    }

    /// <summary>Sends the coins of a watched advertisement to their counter. Credit them first.</summary>
    /// <param name="coinsPerSound">Every how many coins the sound is played.</param>
    public void FlyCurrency(Node counter, string flight, ClipType sound, int coinsPerSound)
    {
        // An advertisement can also be watched from a page, when the balloon is gone.
        flyIcon.Node.WorldPosition = IsRunning ? PositionStartFly : Stage.Camera.Position;
        FlyCoins.Fly(flyIcon, counter, flight, (type, index) =>
        {
            if (type == CompleteCallbackType.Each && index % coinsPerSound == 0)
                Audio?.PlaySound(sound, index: CoinChannel);
        });
    }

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
