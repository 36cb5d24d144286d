namespace Kelm.Game.Events.Jump;

/// <summary>How far it is to the next prize of the jump path, and what that prize is.</summary>
public sealed class EventJumpProgress : Component
{
    private readonly FillBar fill = Kit.Bar(Hue.Green);
    private readonly Picture iconReward = Kit.Icon(size: 112);

    public EventJumpProgress() => this.Named("JumpProgress").Sized(700, 64).Add(
        fill.Stretched(), Kit.Medal(144).CenteredAt(Anchor.Right, 20, 8).Add(iconReward));

    public void SetFill(float delta, bool isFirst)
    {
        if (isFirst)
            fill.Value = delta;
        else
            fill.FillTo(delta, 0.2f);
    }

    public void SetIconReward(string? art) => iconReward.Art = art is null ? null : Art.Get(art);

    public void SetCount(string text) => fill.Label.Text = text;
}
