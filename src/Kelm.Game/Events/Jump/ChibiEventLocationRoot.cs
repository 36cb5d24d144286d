using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Jump;

/// <summary>The place of the jump event: a path of islands up the sky, with the adept on the one it has reached.</summary>
public sealed partial class ChibiEventLocationRoot : LocationRoot
{
    private JumpEventEntity jumpEventEntity = null!;

    public override void Init()
    {
        ScreenHelper.ShowScreen(ScreenIdentificator.MainChibiEvent);
        jumpEventEntity = player.GetOneEntity<JumpEventEntity>();
        MoveBonusForCamera();
        flyBonus.Init(jumpEventEntity, root.Audio);
        Listen(Stage.Camera.onMoved, MoveBonusForCamera);
        jumpEventEntity.OpenLocation();
        Listen(jumpEventEntity.onAddResource, () => Run(FlySilverCoins()));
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

        flyBonus.FlyCurrency(counter, "silver_event", ClipType.OneSilverCoin, coinsPerSound: 2);
    }
}
