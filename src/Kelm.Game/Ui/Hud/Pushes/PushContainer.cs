namespace Kelm.Game.Ui.Hud.Pushes;

/// <summary>Holds the banners, and lets one show at a time. They drop in under the top row, whose balance stays in sight.</summary>
public sealed class PushContainer : Component
{
    private readonly GamePush[] pushes;

    public PushContainer(params GamePush[] pushes)
    {
        this.pushes = pushes;
        this.Stretched().AddEach(pushes.Select(push => push.At(Anchor.Top, y: -MainHud.TopHeight - Theme.Gap)));
    }

    public bool IsCanShow() => !Array.Exists(pushes, push => push.IsShowing);

    protected override void OnStart()
    {
        foreach (var push in pushes)
        {
            push.onCanShow = IsCanShow;
            push.Init();
        }
    }
}
