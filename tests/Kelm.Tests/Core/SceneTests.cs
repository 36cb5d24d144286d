/*
 * Exercises scene loading, scene-dependent pictures and the opening slides on the stage inherited
 * from StageTest. The tests start an action, advance time with Step and then read the state, so
 * the number of frames between two calls is part of what they check. A frame lasts 10 ms, which
 * turns the delays in seconds into frame counts.
 */
using Kelm.Engine.Drawing;
using Kelm.Game.Core.Loading;
using Kelm.Game.Core.Startup;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Look;

namespace Kelm.Tests.Core;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void A_scene_asked_for_twice_loads_once_and_can_be_asked_for_again_while_it_unloads()
    {
        var scene = new LoadScene<LocationType>(LocationType.Empty, () => new Node("Place"));
        var roots = new List<Node>();
        scene.StartLoad(roots.Add);
        // This second request arrives before any frame has passed, so it joins the running load.
        // Both callbacks then receive one node, which is why the reload below lands at index 2.
        scene.StartLoad(roots.Add);
        Step(2);
        Assert.Same(roots[0], roots[1]);
        Assert.False(roots[0].ActiveSelf);

        scene.Unload();
        scene.StartLoad(roots.Add);
        Step(2);

        Assert.Equal((false, true, true), (roots[0].IsAlive, roots[2].IsAlive, scene.IsLoadScene));
    }

    [Fact]
    public void A_delay_holds_a_ready_scene_back()
    {
        var scene = new LoadScene<LocationType>(LocationType.Empty, () => new Node("Place"));
        scene.StartLoad(null, delay: 0.5f);
        // 40 frames make 0.4 s, short of the 0.5 s delay, so the scene is done but not yet shown.
        // Another 20 frames reach 0.6 s.
        Step(40);
        Assert.Equal((true, false), (scene.IsDone, scene.IsLoadScene));
        Step(20);
        Assert.True(scene.IsLoadScene);
    }

    [Fact]
    public void A_location_wears_another_scenes_pictures_at_its_own_size_until_that_scene_goes()
    {
        var sprite = Stage.Root.Spawn(new Sprite("icons/gold").Named("Sign"));
        // Measured before the skin arrives, because the swapped picture must keep this size.
        var size = sprite.Bounds.Size;
        var blend = Stage.Root.Spawn(new FromToSprite("icons/gold").Named("Sign"));
        var worn = Stage.Root.Spawn(new LocationResourceComponents());
        worn.AddComponent(sprite);
        worn.AddComponent(blend);
        var skin = Stage.Root.Spawn(new LocationResource());
        skin.AddResource("loading/logo", "Sign");
        Step(3);
        Assert.Equal(("loading/logo", size), (sprite.Art?.Id, sprite.Bounds.Size));
        Assert.Equal("loading/logo", blend.TextureShow?.Id);

        skin.Node.DestroyNow();
        // Once the skin is gone the pictures are empty; they do not fall back to "icons/gold".
        Assert.Equal((null, null), (sprite.Art, blend.TextureShow));
    }

    [Fact]
    public void A_tap_first_completes_a_caption_and_then_ends_its_slide()
    {
        var (caption, picture) = (Kit.Label(Theme.Body), new Node().Hidden());
        var slides = Stage.Root.Spawn(new StartSlides([new("START_HINT_1", picture, picture)], caption).Add(caption, picture));
        var isOver = false;
        slides.onEndSlides.Add(() => isOver = true);
        Step(10);
        Assert.InRange(caption.VisibleCharacters, 4, 5);

        slides.NextSlide();
        Step(2);
        Assert.Equal((caption.CharacterCount, false), (caption.VisibleCharacters, isOver));

        slides.NextSlide();
        Step();
        Assert.True(isOver);
    }
}
