using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Ui.Controls.Counters;

/// <summary>A capsule with a currency's icon and its live balance.</summary>
public sealed class CurrencyCounter : Component
{
    /// <param name="iconName">The name by which flights find the icon.</param>
    public CurrencyCounter(CurrencyType type, string iconName = "Icon")
    {
        Pill = Kit.Counter(CurrencyIcons.Of(type)).Stretched();
        Icon.Named(iconName);
        Pill.Label.Named($"{type}Amount");
        this.Named($"{type}Counter").Sized(280, Theme.PillHeight).Add(Pill);
        this.With(new CurrencyViewComponent(type, Pill.Label) { Coin = Icon });
    }

    public CounterPill Pill { get; }

    /// <summary>The target of flights.</summary>
    public Picture Icon => Pill.Icon;
}
