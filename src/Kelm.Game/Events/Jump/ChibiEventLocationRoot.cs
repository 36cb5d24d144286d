using System.Globalization;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Jump;

/// <summary>The place of the jump event: a path of islands up the sky, with the adept on the one it has reached.</summary>
public sealed partial class ChibiEventLocationRoot : LocationRoot
{
    private const int CoinChannel = 2;

    private JumpEventEntity jumpEventEntity = null!;

    public override void Init()
    {
        ScreenHelper.ShowScreen(ScreenIdentificator.MainChibiEvent);
        jumpEventEntity = player.GetOneEntity<JumpEventEntity>();
        flyBonus.Audio = root.Audio;
        MoveBonusForCamera();
        flyBonus.SetShow(jumpEventEntity.IsCanAdsReward);
        flyBonus.SetCount(jumpEventEntity.CountAddResourceForAds.ToString(CultureInfo.InvariantCulture));
        Listen(flyBonus.onSelect, jumpEventEntity.AddResourceForAds);
        Listen(Stage.Camera.onMoved, MoveBonusForCamera);
        jumpEventEntity.OpenLocation();
        Listen(jumpEventEntity.onAddResource, () => Run(FlySilverCoins()));
        Listen(jumpEventEntity.onStartAdsWork, flyBonus.GoFlyAway);
        CreatePoints();
        StartPosition();
    }

    public override void OnCloseLocation()
    {
        if (jumpEventEntity is not null)
            jumpEventEntity.IsShowingPreview = jumpEventEntity.IsProcessJumping = false;
    }

    private void MoveBonusForCamera() => flyBonusTransform.WorldPosition = Location.CameraPosition - new Vector2(2, 0);

    private IEnumerable<Wait> FlySilverCoins()
    {
        // Credited at once: a player who leaves before the coins set off has still watched the advertisement.
        jumpEventEntity.AddSilver();
        Node? counter;
        while ((counter = Stage.Find(jumpEventEntity.NameFlyIcon)) is null)
            yield return Wait.Seconds(0.1f);

        flyIconSilver.Node.WorldPosition = flyBonus.IsRunning ? flyBonus.PositionStartFly : Location.CameraPosition;
        FlyCoins.Fly(flyIconSilver, counter, "silver_event", (type, index) =>
        {
            if (type == CompleteCallbackType.Each && index % 2 == 0)
                root.Audio.PlaySound(ClipType.OneSilverCoin, index: CoinChannel);
        });
    }
}
