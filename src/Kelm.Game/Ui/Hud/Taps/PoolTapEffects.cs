namespace Kelm.Game.Ui.Hud.Taps;

/// <summary>The spare ripples.</summary>
public sealed class PoolTapEffects(Func<TapEffectObject> tapEffect, Node parentTap)
    : Pool<TapEffectObject>(() => parentTap.Spawn(tapEffect()));
