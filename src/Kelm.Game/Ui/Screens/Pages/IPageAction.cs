namespace Kelm.Game.Ui.Screens.Pages;

/// <summary>One change that a page makes to its screen's layout.</summary>
public interface IPageAction
{
    /// <summary>Starts the change and returns how many seconds it takes.</summary>
    float DoAction();
}
