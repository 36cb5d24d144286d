using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Counters;

namespace Kelm.Game.Events.Shared;

/// <summary>The pieces that the screens of all events are made of, so that they look and lie alike.</summary>
public static class EventKit
{
    public const float ButtonWidth = 440;
    public const float ButtonHeight = 132;

    /// <summary>The middle of the row along the top of an event's screen.</summary>
    public const float TopRowY = -76;

    private const float CornerX = 80;

    public static CustomButton BackButton(Action leave, float y = TopRowY) =>
        CustomButton.Round(Hue.Blue, "icons/back").Named("Back").CenteredAt(Anchor.TopLeft, CornerX, y).OnClick(leave);

    public static CustomButton InfoButton(Action openRules, float y = TopRowY) =>
        CustomButton.Round(Hue.Violet, "icons/info").Named("Info").CenteredAt(Anchor.TopRight, -CornerX, y).OnClick(openRules);

    /// <summary>The button at the foot of a window.</summary>
    public static CustomButton MainButton(string captionKey, string name, Action action, Hue hue = Hue.Green) =>
        AtFoot(new CustomButton(hue, captionKey), name, action);

    public static CustomButton ToIslandButton(Action leave) => MainButton("EVENT_TO_ISLAND", "ToIsland", leave);

    public static CustomButton AdButton(Label amount, CurrencyType currency, Action watch)
    {
        var offer = Kit.Row(12).Stretched()
            .Add(Kit.Icon("icons/ad", 72), amount.Named("AdsAmount").FitWidth(), Kit.Icon(CurrencyIcons.Of(currency), 64));
        return AtFoot(new CustomButton(Hue.Orange, offer), "WatchAd", watch);
    }

    /// <summary>Tells how much of a currency is missing. It wants a height of about 260.</summary>
    public static Picture Shortage(Label amount, CurrencyType currency) => Kit.Well().Add(
        Kit.Glow(Theme.Gold.WithAlpha(0.5f), 260).At(0, -26),
        Kit.Label(Theme.Note).Translated("EVENT_MISSING").Across(Anchor.Top, 50, y: -18),
        Kit.IconWithText(Kit.Icon(CurrencyIcons.Of(currency), 140), amount.Named("Missing"), 22)
            .Across(Anchor.Center, 150, y: -26));

    /// <summary>A card with a few lines of text.</summary>
    public static Picture Note(string textKey) => Note(new LocaleComponent(textKey));

    public static Picture Note(LocaleComponent text) =>
        Kit.Card().Add(Kit.Label(Theme.CardBody with { Size = 36 }).Named("Note").With(text).Stretched(32, 14, 32, 24));

    public static TitleRibbon Ribbon(string titleKey, Hue hue = Hue.Orange)
    {
        var ribbon = Kit.Ribbon(hue: hue).Sized(720, 132);
        ribbon.Label.Translated(titleKey);
        return ribbon;
    }

    /// <summary>The hidden pattern of the coins that fly from an event's place to a counter.</summary>
    public static Sprite Coin(CurrencyType currency) =>
        new Sprite(CurrencyIcons.Of(currency)) { Size = new(0.9f), Fit = ArtFit.KeepAspect }.Hidden();

    private static CustomButton AtFoot(CustomButton button, string name, Action action) =>
        button.Named(name).Sized(ButtonWidth, ButtonHeight).At(Anchor.Bottom).OnClick(action);
}
