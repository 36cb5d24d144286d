/*
 * Checks which sounds AudioManager starts and how it changes the mixer's snapshot and volumes. The
 * constructor binds the game data, spawns the manager and then records the id of each sound the
 * mixer plays in heard. Tests call the manager or the currency controller and compare that list
 * and the mixer state.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Sounds;

namespace Kelm.Tests.Data;

public sealed class AudioManagerTests : StageTest
{
    private readonly MainGameData data = MainGameData.Load();
    private readonly List<string> heard = [];
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        Stage.Container.Bind(data);
        audio = Stage.Root.Spawn(new AudioManager());
        Step();
        // Subscribed after the first frame, so anything played while the manager starts up stays
        // out of heard.
        Mixer.Current.onPlay.Add(sound => heard.Add(sound.Id));
    }

    [Fact]
    public void Every_clip_type_has_a_sound() =>
        Assert.All(Enum.GetValues<ClipType>(), type => Assert.NotNull(Sound.Find(data.FindClipByType(type))));

    [Theory]
    [InlineData(20, "reward-first reward-end")]
    [InlineData(200, "reward-first reward-middle reward-end")]
    public void The_reward_jingle_ducks_the_mix_and_loops_only_until_it_is_ended(int frames, string expected)
    {
        audio.TransitToNearIsland(0);
        audio.SetSpeedUp(2);
        var mood = Mixer.Current.Snapshot;

        audio.PlayReward();
        // Ended after 20 frames, the jingle skips its middle part; after 200 frames the middle has
        // begun, and it is listed once however long it loops.
        Step(frames);
        Assert.True(Mixer.Current.Snapshot.Music < mood.Music);
        audio.EndReward();
        Step(200);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Same(mood, Mixer.Current.Snapshot);
        // Dropping the speed to 1 silences the rhythm alone, which shows that the restored
        // snapshot still follows the speed.
        audio.SetSpeedUp(1);
        Assert.Equal(mood with { Rhythm = Mixer.Silence }, Mixer.Current.Snapshot);
    }

    [Fact]
    public void With_the_sound_off_nothing_plays_or_ducks_and_the_music_stays()
    {
        var mood = Mixer.Current.Snapshot;

        audio.SetPlaySound(false);
        audio.PlayReward();
        audio.ClickSound();
        audio.PlayOneShootSound(ClipType.GetGold);

        Assert.Empty(heard);
        Assert.Equal((mood, Mixer.Silence, 0), (Mixer.Current.Snapshot, Mixer.Current.SoundVol, Mixer.Current.MusicVol));
    }

    [Fact]
    public void Only_spending_crystals_rings_and_once_a_purchase()
    {
        var currencies = CurrencyController.Get;

        currencies.Add(50, CurrencyType.Crystal);
        currencies.Decrement(5, CurrencyType.Crystal);
        currencies.Decrement(5, CurrencyType.Crystal);
        currencies.UpdateAllView();
        currencies.Decrement(5, CurrencyType.Gold);
        currencies.UpdateAllView();

        // The two entries match the two crystal payments. Adding crystals, paying gold and
        // refreshing the views contribute none.
        Assert.Equal(["buy-hard", "buy-hard"], heard);
    }
}
