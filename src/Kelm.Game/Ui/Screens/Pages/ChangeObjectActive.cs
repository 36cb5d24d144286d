/*
 * Sets the object's active state at once and returns 0, as nothing takes time.
 */
namespace Kelm.Game.Ui.Screens.Pages;

/// <summary>Shows or hides one object.</summary>
public sealed record ChangeObjectActive(IHasNode TargetObject, bool IsActive) : IPageAction
{
    public float DoAction()
    {
        TargetObject.Node.SetActive(IsActive);
        return 0;
    }
}
