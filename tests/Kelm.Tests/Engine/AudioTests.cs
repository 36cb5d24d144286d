/*
 * Checks the synthesised sounds by themselves and then what the mixer makes of them. SamplesOf
 * gives the raw wave of one sound, while Listen pulls rendered output from the shared
 * Mixer.Current, which moves its playback and fades forward. Tests of the mixer therefore connect
 * it first, start their sounds, and then listen in the order in which time should pass. The
 * remaining tests feed broken recipe files to the loader and read its error message.
 */
using Kelm.Engine.Audio;

namespace Kelm.Tests.Engine;

public sealed class AudioTests : StageTest
{
    private static float Peak(ReadOnlySpan<float> samples) => samples.ToArray().Max(Math.Abs);

    private static float[] SamplesOf(Sound sound) => Array.ConvertAll(sound.Synthesise().ToArray(), sample => (float)sample);

    private static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        // Renders in blocks of 441 samples, the last one possibly shorter. Chunking the indices
        // gives each block its start in block[0] and its size in Length.
        foreach (var block in samples.Index().Select(sample => sample.Index).Chunk(441))
            Mixer.Current.Render(samples.AsSpan(block[0], block.Length));
        return samples;
    }

    [Fact]
    public void Every_sound_is_soft_as_long_as_it_says_and_free_of_clicks_at_its_ends()
    {
        Parallel.ForEach(Sound.All, sound =>
        {
            var samples = SamplesOf(sound);
            Assert.InRange(Peak(samples), 0.05f, 0.45f);
            Assert.Equal(sound.Seconds, (float)samples.Length / Mixer.SampleRate, 0.001f);

            // Across a loop's seam the wave must carry on as it was going.
            var jolt = sound.IsLoop ? samples[0] - (2 * samples[^1]) + samples[^2] : Math.Abs(samples[0]) + Math.Abs(samples[^1]);
            // For a loop the jolt is the change of slope across the seam: ending on 0.10, 0.11 and
            // starting at 0.12 gives 0.12 - 0.22 + 0.10 = 0. Other sounds must simply begin and
            // end near zero.
            Assert.True(Math.Abs(jolt) < 0.002f, $"{sound.Id} jolts by {jolt}");
        });
    }

    [Fact]
    public async Task A_channel_replaces_its_clip_while_overlays_pile_up_without_clipping()
    {
        await Mixer.Current.Connect();
        var channel = new SoundChannel();

        channel.Play(Sound.Get("reward-middle"), loop: true);
        // Only the last 4410 samples are looked at, to show that the loop is still sounding after
        // four seconds.
        Assert.True(Peak(Listen(4).AsSpan(^4410)) > 0.01f);
        channel.Play(Sound.Get("click"));
        // Exact silence needs both: the loop was replaced, and the click that replaced it has
        // ended.
        Assert.Equal(0, Peak(Listen(0.3f).AsSpan(^4410)));

        for (var i = 0; i < 50; i++)
            channel.PlayOver(Sound.Get("crown-thunder"));
        // Fifty overlays add up to far more than full scale, so the mixer has to hold the peak at
        // 1 without making the sound quiet.
        Assert.InRange(Peak(Listen(0.3f)), 0.9f, 1);
    }

    /// <summary>
    /// Levels are in decibels: -6 gives about 0.5 and -20 gives 0.1. The rows that expect sound
    /// silence the other volume, which shows that a group obeys only its own.
    /// </summary>
    [Theory]
    [InlineData(SoundGroup.Music, Mixer.Silence, 0, 0, 0)]
    [InlineData(SoundGroup.Music, 0, Mixer.Silence, -6, 0.5f)]
    [InlineData(SoundGroup.World, 0, Mixer.Silence, 0, 0)]
    [InlineData(SoundGroup.World, Mixer.Silence, 0, -20, 0.1f)]
    public async Task Volumes_and_snapshots_set_the_level(SoundGroup group, float music, float sounds, float level, float gain)
    {
        var mixer = Mixer.Current;
        await mixer.Connect();
        var sound = Sound.Get("reward-middle");
        (mixer.MusicVol, mixer.SoundVol) = (music, sounds);

        new SoundChannel(group).Play(sound, loop: true);
        mixer.BlendTo(new(Music: level, World: level), 0.3f);
        // Outlasts the 0.3 second blend, so the measurement below sees only the final level.
        Listen(0.4f);

        // Listening for one whole lap of the loop is sure to include its loudest sample, wherever
        // playback stands.
        Assert.Equal(gain, Peak(Listen(sound.Seconds)) / Peak(SamplesOf(sound)), 0.01f);
    }

    [Theory]
    [InlineData("""{ "a": { "layers": [{ "voice": "bell", "notes": "H4" }] } }""")]
    [InlineData("""{ "a": { "layers": [{ "voice": "kazoo", "notes": "C4" }] } }""")]
    [InlineData("""{ "a": { "layers": [] } }""")]
    [InlineData("{")]
    public void A_broken_recipe_names_its_file(string text)
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "broken.json"), text);

        Assert.Contains("broken.json", Assert.Throws<ContentException>(() => Sound.Load(folder.FullName)).Message);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_broken_recipe_names_its_line_as_an_editor_counts_it()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "broken.json"), "{\n  \"a\": {\n    \"layerz\": [] } }");

        var message = Assert.Throws<ContentException>(() => Sound.Load(folder.FullName)).Message;
        folder.Delete(recursive: true);

        // The JSON reader counts lines from zero and would say 2, while the misspelt key stands on
        // the third line of the text.
        Assert.Contains("line 3:", message);
        Assert.DoesNotContain("LineNumber", message);
    }
}
