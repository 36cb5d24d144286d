using Kelm.Game.Core.Utilities;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Events.Battle.Panels;

/// <summary>Shows the picture behind a label only while the label has something to say.</summary>
public sealed class HideImageTextEmpty(Label text, Picture image) : Component
{
    protected override void OnStart()
    {
        Listen(text.onChanged, () => ScreenScaler.Get.RunNextFrame(Apply));
        Apply();
    }

    private void Apply()
    {
        if (IsAlive)
            image.Enabled = text.Text.Length > 0;
    }
}
