using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Chests;

/// <summary>A screen that celebrates something won.</summary>
public abstract class BaseRewardScreen : BaseScreen
{
    protected Node[] rewardParticleObj = [];

    public void PlayRewardParticle() => Array.ForEach(rewardParticleObj, node => node.SetActive(true));
}
