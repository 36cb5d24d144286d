using Kelm.Engine.Animation;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Events.Inventor;

/// <summary>Dresses the tower's rigs for a level. Levels count from 1 here.</summary>
public sealed class Tower(params Rig[] towers) : Component
{
    /// <summary>Behind the carriers and all figures, so that these can be seen on their way up.</summary>
    private const int Order = -6;

    public void InitLevel(int level)
    {
        foreach (var rig in towers)
        {
            rig.SortingOrder = Order;
            rig.SetSkin($"lvl_0{level}");
        }
    }

    /// <summary>Calls back for each rig whose appearance is over, also when another clip has cut it short.</summary>
    public void UpdateToLevel(int level, Action onAppeared)
    {
        InitLevel(level);
        var clip = $"Poyavlenie_lvl_0{level}";
        foreach (var rig in towers)
        {
            rig.Play(clip, then: HomeAnimation.IdleKey);
            ScreenScaler.Get.After(Wait.While(() => rig.IsAlive && rig.Current == clip), onAppeared);
        }
    }
}
