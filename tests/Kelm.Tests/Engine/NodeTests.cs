/*
 * Checks the life of nodes and components on the stage: the order of callbacks, error handling,
 * anchoring, cloning and scene loading. Probe writes its callbacks into the shared calls list, so
 * a test acts, steps frames and compares the list with the expected order. Holder supplies a
 * signal and node references for the subscription and cloning tests. Probe takes an injected
 * string, so a test must bind one in the container before spawning it.
 */
using Kelm.Engine.Injection;
using Kelm.Engine.Scenes;

namespace Kelm.Tests.Engine;

public sealed class NodeTests : StageTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_lives_its_life_in_order()
    {
        Stage.Container.Bind("gift");
        var probe = new Probe(calls);
        var tree = new Node().Add(probe);
        // A tree that is not on the stage gets no callbacks, not even injection.
        Assert.Empty(calls);

        Stage.Root.Spawn(tree);
        // Spawning injects, creates and enables at once, while start waits for the next frame.
        Assert.Equal(["inject gift", "create", "enable"], calls);

        calls.Clear();
        tree.Destroy();
        // Destroy only marks the tree: the component is still alive here, gets one full frame, and
        // is disabled and destroyed before a second update.
        Assert.True(probe.IsAlive);
        Step(2);
        Assert.Equal(["start", "update", "late", "disable", "destroy"], calls);
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void A_frame_runs_posted_work_then_starts_updates_routines_tweens_and_late_updates()
    {
        Stage.Container.Bind("gift");
        var probe = Stage.Root.Spawn(new Probe(calls));
        // Run carries the routine to its first wait straight away, so the part after Wait.Frame is
        // what lands in the stepped frame.
        probe.Run(Resumed());
        probe.SlideToX(1, 1).OnUpdate(() => calls.Add("tween"));
        Stage.Post(() => calls.Add("posted"));
        // Drops the entries made by spawning, leaving the list to the frame alone.
        calls.Clear();

        Step();

        Assert.Equal(["posted", "start", "update", "routine", "tween", "late"], calls);

        IEnumerable<Wait> Resumed()
        {
            yield return Wait.Frame;
            calls.Add("routine");
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Stage.Container.Bind("gift");
        Stage.Root.Add(new Node("Shop").Add(new Probe(calls) { Fails = true }.Named("Pack")), new Probe(calls));

        Step();

        Assert.Contains("Shop/Pack", Assert.Single(Errors).Message);
        // The probe that threw in its update still gets its late update, as does its neighbour.
        Assert.Equal(2, calls.Count(call => call == "late"));
        Errors.Clear();
    }

    [Fact]
    public void A_subscription_ends_with_its_component()
    {
        var signal = new Signal<int>();
        var holder = Stage.Root.Spawn(new Holder());
        holder.Listen(signal, _ => calls.Add("heard"));

        // DestroyNow takes effect without a frame, so the raise on the next line already finds the
        // listener gone.
        holder.Node.DestroyNow();
        signal.Raise(1);

        Assert.Empty(calls);
    }

    [Fact]
    public void Anchors_follow_the_parent_and_reparenting_can_keep_the_place()
    {
        var badge = new Node().Sized(20).At(Anchor.TopRight, -10, -10);
        var inner = new Node().Stretched(50).Add(badge);
        var outer = Stage.Root.Spawn(new Node().Sized(200).Scaled(2).Add(inner));
        // The inner node is 200 - 2 * 50 = 100 wide, so its corner is at 50. The badge's own
        // corner sits 10 inside that and its centre another 10, giving 30, which the outer scale
        // doubles to 60.
        Assert.Equal(new Vector2(60, 60), badge.WorldCenter);

        outer.Sized(400, 200);
        // Only the width grew: half of 300 is 150, less 20 is 130, doubled to 260.
        Assert.Equal(new Vector2(260, 60), badge.WorldCenter);

        var before = badge.WorldRect;
        badge.SetParent(Stage.Root.Spawn(new Node().At(5, 7).Scaled(0.5f)), keepWorld: true);
        Assert.Equal(before, badge.WorldRect);
    }

    [Fact]
    public void A_clone_points_into_itself_and_has_no_listeners()
    {
        var outside = Stage.Root.Spawn(new Node());
        var inside = new Node();
        var source = Stage.Root.Spawn(new Holder { Targets = { inside, outside } }.Add(inside));
        source.onPoke.Add(() => calls.Add("poked"));

        var copy = Stage.Root.Spawn(source.Node.Clone()).Get<Holder>()!;
        copy.onPoke.Raise();

        // A reference to a node within the cloned tree is redirected to its copy, while one to a
        // node outside still points at the same node.
        Assert.Equal([copy.Node.Children[0], outside], copy.Targets);
        Assert.Same(inside, source.Targets[0]);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_scene_waits_for_activation_and_a_detached_node_outlives_it()
    {
        var keeper = new Node("Keeper");
        var load = SceneLoader.Load("Map", () => new Node("Map").Add(keeper));
        load.AllowActivation = false;
        Step(5);
        // Loading halts at Ready and the scene stays off the stage until activation is allowed.
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.Null(Stage.Find("Map"));

        load.AllowActivation = true;
        Step();
        // The keeper must leave the scene's tree before the unload, which destroys what is still
        // under the scene's root.
        keeper.Detach();
        SceneLoader.Unload("Map");
        Step();

        Assert.False(load.Root!.IsAlive);
        Assert.Same(keeper, Stage.Find("Keeper"));
    }

    private sealed class Holder : Component
    {
        public readonly Signal onPoke = new();

        public List<Node> Targets { get; } = [];
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public bool Fails { get; init; }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing probe adds no entry for
        /// its update.
        /// </summary>
        protected override void OnUpdate() => calls.Add(Fails ? throw new InvalidOperationException() : "update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        [Inject]
        private void Construct(string gift) => calls.Add($"inject {gift}");
    }
}
