using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Chests;

/// <summary>The base of the screens that celebrate a prize.</summary>
public abstract class BaseRewardScreen : BaseScreen
{
    /// <summary>Hidden parts of the layout that light up with the prize.</summary>
    protected IHasNode[] rewardParticleObj = [];

    public void PlayRewardParticle()
    {
        foreach (var item in rewardParticleObj)
            item.Node.SetActive(true);
    }
}
