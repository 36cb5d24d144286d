namespace Kelm.Game.Events.Battle.Panels;

/// <summary>One fighter's half of the duel's panel: portrait, nickname and energy, or a vacant place.</summary>
public sealed partial class PlayerBattle : Component
{
    public void SetNick(string text) => nickText.Text = text;

    public void SetEmptyNick(string text) => emptyText.Text = text;

    public void RestoreEmptyNick() => emptyLocale.SetLocale();

    public void SetEnergy(string text) => energyText.Text = text;

    public void SetIcon(string art) => icon.Art = art;

    public void ShowEmpty(bool isShow)
    {
        emptyObjects.SetActive(isShow);
        normObjects.SetActive(!isShow);
    }

    public void BounceIcon()
    {
        icon.KillTweens(complete: true);
        icon.ScaleTo(1.3f, 0.1f).Yoyo(2);
    }
}
