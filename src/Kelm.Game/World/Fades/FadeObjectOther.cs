namespace Kelm.Game.World.Fades;

/// <summary>Switches other nodes on and off in its stead.</summary>
public sealed class FadeObjectOther(params Node[] otherObjects) : FadeObject
{
    public void UpdateOtherObjects(params Node[] objects) => otherObjects = [.. objects];

    public override void SetFade(bool isFade, float timeZoom)
    {
        foreach (var other in otherObjects)
            other.SetActive(isFade);
    }
}
