/*
 * Runs small step graphs through the real tutorial controller and compares the calls each step
 * receives. Start puts a graph factory into Graphs, restarts the game so that the launch picks it
 * up, and raises the First condition. Every TracedStep writes into the shared trace list: "+name"
 * when it starts, "name" when it runs and "-name" when it ends, so the list shows order as well as
 * presence. The graph file test stands apart: it writes JSON into the game's folder and calls the
 * loader directly.
 */
using Kelm.Game.Tutorial;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Look;
using Kelm.Tests.Ui;

namespace Kelm.Tests.Tutorial;

public sealed class TutorialRuntimeTests : InterfaceGame
{
    private const TutorialConditionType First = TutorialConditionType.First;

    private readonly List<string> trace = [];

    [Fact]
    public void A_deferred_step_runs_after_its_count_of_steps_and_skipped_ones_do_not_count()
    {
        // With passes at 2, talk starts first but runs only after a and b have ended. The skipped
        // step refuses in StepStart, so it leaves a lone "+skipped" and does not use up a pass;
        // had it counted, talk would run before b.
        Start(() =>
            [Step("talk", passes: 2), Step("a"), Step("skipped", isSkipped: true), Step("b"), new CompleteTutorialNode()]);
        Play(0.3);

        Assert.Equal("+talk +a a -a +skipped +b b -b talk -talk", string.Join(' ', trace));
        // The completion must outlive the launch, so the same condition finds nothing to start.
        Restart();
        Assert.False(Tutorial.CheckStartTutor(First));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deferred_step_is_ended_with_its_graph(bool isForce)
    {
        // The graph completes before five steps can pass, so talk never runs, yet it must still
        // get its StepEnd, whether the completion is forced or not.
        Start(() => [Step("talk", passes: 5), new CompleteTutorialNode { IsForce = isForce, ForceTutorialsType = [First] }]);
        Play();

        Assert.Equal(["+talk", "-talk"], trace);
        Assert.False(Tutorial.IsTutorialProcess);
    }

    [Fact]
    public void A_graph_does_not_interrupt_itself_and_resumes_at_its_saved_step()
    {
        Start(() => [Step("a"), Step("b", Hold), Step("c")]);
        Play();
        // The running graph answers to this same condition and Hold has allowed interruption, so
        // only the rule against interrupting itself keeps it going.
        Tutorial.CheckStartTutor(First);
        Assert.True(Tutorial.IsTutorialProcess);

        trace.Clear();
        Restart();
        Tutorial.CheckStartTutor(First);
        Assert.Equal(["+b", "b"], trace);

        static Wait Hold(TutorialController controller)
        {
            // Saving "b" by hand makes the next launch enter there, without a "+a". The wait that
            // never ends keeps the step open across the restart.
            controller.CurrentTutorialData!.TutorialEntity.SetCurrentStep("b");
            controller.CurrentTutorialData.IsCanInterrupt = true;
            return Wait.Until(() => false);
        }
    }

    [Fact]
    public void A_failing_step_frees_the_game_and_its_graph_stays_off()
    {
        var arrow = new Node();
        Start(() => [Step("talk", passes: 5), Step("broken", Break)]);
        Play();

        // The exception thrown by the step is collected here instead of leaving Play.
        Assert.Single(Game.Errors);
        Game.Errors.Clear();
        Assert.Contains("-talk", trace);
        Assert.False(arrow.IsAlive || Tutorial.IsInputBlocked || Root.IsLockShowingScreens || Tutorial.IsTutorialProcess);
        Assert.True(Root.MainUi.ActiveSelf);
        Assert.False(Tutorial.CheckStartTutor(First));

        Wait Break(TutorialController controller)
        {
            // Takes everything a step can hold before it throws, so that the checks prove the
            // controller gives each of them back, the arrow included.
            controller.BlockInput(true);
            controller.TutorUIVisual.Add(arrow);
            Root.SetActiveMainUI(false);
            Root.IsLockShowingScreens = Root.IsLockUseActivateMainUI = true;
            throw new TutorialException("No such button");
        }
    }

    [Fact]
    public void Under_the_lock_only_the_tutorial_layer_answers()
    {
        var clicks = 0;
        var button = Open(A).Node.Spawn(new CustomButton(Hue.Green).OnClick(() => clicks++));
        Tutorial.BlockInput(true);
        // No graph is defined in this test, so the request starts nothing, and it must not lift
        // the lock either.
        Tutorial.CheckStartTutor(First);
        Tap(button);
        Assert.Equal(0, clicks);

        // Moved twice but returned once: the second move must not record the tutorial layer as the
        // one to go back to, or the last tap would still click.
        Tutorial.MoveToTutorialLayer(button);
        Tutorial.MoveToTutorialLayer(button);
        Tap(button);
        Tutorial.ReturnToLastLayer(button);
        Tap(button);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A null problem marks a node that must load; otherwise the text must appear in the message of
    /// the ContentException.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "CompleteTutorialNode", "guid": "end", "isComplete": false }""", null)]
    [InlineData("""{ "kind": "Dance", "guid": "end" }""", "unknown kind")]
    [InlineData("""{ "kind": "CompleteTutorialNode", "guid": "end", "isCompleat": false }""", "isCompleat")]
    [InlineData("""{ "kind": "CompleteTutorialNode", "guid": "end", "output": "gone" }""", "does not exist")]
    [InlineData("""{ "kind": "CompleteTutorialNode", "guid": "start" }""", "repeated")]
    public void Graph_files_are_linked_in_order_and_checked(string node, string? problem)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Game.Folder, "tutorials")).FullName;
        File.WriteAllText(Path.Combine(folder, "intro.json"), $$"""
            { "id": 1, "analyticId": "intro", "typeCondition": "First",
              "nodes": [{ "kind": "StartTutorialNode", "guid": "start" }, {{node}}] }
            """);

