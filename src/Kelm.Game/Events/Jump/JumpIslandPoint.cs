using Kelm.Game.World.Ambient;

namespace Kelm.Game.Events.Jump;

/// <summary>One island of the jump path: a cloud to step on, or an isle with a prize.</summary>
public sealed partial class JumpIslandPoint : Component
{
    private const float UnreachedAlpha = 0.2f;
    private const float LightUpSeconds = 0.2f;

    /// <summary>The adept has been here, or is on the way here.</summary>
    public bool IsActive { get; private set; }

    public bool IsMainPoint { get; set; }

    /// <summary>The adept stands here.</summary>
    public bool IsChibik { get; private set; }

    /// <summary>The adept faces left when jumping here.</summary>
    public bool IsFlip { get; set; }

    public IslandFly IslandFly { get; } = new(maxOffset: 0.25f) { IsRunOnStart = false };

    public Vector2 PositionIcon => itemIcon.Node.WorldPosition;

    public Vector2 PositionAdept => chibiParent.WorldPosition;

    public void Dim() => rockIcon.Alpha = UnreachedAlpha;

    public void LightUp(bool animate)
    {
        if (IsActive)
            return;

        IsActive = true;
        if (animate)
            rockIcon.FadeTo(1, LightUpSeconds);
        else
            rockIcon.Alpha = 1;
    }

    public void SetAdept(Node adept, bool animate)
    {
        lightObj.SetActive(IsChibik = true);
        adept.SetParent(chibiParent);
        adept.Position = Vector2.Zero;
        if (!animate)
            return;

        Settle().SlideToY(-0.3f, 0.1f).Yoyo(2);
        Effects.Dust().Sorted(SortingLayer.Default, AdeptOrder + 1).PlayOnce(Node, PositionAdept);
    }

    public void RemoveAdept() => lightObj.SetActive(IsChibik = false);

    /// <summary>The dip of the take-off. The tween ends at the lowest point; the island comes back by itself.</summary>
    public Tween StartJumpAnimation() => Settle().SlideToY(-0.8f, 0.15f).OnComplete(() => body.SlideToY(0, 0.1f));

    public void SetRewardIcon(string? art, string name)
    {
        itemIcon.Art = art is null ? null : Art.Get(art);
        prize.SetActive(true);
        ShowPrizeName(name);
    }

    public void SetRewardPrefabIcon(string? art, string? name = null)
    {
        if (art is not null)
            chestIcon.Art = art;
        if (name is not null)
            ShowPrizeName(name);
    }

    private void ShowPrizeName(string name)
    {
        prizeName.Text = name;
        prizeNameCanvas.SetActive(name.Length > 0);
    }

    public void HideRewardIcon()
    {
        prize.SetActive(false);
        prizeNameCanvas.SetActive(false);
    }

    private Node Settle()
    {
        body.KillTweens();
        body.Position = Vector2.Zero;
        return body;
    }
}
