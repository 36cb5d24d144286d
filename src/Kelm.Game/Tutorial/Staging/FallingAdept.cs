using Kelm.Engine.Animation;
using Kelm.Game.Core.Loading;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Tutorial.Staging;

/// <summary>An adept who tumbles down, and the crater that he leaves.</summary>
public sealed class FallingAdept : Component
{
    private readonly Rig figure = new Rig("adepts/front", loop: "jump", skin: "01").Named("Figure").Scaled(0.7f);
    private readonly ClipMachine landing;

    public FallingAdept()
    {
        // High above the grass he would otherwise be sorted behind the building.
        figure.SortingOrder = IslandPlan.LabelsOrder - 1;
        var crater = new Sprite("tutorial/crater") { SortingOrder = -1 };
        landing = new ClipMachine(new Clip("Land", 1.8f).First()
            .Scale(crater, "0.3 0.1:1.15 0.25:1 1").Alpha(crater, "1 1.2:1 0"));
        this.Add(figure.Turned(20), landing.Named("Landing").Hidden().Add(crater));
    }

    public static LoadScene<SceneResourceType> Scene() => new(SceneResourceType.AdeptFalling, () => new FallingAdept());

    public void Land()
    {
        figure.Hidden();
        landing.Node.SetActive(true);
        Effects.Poof().PlayOnce(this, Node.WorldPosition);
    }
}
