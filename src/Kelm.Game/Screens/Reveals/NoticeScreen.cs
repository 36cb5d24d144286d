using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Reveals;

/// <summary>A window with a picture and a few words, and nothing to do in it.</summary>
public abstract class NoticeScreen : BaseScreen
{
    protected NoticeScreen(string titleKey, string textKey, string art) => this.Add(
        new PopUpFrame(titleKey, 860, 720, () => root.Close(this)).Holding(
            Kit.Glow(Theme.Lilac, 420).At(Anchor.Top, y: 40),
            Kit.Icon(art, 280).At(Anchor.Top, y: -30),
            Kit.Label(Theme.Note).Translated(textKey).Across(Anchor.Bottom, 220, margin: 24)));
}
