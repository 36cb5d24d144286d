namespace Kelm.Game.Ui.Screens.Pages;

/// <summary>The logic of one page of a screen.</summary>
public abstract class PageControl : Component
{
    /// <summary>The owning screen's step back.</summary>
    public Action? OnClosePage { get; set; }

    /// <summary>What was handed to <see cref="BaseScreen.ShowPage"/>.</summary>
    public object? Param { get; set; }

    public virtual void OnShow() { }

    /// <summary>Once, as the screen starts.</summary>
    public virtual void Init() { }

    /// <summary>Whenever the page is closed, which includes closing all pages while this one is not showing.</summary>
    public virtual void OnClose() { }

    public void ClosePage() => OnClosePage?.Invoke();
}
