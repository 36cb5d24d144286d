using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Sounds;

namespace Kelm.Game.Ui.Hud.Taps;

/// <summary>Answers every tap with a ripple and a click. It lies on a screen canvas, so zooming leaves it alone.</summary>
public sealed class AnyTapEffect(AudioManager audioManager) : Component
{
    private TapEffectObject? lastTap;

    private PoolTapEffects Pool => field ??= new(() => new(), Node);

    public void CompleteTapEffect(TapEffectObject tap)
    {
        tap.onComplete.Remove(CompleteTapEffect);
        Pool.Return(tap);
        if (tap == lastTap)
            lastTap = null;
    }

    protected override void OnLateUpdate()
    {
        if (!P.Get.IsTapWithoutMoveOnScreen())
            return;

        if (lastTap is not null)
            CompleteTapEffect(lastTap);
        lastTap = Pool.Rent();
        lastTap.SetPosition(Touches.Primary.WorldPosition);
        lastTap.onComplete.Add(CompleteTapEffect);
        P.Get.SetLastTimeTap();
        audioManager.ClickSound();
    }
}
