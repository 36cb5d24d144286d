namespace Kelm.Game.Ui.Hud.Corner;

/// <summary>The thimble game's place in the corner. It never claims it: the game has its badge.</summary>
public sealed class FortuneBottomButton : Component, IBottomActivity
{
    public FortuneBottomButton() => this.Hidden().Add(Kit.Medal().Add(Kit.Icon("badges/thimble")));

    public void Init()
    {
        // It watches nothing.
    }

    public bool CheckConditionShow() => false;

    public void SetVisible(bool isShow) => Node.SetActive(isShow);
}
