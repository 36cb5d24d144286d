namespace Kelm.Game.Ui.Hud.Corner;

/// <summary>A hint that competes for the corner of the map.</summary>
public interface IBottomActivity
{
    void Init();

    bool CheckConditionShow();

    void SetVisible(bool isShow);
}
