/*
 * Shows one pack's tile beside a column of its three card chances, with the guarantee line along
 * the bottom. The constructor builds the tree once and leaves the percent labels without numbers.
 * Init then writes everything that depends on the pack, so the same nodes can be filled again for
 * another pack.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Screens.Packs;

/// <summary>A pack beside its chances and its guarantee.</summary>
public sealed class PackInfo : Component
{
    private readonly PackUI packUse = new(360);
    private readonly LocaleComponent guaranteeText = new();
    private readonly Label percentCommonCardText = Percent();
    private readonly Label percentEpicCardText = Percent();
    private readonly Label percentLegendCardText = Percent();

    public PackInfo() => this.Named("PackInfo").Sized(880, 570).Add(
        packUse.At(Anchor.TopLeft),
        Kit.Column(10).Sized(490, 450).At(Anchor.TopRight).Add(
            Kit.Label(Theme.Heading).Translated("PACK_CHANCES").Sized(490, 56),
            Chance("common", "CARD_RARE_NORMAL", percentCommonCardText),
            Chance("epic", "CARD_RARE_EPIC", percentEpicCardText),
            Chance("legend", "CARD_RARE_LEGEND", percentLegendCardText)),
        Kit.Label(Theme.Note).Named("Guarantee").With(guaranteeText).Across(Anchor.Bottom, 96));

    public void Init(PackCard pack)
    {
        guaranteeText.SetKey("PACK_GUARANTEE");
        guaranteeText.SetFormatValue(pack.Guaranty);
        guaranteeText.SetLocale();
        // The probabilities are printed as they come, so they must already be percents: 5 reads
        // "5%", while a share of 0.05 would read "0.05%".
        percentCommonCardText.Text = $"{pack.CommonProbability}%";
        percentEpicCardText.Text = $"{pack.EpicProbability}%";
        percentLegendCardText.Text = $"{pack.LegendProbability}%";
        // PackUI.Init reads Pack for its texts, picture and subscriptions, so the pack has to be
        // assigned before the call.
        packUse.Pack = pack;
        packUse.Init();
    }

    private static Label Percent() => Kit.Label(Theme.Number).AlignedRight().Sized(120, 56).At(Anchor.Right, -24);

    /// <summary>
    /// The caller passes in the percent label, which lets a field keep it for Init to write to.
    /// </summary>
    private static Picture Chance(string frame, string nameKey, Label percent) => Kit.Well().Sized(490, 120).Add(
        Kit.Icon("cards/frames/" + frame, 92).CenteredAt(Anchor.Left, 60),
        Kit.Label(Theme.Body with { Size = 32 }).Translated(nameKey).AlignedLeft().Stretched(112, 0, 130, 0),
        percent);
}
