/*
 * Plays sounds on five channels and steers the levels of the current mixer. A ClipType is first
 * turned into a Sound by Find, and named methods such as ClickSound draw a random variant; nothing
 * new starts while IsSound is false. The mood follows from isNearIsland and isSpeedPlay, whose
 * setters store the flag and then call EnterMood to blend to the matching snapshot. PlayReward
 * lowers the mix and needs a later EndReward to end its loop and bring the mood back. Construct
 * must run before a ClipType is played, because Find reads data.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Settings;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Data.Sounds;

/// <summary>Plays the game's sounds and music, and moves the mix between its moods.</summary>
public sealed class AudioManager : Component
{
    private const int ClickChannel = 0;
    private const int ActionChannel = 2;
    private const int JingleChannel = 3;

    // The jingles play in the effects group, so even the lowest mood leaves that one alone.
    private static readonly MixSnapshot defaultSnapshot = new(Music: -2, World: -6);
    /// <summary>
    /// The fast variants change only Rhythm, which they bring to the same level as Music.
    /// </summary>
    private static readonly MixSnapshot defaultFastSnapshot = defaultSnapshot with { Rhythm = -2 };
    private static readonly MixSnapshot nearIslandSnapshot = new(Music: -4, World: 0);
    private static readonly MixSnapshot nearIslandFastSnapshot = nearIslandSnapshot with { Rhythm = -4 };
    private static readonly MixSnapshot lowMusicSnapshot = new(Music: -14, World: -6);
    private static readonly MixSnapshot lowAllSnapshot = new(Music: -30, World: -30);

    /// <summary>
    /// The index is the channel number, so callers may pass 0 to 4.
    /// </summary>
    private readonly SoundChannel[] sound = [new(), new(), new(), new(), new()];
    private readonly Sound[] click = Sound.Variants("click");
    private readonly Sound[] pickGold = Sound.Variants("pick-gold");
    private readonly Sound[] clickBarrels = Sound.Variants("barrel-hit");
    private readonly Sound[] jumpIslandActive = Sound.Variants("jump-island");
    private readonly Sound[] jumpAdept = Sound.Variants("jump-adept");
    private readonly Sound[] jumpAdeptEnd = Sound.Variants("jump-land");
    private MainGameData data = null!;
    /// <summary>
    /// The pending start of the looping middle part of a reward jingle.
    /// </summary>
    private Routine? middleReward;
    /// <summary>
    /// The crystal balance at the last update signal; null until the first one.
    /// </summary>
    private BigInteger? crystalsHeard;
    private bool isSpeedPlay;
    private bool isNearIsland;

    public bool IsSound { get; private set; } = true;

    public bool IsMusic { get; private set; } = true;

    [Inject]
    public void Construct(MainGameData data, Container container)
    {
        this.data = data;
        // The location manager is optional: without one, only a direct call to SetSpeedUp changes
        // the tempo.
        if (container.TryResolve<LocationManager>() is { } locations)
            Listen(locations.onSpeedUp, SetSpeedUp);
    }

    public void PlaySound(ClipType clip, bool isLoop = false, int index = 0) => PlaySound(Find(clip), isLoop, index);

    /// <summary>
    /// A request made while the sound is off is dropped, not kept for later. The default index is
    /// the click channel.
    /// </summary>
    public void PlaySound(Sound? audioClip, bool isLoop = false, int index = 0)
    {
        if (IsSound)
            sound[index].Play(audioClip, isLoop);
    }

    public void PlayOneShootSound(ClipType clip, int index = JingleChannel) => PlayOneShootSound(Find(clip), index);

    public void PlayOneShootSound(Sound? clip, int index = JingleChannel)
    {
        if (IsSound)
            sound[index].PlayOver(clip);
    }

    public void ClickSound() => PlayAny(click, ClickChannel);

    public void PickGold() => PlayAny(pickGold, ActionChannel);

    public void BarrelHit() => PlayAny(clickBarrels, ActionChannel);

    public void JumpAdept() => PlayAny(jumpAdept, ActionChannel);

    public void ActiveJumpIsland() => PlayAny(jumpIslandActive, JingleChannel);

    public void CompleteJumpAdept() => PlayAny(jumpAdeptEnd, JingleChannel);

    /// <summary>Opens the reward jingle, whose middle part then loops until <see cref="EndReward"/>.</summary>
    public void PlayReward(bool isFast = false)
    {
        if (!IsSound)
            return;
        // Comes after the IsSound check, so a reward without sound leaves the mix as it is.
        Mixer.Current.BlendTo(lowAllSnapshot, 0.4f);
        PlaySound(isFast ? ClipType.RewardFastChest : ClipType.RewardFirst, index: JingleChannel);
        // Cancels the timer of an earlier reward, which could otherwise start its loop in the
        // middle of this opening.
        middleReward?.Stop();
        // Read after the opening was put on the channel, so the loop follows when that clip has
        // run out. Without a clip the wait is 0.
        var opening = sound[JingleChannel].Clip?.Seconds ?? 0;
        middleReward = After(opening, () => PlaySound(ClipType.RewardMiddle, true, JingleChannel));
    }

    public void EndReward()
    {
        // With the sound switched off meanwhile, nothing would replace the loop, and it would be there on switching back.
        sound[JingleChannel].Stop();
        PlaySound(ClipType.RewardEnd, index: JingleChannel);
        // Matters when the reward is closed during the opening: the timer would still fire and
        // start the loop after the ending.
        middleReward?.Stop();
        // Runs even with the sound off, since PlayReward may have lowered the mix before the
        // switch.
        EnterMood(0.5f);
    }

    public void TransitToNearIsland(float time)
    {
        isNearIsland = true;
        EnterMood(time);
    }

    public void TransitToDefault(float time)
    {
        isNearIsland = false;
        EnterMood(time);
    }

    /// <summary>
    /// Sets no flag, so the next EnterMood, from a transit or a change of speed, replaces this mix.
    /// </summary>
    public void TransitToLowMusic(float time) => Mixer.Current.BlendTo(lowMusicSnapshot, time);

    public void SetSpeedUp(float factor)
    {
        // A factor of exactly 1 is normal speed; only a larger one brings in the fast mix.
        isSpeedPlay = factor > 1;
        EnterMood(0.3f);
    }

    public void UpdateCoins(CurrencyType currencyType)
    {
        if (currencyType != CurrencyType.Crystal)
            return;

        // A counter that only redraws raises the same signal, long after the debit.
        var currencies = CurrencyController.Get;
        var crystals = currencies.GetValue(CurrencyType.Crystal);
        // A debit from 50 to 40 is heard once: the signal repeated at 40 finds the same balance
        // and stays silent. The first signal compares with null, which differs from any balance.
        if (currencies is { IsDecrement: true, LastDecrementCurrency: CurrencyType.Crystal } && crystals != crystalsHeard)
            PlaySound(ClipType.BuyHard, index: ActionChannel);
        // Stored after gains too, so that the next debit is compared with the latest balance.
        crystalsHeard = crystals;
    }

    public void SetMusicPlay(bool isPlay)
    {
        IsMusic = isPlay;
        // Changes only the volume; the music loops keep running and are heard again where they
        // have got to.
        Mixer.Current.MusicVol = isPlay ? 0 : Mixer.Silence;
    }

    public void SetPlaySound(bool isPlay)
    {
        IsSound = isPlay;
        // Silences what is already playing, while IsSound keeps new sounds from starting.
        Mixer.Current.SoundVol = isPlay ? 0 : Mixer.Silence;
    }

    protected override void OnCreate() => EnterMood(0);

    protected override void OnStart()
    {
        Listen(CurrencyController.Get.onUpdateView, UpdateCoins);
        // Both loops start together whatever the mood, and the snapshots decide how loud each one
        // is.
        new SoundChannel(SoundGroup.Music).Play(Sound.Get("music"), loop: true);
        new SoundChannel(SoundGroup.Rhythm).Play(Sound.Get("music-rhythm"), loop: true);
    }

    private Sound? Find(ClipType clip) => Sound.Find(data.FindClipByType(clip));

    /// <summary>
    /// The array must not be empty, as one entry is picked even while the sound is off.
    /// </summary>
    private void PlayAny(Sound[] variants, int index) => PlaySound(variants[Stage.Random.Next(variants.Length)], index: index);

    private void EnterMood(float time)
    {
        var snapshot = (isNearIsland, isSpeedPlay) switch
        {
            (true, true) => nearIslandFastSnapshot,
            (true, false) => nearIslandSnapshot,
            (false, true) => defaultFastSnapshot,
            (false, false) => defaultSnapshot,
        };
        Mixer.Current.BlendTo(snapshot, time);
    }
}
