/*
 * Checks the guide that speaks in the tutorial, from the first typed letter to the tap that sends
 * it away, along with its formatters and the errand panel. Begin runs a step as the tutorial would
 * and plays the first frames. After that Speaker and Words find the guide and its label on the
 * stage afresh at each use, so they follow a guide that is replaced.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Text;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Speakers;
using Kelm.Game.Tutorial.Speakers.Formatters;
using Kelm.Tests.Ui;

namespace Kelm.Tests.Tutorial;

public sealed class SpeakerTests : InterfaceGame
{
    private const string Long =
        "Every island once had a light of its own, and every one of them can be lit again, if you are patient.";

    private static Chibik? Speaker => Stage.Find<Chibik>();

    private static Label Words => Speaker!.Node.FindChild("Say")!.Get<Label>()!;

    [Fact]
    public void The_first_tap_completes_the_text_and_the_second_sends_the_guide_away()
    {
        Begin(new() { SayText = Long });
        // Only 0.04 seconds have been played, so this tap arrives while the text is still being
        // typed.
        Tap(Ui.Canvas);
        Assert.True(Tutorial.IsInputBlocked);
        Assert.True(Words.VisibleCharacters >= Long.Length);
        Assert.False(Words.Overflows);
        Assert.InRange(Words.LineCount, 1, 3);

        Tap(Ui.Canvas);
        Assert.Null(Speaker);
        Assert.False(Tutorial.IsInputBlocked);
    }

    [Fact]
    public void A_long_text_is_typed_from_the_bubble_s_first_frames_at_the_size_and_place_that_it_keeps()
    {
        Begin(new() { SayText = Long });
        var bubble = Speaker!.Node.FindChild("Bubble")!;
        // Collects the distinct looks of the label while letters are visible. If the text were
        // resized or shifted during typing, the set would hold more than one.
        HashSet<(float, float, Vector2)> looks = [];
        var emptyFrames = 0;
        for (var frames = 0; Words.VisibleCharacters < Long.Length; frames++)
        {
            // Stops a text that is never completed after 120 frames, which is two seconds.
            Assert.True(frames < 120);
            if (Words.VisibleCharacters > 0)
                looks.Add((Words.FontSize, Words.Node.Size.X, FirstLetterOnScreen()));
            else if (bubble.Scale.X > 0)
                emptyFrames++;
            Play(1f / 60);
        }

        Assert.InRange(emptyFrames, 0, 2);
        Assert.Equal([(Words.FontSize, Words.Node.Size.X, FirstLetterOnScreen())], looks);
        Assert.InRange(Words.LineCount, 1, 3);
    }

    [Fact]
    public void A_frozen_guide_takes_no_taps_and_makes_way_for_the_next()
    {
        Begin(new() { SayText = "One", IsFreeze = true, IsFastFreeze = true });
        Play(0.5);
        Assert.False(Tutorial.IsInputBlocked);
        Tap(Words);
        Assert.False(Speaker!.IsContinue);

        // The first guide is still frozen here. Single below fails if its figure stays beside the
        // new one.
        Begin(new() { SayText = "Two", ChibikAnimType = ChibikTutorialAnimation.AnimType.alarming });
        var figure = Speaker.Node.Parent!.GetAllInChildren<Rig>().Single();
        Assert.Equal(("Two", "alarming_appearance"), (Words.Text, figure.Current));
        Play(1);
        Assert.Equal(("alarming", 1), (figure.Current, figure.Track().Speed));
    }

    /// <summary>
    /// Only the last part of a dotted name matters, so an old full name still finds its class. A
    /// name outside the known set gives null, even if such a type exists.
    /// </summary>
    [Theory]
    [InlineData("Data.Tutorial.FormatSay.SayFactorBonus", typeof(SayFactorBonus))]
    [InlineData("SaySpeedRevenue", typeof(SaySpeedRevenue))]
    [InlineData("System.Object", null)]
    public void Only_the_known_formatters_can_be_named(string name, Type? kind) =>
        Assert.Equal(kind, new FormatSayData(name).Create()?.GetType());

    [Fact]
    public void An_errand_that_was_slid_aside_comes_back_to_be_claimed()
    {
        // The first tap slides the errand off the left edge, where the seal cannot be reached.
        // CompleteQuest has to bring it back before the seal can be tapped.
        var errand = Tutorial.TutorUIVisual.Spawn(new QuestChibik { IsCanTapComplete = true });
        var seal = errand.Node.FindChild("Complete")!;
        Tutorial.BlockInput(false);
        Tap(errand);
        Play(0.6);
        Assert.True(Stage.Camera.WorldToScreen(seal.WorldCenter).X < 0);

        errand.CompleteQuest();
        Play(1.1);
        Tap(seal);
        Assert.True(errand.IsQuestPrepareToComplete);
    }

    // Rounded to a pixel: a letter that moves by less is not seen to move.
    private static Vector2 FirstLetterOnScreen()
    {
        var rect = Words.Node.Rect;
        // Goes through the world matrix, so the scale and place of the bubble count as well as the
        // label's own layout.
        var world = Vector2.Transform(new(rect.Min.X + Words.OffsetOf(0), rect.Center.Y), Words.Node.WorldMatrix);
        return Vector2.Round(Stage.Camera.WorldToScreen(world));
    }

    /// <summary>
    /// Injects the step before StepStart, runs it on the tutorial and calls StepEnd once it is
    /// done. The short play lets the guide appear, so Speaker can be used right after.
    /// </summary>
    private void Begin(ChibikStepGraph step)
    {
        var param = new TutorialParamDefault();
        Stage.Container.Inject(step).StepStart(Tutorial, param);
        Tutorial.After(Wait.For(step.RunStep(Tutorial, param)), () => step.StepEnd(Tutorial, param));
        Play(0.04);
    }
}
