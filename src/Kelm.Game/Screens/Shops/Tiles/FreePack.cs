using Kelm.Game.Tutorial.Arrows;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>A gift that is claimed for nothing or for an advertisement.</summary>
public sealed partial class FreePack : ShopTile
{
    public readonly Signal onTapOnPack = new();

    private StatePack currentState;

    public enum StatePack
    {
        Free,
        ForAds,
        Active,
        Complete,
        CompleteCrystal,
    }

    public bool IsShowHeadText { get; init; } = true;

    public Picture? FlyIcon { get; }

    public Picture AdIcon { get; }

    public Vector2 IconPos => icon.Node.WorldPosition;

    public Vector2 IconsSize => icon.Node.Size;

    public void SetState(StatePack state)
    {
        currentState = state;
        foreach (var part in looks.Values.SelectMany(parts => parts))
            part.Node.SetActive(looks[state].Contains(part));
        nameText.Node.SetActive(IsShowHeadText && state is not (StatePack.Complete or StatePack.CompleteCrystal));
    }

    public void SetValue(string text) => countText.Text = text;

    public void SetCountAds(string text) => textCountAds.Text = text;

    protected override void OnTap()
    {
        if (currentState is StatePack.Active or StatePack.Complete)
            return;

        onTapOnPack.Raise();

        // A listener on the pack's own node hears the click by itself, but the pack keeps it from those above.
        Node.Parent?.GetInParents<HelperTutorialClick>()?.ForceClick();
    }
}
