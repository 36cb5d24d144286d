/*
 * Plays the fall as a routine. StepStart finds the chapel's spawner, and RunStep uses it to create
 * the falling adept, slides him down, then triggers the landing, the tools and the camera shake.
 * It also sets up the spawner's next spawn at the landing point, while the fallen copy is left to
 * remove itself.
 */
using Kelm.Game.Core.Behaviours;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Workers;

namespace Kelm.Game.Tutorial.Staging;

/// <summary>An adept falls from the sky onto the first island, and his tools scatter. The input stays locked.</summary>
public sealed class FallKingAdeptStepGraph : PlainStep
{
    private const float ShakeSeconds = 0.5f;
    private const float LandedSeconds = 0.3f;
    private const float LingerSeconds = 1.5f;
    private static readonly Vector2 Sky = new(0, 12);
    private static readonly Vector2 Ground = new(0, 2);

    private ChibikSpawner? chibikSpawner;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        if ((chibikSpawner = ChibikSpawner.FindOn(LocationObjectId.Chapel)) is null)
            return false;
        // Locked only once the spawner is found, so a refused step leaves the input as it was.
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        var spawner = chibikSpawner!;
        Node? copy = null;
        // The copy arrives through a callback, so the routine waits for it before touching it.
        data.FindSceneResource(SceneResourceType.AdeptFalling, template => copy = spawner.InstantiateAdeptTutorial(template!));
        yield return Wait.While(() => copy is null);

        var adept = copy!.Get<FallingAdept>()!.At(Sky.X, Sky.Y).AtDepth(-2);
        copy.SetActive(true);
        // The fall lasts for the building's TimeBuild, so changing that value changes this scene
        // too.
        yield return adept.SlideTo(Ground, spawner.ModelBuilding.TimeBuild);

        adept.Land();
        spawner.ShowPickUps();
        (spawner.IsNextSpawnWithoutEffect, spawner.PositionAfterSpawn) = (true, Ground);
        ShakeCamera();
        yield return Wait.Seconds(LandedSeconds);
        copy.Attach(new DestroyObject(LingerSeconds));
    }

    private static void ShakeCamera()
    {
        var (camera, rest) = (Stage.Camera, Stage.Camera.Position);
        // Five half-waves that die away. At t = 0.1 the sine is 1 and the camera stands 0.3 * 0.9
        // = 0.27 above rest; at t = 1 the last factor is 0, so it ends at rest.
        Tween.Over(camera, ShakeSeconds, t =>
            camera.Position = rest + new Vector2(0, 0.3f * MathF.Sin(t * MathF.PI * 5) * (1 - t)));
    }
}
