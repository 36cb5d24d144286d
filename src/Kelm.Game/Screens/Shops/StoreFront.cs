using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Counters;

namespace Kelm.Game.Screens.Shops;

/// <summary>The frame of a screen that sells: balances and a close button over a titled list.</summary>
public sealed class StoreFront : Component
{
    /// <summary>How much of the top of the list the awning hangs over.</summary>
    public const float AwningRoom = 160;

    /// <summary>The bar of balances across the top.</summary>
    public const float BarHeight = 132;
    private const float RowY = -68;

    private readonly Group look = new();
    private readonly Label speedAdeptText = Kit.Label(Theme.Small with { Wrap = false, Color = Theme.Gold }).Named("Income");

    public StoreFront(string titleKey, Action onClose)
    {
        List = Kit.Column(28).Padded(new Insets(0, AwningRoom, 0, 60)).Aligned(Anchor.Top);
        Scroll = Kit.Scroll(List).WithBar().Stretched(0, BarHeight, 0, 0);
        var ribbon = Kit.Ribbon().Titled(titleKey).Sized(500, 124).At(Anchor.Top, y: -BarHeight - 14);
        this.Stretched().With(look).Add(
            new Picture("shop/backdrop").Named("Backdrop").Stretched().Tappable(),
            Scroll,
            new Picture("shop/awning").Named("Awning").Across(Anchor.Top, 150, y: -BarHeight + 4),
            ribbon,
            new Picture(Theme.DeepViolet).Named("Bar").Across(Anchor.Top, BarHeight),
            new Picture(Theme.Ink).Named("Edge").Across(Anchor.Top, 8, y: -BarHeight + 4),
            Kit.Row(6).Padded(new Insets(10, 4, 20, 4)).CenteredAt(Anchor.TopLeft, 196, RowY - 58).Add(
                new Picture("kit/pill") { SliceScale = 0.7f }.Stretched(),
                Kit.Icon("icons/adept", 36),
                speedAdeptText.FitWidth(300)),
            Gold.Sized(330, Theme.PillHeight).CenteredAt(Anchor.TopLeft, 196, RowY),
            Crystals.Sized(262, Theme.PillHeight).CenteredAt(Anchor.TopLeft, 516, RowY),
            Energy.Sized(262, Theme.PillHeight).CenteredAt(Anchor.TopLeft, 802, RowY),
            CustomButton.Round(Hue.Red, "icons/close").Named("Leave").CenteredAt(Anchor.TopRight, -72, RowY).OnClick(onClose));
    }

    public ColumnLayout List { get; }

    public ScrollView Scroll { get; }

    public CurrencyCounter Gold { get; } = new(CurrencyType.Gold);

    public CurrencyCounter Crystals { get; } = new(CurrencyType.Crystal);

    public CurrencyCounter Energy { get; } = new(CurrencyType.DarkEnergy);

    /// <summary>Hangs a rate of the adepts under the gold, named as the island names it, unless they bring none.</summary>
    public void ShowIncome(BigInteger perSecond, string captionKey = "ISLAND_INCOME")
    {
        speedAdeptText.Text = $"{LocaleData.Instance.GetLocaleString(captionKey)} {Units.PerSecond(perSecond)}";
        speedAdeptText.Node.Parent!.SetActive(perSecond > 0);
    }

    protected override void OnCreate()
    {
        look.Alpha = 0;
        look.FadeTo(1, 0.15f);
    }
}
