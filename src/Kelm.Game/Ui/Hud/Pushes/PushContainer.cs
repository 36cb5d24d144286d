using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Hud.Pushes;

/// <summary>
/// Holds the banners, and lets one show at a time. They drop in under the top row, whose balance stays in sight. They
/// lie over the screens, so while a screen other than the island's is open they keep out of sight and out of reach:
/// a banner would cover that screen's title and take its taps.
/// </summary>
public sealed class PushContainer : Component
{
    private readonly GamePush[] pushes;
    private readonly Group group = new();
    private ScreenRoot screenRoot = null!;

    public PushContainer(params GamePush[] pushes)
    {
        this.pushes = pushes;
        this.Stretched().With(group).AddEach(pushes.Select(push => push.At(Anchor.Top, y: -MainHud.TopHeight - Theme.Gap)));
    }

    /// <summary>A screen that the player opened, or that came by itself, is over the island.</summary>
    public bool IsCovered => screenRoot.CountScreens > 0 && screenRoot.TopShowScreen != ScreenIdentificator.IslandScreen;

    [Inject]
    public void Construct(ScreenRoot screenRoot) => this.screenRoot = screenRoot;

    public bool IsCanShow() => !Array.Exists(pushes, push => push.IsShowing);

    protected override void OnStart()
    {
        foreach (var push in pushes)
        {
            push.onCanShow = IsCanShow;
            push.Init();
        }
    }

    protected override void OnUpdate()
    {
        var isCovered = IsCovered;
        group.Alpha = isCovered ? 0 : 1;
        group.BlocksInput = !isCovered;
    }
}
