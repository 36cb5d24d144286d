using Kelm.Game.World.Objects;

namespace Kelm.Game.Tutorial.Arrows;

/// <summary>Tells a step that the plain tap target on its node has been selected.</summary>
public sealed class HelperTutorialSelectObject : HelperTutorialSelectLocationObject
{
    protected override SelectLocationObject? Watched => Node.Get<SelectObject>();
}