        if (problem is not null)
        {
            Assert.Contains(problem, Assert.Throws<ContentException>(() => TutorialGraphLoader.LoadAll(folder)).Message);
            return;
        }

        var graph = Assert.Single(TutorialGraphLoader.LoadAll(folder));
        // The start node names no output in the JSON, so this link can only come from the order of
        // the nodes.
        Assert.True(graph.FindStepNodeByGuid(graph.FindStartNode().Output) is CompleteTutorialNode { IsComplete: false });
    }

    private TracedStep Step(string name, Func<TutorialController, Wait>? run = null, int passes = 0, bool isSkipped = false) =>
        new(trace, run, passes, isSkipped) { Guid = name };

    /// <summary>
    /// Links each node to the next: start, a and an unnamed completion become start to "a" and a to
    /// "end". Only an empty Guid is replaced, so a graph can hold one unnamed step at most. The
    /// factory builds new nodes at every launch, while the trace carries on.
    /// </summary>
    private void Start(Func<TutorialStepGraph[]> steps)
    {
        Graphs = () =>
        {
            TutorialStepGraph[] nodes = [new StartTutorialNode(), .. steps()];
            foreach (var (node, next) in nodes.Zip(nodes[1..]))
                node.Output = next.Guid = next.Guid == "" ? "end" : next.Guid;
            return [new() { Id = 9871, NameEntity = "test", Nodes = nodes }];
        };
        Restart();
        Assert.True(Tutorial.CheckStartTutor(First));
    }

    private sealed class TracedStep(List<string> trace, Func<TutorialController, Wait>? run, int passes, bool isSkipped)
        : TutorialStepGraph
    {
        public override int GetCountPassNextStep() => passes;

        public override bool StepStart(TutorialController controller, TutorialParamDefault param)
        {
            trace.Add($"+{Guid}");
            return !isSkipped;
        }

        /// <summary>
        /// As an iterator it does nothing until the controller advances it, so the trace entry and
        /// any exception from run come at that moment, not at the call.
        /// </summary>
        public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
        {
            trace.Add(Guid);
            yield return run?.Invoke(controller) ?? Wait.Frame;
        }

        public override void StepEnd(TutorialController controller, TutorialParamDefault param) => trace.Add($"-{Guid}");
    }
}
