/*
 * Lays out samples of the kit's controls on one screen, for looking at and trying out. The
 * constructor builds the whole tree with fixed sample values, and Item makes one list card for
 * each entry of Goods. Only two controls have handlers here: the toggle's button calls Flip and
 * the Summon button calls Count. The parts those handlers change are kept in fields, and the rest
 * is built in place.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Audio;

namespace Kelm.Game.Core.Startup;

/// <summary>Every piece of the kit on one screen, with a button that counts its taps.</summary>
public sealed class Showcase : Component
{
    /// <summary>
    /// Each name is both the card's title and its picture, so "rune" loads "icons/rune". A new
    /// entry needs an icon of the same name.
    /// </summary>
    private static readonly string[] Goods = ["gold", "crystal", "chest", "card", "rune", "adept", "cave", "call-book"];

    /// <summary>
    /// Starts at "0" to match the count field; Count writes the new number into its label.
    /// </summary>
    private readonly CounterPill taps = Kit.Counter("icons/gold", "0").Named("Taps");
    /// <summary>
    /// Only the face of a switch. The button around it takes the tap and calls Flip.
    /// </summary>
    private readonly ToggleFace toggle = Kit.Toggle(isOn: true);
    private readonly SoundChannel channel = new();
    private int count;

    public Showcase() => this.Add(Canvas.Screen().Add(
        new Picture(Color.Hex(0x6a4bb8)).Named("Sky").Stretched(),
        Kit.Row(32).At(Anchor.Top, y: -30).Add(
            taps,
            Kit.Counter("icons/crystal", "407.09k"),
            Kit.Counter(text: "1d 4h").Sized(130, 48),
            Kit.RoundButton(Hue.Violet, "icons/gear").Add(Kit.Dot())),
        Kit.Rays(Theme.Gold, 420).At(-320, 640),
        Kit.Medal(160).At(-320, 640).Add(Kit.Icon("icons/chest", 108)),
        new Rig("adepts/front", loop: "walk", skin: "03").Scaled(1.4f).At(200, 540),
        Kit.Panel().Sized(1000, 1360).At(Anchor.Bottom, y: 40).Add(
            Kit.Ribbon("Showcase").At(Anchor.Top, y: 56),
            Kit.RoundButton(Hue.Red, "icons/close").CenteredAt(Anchor.TopRight, -30, -30),
            Kit.Well().Stretched(32, 100, 32, 480).Add(
                Kit.Scroll(Kit.Column().Padded(Theme.Gap).AddEach(Goods.Select(Item)))
                    .WithBar().Named("List").Stretched(0, 7, 0, 3)),
            Kit.Column(24).At(Anchor.Bottom, y: 44).Add(
                Kit.Row().Add(Kit.TextField("Your name"), new Button().Sized(160, 80).Add(toggle).OnClick(Flip)),
                Kit.Row().Add(Kit.Slider(), Kit.Label(Theme.Note, "Drag the knob, or scroll the list.").FitHeight()),
                Kit.Row().Add(
                    Kit.Button(Hue.Blue, "Storage").Sized(260, 120),
                    Kit.Button(Hue.Green, "Summon").Named("Summon").OnClick(Count),
                    Kit.Button(Hue.Orange, "x2").Sized(240, 120))))));

    /// <summary>
    /// The position in Goods varies the samples: the badge shows four times the index, from 0 to
    /// 28, and the button at index 2, the chest, is disabled to show that look.
    /// </summary>
    private static Picture Item(string good, int index) => Kit.Card().Across(Anchor.Top, 170, margin: 28).Add(
        Kit.CardWell().Sized(124).At(Anchor.Left, 20, 4).Add(
            Kit.Icon($"icons/{good}"),
            Kit.Badge($"{index * 4}").CenteredAt(Anchor.BottomRight, -10, 14)),
        Kit.Label(Theme.CardTitle, good).AlignedLeft().At(Anchor.TopLeft, 176, -18),
        Progress(index).At(Anchor.BottomLeft, 172, 32),
        new Button { Interactable = index != 2 }.Sized(250, 104).At(Anchor.Right, -22, 4).Add(
            Kit.Face(Hue.Green, Kit.IconWithText(Kit.Icon("icons/gold", 52), Kit.Label(Theme.Number, "5200")).Stretched(16))));

    /// <summary>
    /// Gets the card's index as its step. Step 2 gives a bar at about 0.67 with the text "2/3", and
    /// step 3 gives exactly 1. The later cards go past the end: step 7 sets about 2.33 and reads
    /// "7/3".
    /// </summary>
    private static FillBar Progress(int step)
    {
        // The remainder keeps the colour among the first three hues, so step 4 has the same one as
        // step 1.
        var bar = Kit.Bar((Hue)(step % 3));
        bar.Value = step / 3f;
        bar.Label.Text = $"{step}/3";
        return bar;
    }

    private void Flip() => toggle.IsOn = !toggle.IsOn;

    private void Count()
    {
        // Counts before it writes, so the first tap shows 1. The number lives only in this
        // component and starts from 0 with each new screen.
        taps.Label.Text = $"{++count}";
        channel.PlayOver(Sound.Get("get-gold"));
    }
}
