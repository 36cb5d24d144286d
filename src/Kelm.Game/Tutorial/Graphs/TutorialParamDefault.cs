using Kelm.Game.Ui.Controls.Flights;

namespace Kelm.Game.Tutorial.Graphs;

/// <summary>The templates that steps make their visuals from.</summary>
public sealed partial class TutorialParamDefault
{
    public Func<FlyResource> FlyResource { get; init; } = () => new FlyResource(isUIFly: true);
}
