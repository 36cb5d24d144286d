/*
 * Flies an icon from the place and size in ScreenParamChestPreOpen to a target box, then closes
 * itself and opens the screen that its own ScreenIdentificator leads to. InitParam has to run
 * before InitScreen, which fades the backdrop, places the icon and starts either the OverShoot
 * routine or the Move tween. Both draw through the function that Mover returns, and going forwards
 * both end in ShowScreenOnComplete. With Backwards set, the icon returns from the target to its
 * starting place and no other screen is opened.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.PreOpen;

/// <summary>Carries a tapped icon to the middle of the screen, and there gives way to the screen that it stands for.</summary>
[Screen(ScreenIdentificator.PreOpenChestScreen)]
[Screen(ScreenIdentificator.PreOpenPortalScreen)]
[Screen(ScreenIdentificator.PreOpenBattleEnd)]
[Screen(ScreenIdentificator.PreOpenAmulet)]
[Screen(ScreenIdentificator.PreOpenArtifactReward)]
[Screen(ScreenIdentificator.PreOpenOffer)]
[Screen(ScreenIdentificator.PreOpenSpeedUpProduction)]
[Screen(ScreenIdentificator.PreOpenDiscountProduction)]
[Screen(ScreenIdentificator.PreOpenSpeedUpProductionShop)]
[Screen(ScreenIdentificator.PreOpenDiscountProductionShop)]
[Screen(ScreenIdentificator.PreOpenSpeedReward)]
[Screen(ScreenIdentificator.PreOpenDiscountReward)]
public partial class PreOpenChestScreen : BaseScreen
{
    private const float TimeMove = 0.4f;

    protected ScreenParamChestPreOpen screenParam = null!;

    /// <summary>
    /// A parameter of another type becomes null here, and InitScreen rejects it.
    /// </summary>
    public override void InitParam(IScreenParam? param) => screenParam = (param as ScreenParamChestPreOpen)!;

    public void Move()
    {
        var seconds = screenParam.Backwards ? TimeMove / 2 : TimeMove;
        // Size eases out as a square and place as a cube, so travel runs ahead of growth: at share
        // 0.5 they stand at 0.75 and 0.875.
        var show = Mover(sizeShare: share => share * (2 - share), placeShare: share => 1 - MathF.Pow(1 - share, 3));
        if (screenParam.Backwards)
        {
            // PlaceIcon has left the icon at its start, so it jumps to the target before the tween
            // runs the share back from 1 to 0.
            show(1);
            Tween.Over(this, seconds, share => show(1 - share)).OnComplete(() => root.Close(this));
        }
        else
        {
            Tween.Over(this, seconds, show).OnComplete(ShowScreenOnComplete);
        }
    }

    public IEnumerable<Wait> OverShoot(Action onEnd)
    {
        var show = Mover(Progress, Progress);
        // The last share drawn stays below 1, but the curve has reached 1 by 0.85 of the time, so
        // frames from 0.34 s on already show the icon on the target.
        for (var time = 0f; time < TimeMove; time += Stage.DeltaTime)
        {
            show(time / TimeMove);
            yield return Wait.Frame;
        }

        onEnd();

        // The clamp keeps the icon between its start and its target, even if the curve's
        // interpolation strays outside 0 to 1.
        static float Progress(float share) => Math.Clamp(AnimCurve.Evaluate(share), 0, 1);
    }

    public void ShowScreenOnComplete()
    {
        if (screenParam.Backwards)
            return;
        root.Close(this);
        // Copies the delegate as it is now: handlers added to OnCloseChest after this point are
        // not called.
        var onCloseChest = screenParam.OnCloseChest;
        Action<object?> onClosed = _ => onCloseChest?.Invoke();
        // An id without a case, such as PreOpenAmulet or PreOpenOffer, only closes the screen, and
        // OnCloseChest is not invoked.
        switch (ScreenIdentificator)
        {
            case ScreenIdentificator.PreOpenChestScreen:
                ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, screenParam.Chest, onClosed);
                root.Audio.PlayReward(false);
                break;
            case ScreenIdentificator.PreOpenIslandScreen:
                ScreenHelper.ShowScreen(ScreenIdentificator.IslandReward, screenParam.KelmPlayer);
                break;
            case ScreenIdentificator.PreOpenPortalScreen:
                ScreenHelper.ShowScreen(ScreenIdentificator.PortalReward, screenParam.KelmPlayer);
                break;
            case ScreenIdentificator.PreOpenBattleEnd:
                ScreenHelper.ShowScreen(ScreenIdentificator.BattleEventEnd, screenParam.OtherParam, onClosed);
                break;
            case ScreenIdentificator.PreOpenActivateRune:
                ScreenHelper.ShowScreen(ScreenIdentificator.ActivateRune, screenParam.OtherParam, onClosed);
                break;
        }
    }

    protected override void InitScreen()
    {
        if (screenParam is null)
        {
            root.Close(this);
            throw new InvalidOperationException($"{ScreenIdentificator} needs a {nameof(ScreenParamChestPreOpen)}");
        }

        // The constructor's alpha is the full shade: going forwards the backdrop fades from 0 up
        // to it, going backwards from it down to 0.
        var shade = back.Alpha;
        back.Alpha = screenParam.Backwards ? shade : 0;
        back.FadeTo(screenParam.Backwards ? 0 : shade, TimeMove);
        // Must come before Move and OverShoot, since Mover records the icon's place and size as
        // the start of the flight.
        PlaceIcon();

        if (overshoot && !screenParam.Backwards)
        {
            root.Run(OverShoot(EndIfOpen));
            return;
        }

        if (isStartOnNextFrame)
            this.RunNextFrame(Move);
        else
            Move();
        if (ScreenIdentificator is ScreenIdentificator.PreOpenDiscountProductionShop
            or ScreenIdentificator.PreOpenSpeedUpProductionShop)
        {
            root.ScreenUpFront(this, true, true);
        }
    }

    /// <summary>
    /// The root runs the OverShoot routine, so this screen may already be gone when it ends; then
    /// nothing must be opened.
    /// </summary>
    private void EndIfOpen()
    {
        if (IsAlive)
            ShowScreenOnComplete();
    }

    private void PlaceIcon()
    {
        // Zero means not given: the target box then keeps the place or size from the constructor.
        if (screenParam.ToMovePos != Vector2.Zero)
            toMoveIcon.WorldPosition = screenParam.ToMovePos;
        if (screenParam.ToMoveSize != Vector2.Zero)
            toMoveIcon.SizeDelta = screenParam.ToMoveSize;
        icon.Node.WorldPosition = screenParam.Position;
        icon.Node.SizeDelta = screenParam.Size;
        var look = screenParam.Chest is { } chest
            ? data.GetResourceOfEntity<string>(chest.GetId(), ModelResourceType.Icon)
            : null;
        // SpriteIcon wins over the chest's own icon; with neither, the art chosen earlier by the
        // constructor or a derived InitScreen stays.
        if ((screenParam.SpriteIcon ?? look) is { } picture)
            icon.Art = picture;
    }

    /// <summary>
    /// Captures the start once, when called, but reads the target on each step. The two functions
    /// map a share of time to a share of the change in size and in place.
    /// </summary>
    private Action<float> Mover(Func<float, float> sizeShare, Func<float, float> placeShare)
    {
        var moveIcon = icon.Node;
        var (place, size) = (moveIcon.AnchoredPosition, moveIcon.SizeDelta);
        return share =>
        {
            moveIcon.AnchoredPosition = Vector2.Lerp(place, toMoveIcon.AnchoredPosition, placeShare(share));
            moveIcon.SizeDelta = Vector2.Lerp(size, toMoveIcon.SizeDelta, sizeShare(share));
        };
    }
}
