using Kelm.Game.Data.Locale;
using Kelm.Game.Screens.Shops.Windows;

namespace Kelm.Game.Screens.Thimbles;

/// <summary>Asks before a round is played for crystals, as every purchase for crystals does.</summary>
public sealed class ConfirmThimblePlay : ConfirmBuy
{
    private readonly Action play;

    public ConfirmThimblePlay(Action play)
    {
        this.play = play;
        completeScale.Add(new Picture("thimbles/cup").Named("Cup").Sized(220, 220));
    }

    public override void OnShow()
    {
        InitState();
        var price = (BigInteger)Param!;
        SetPrice(price);
        SetHeadName(LocaleData.Instance.GetLocaleString("THIMBLES_NAME"));
        SetDescription(LocaleData.Instance.GetLocaleString("THIMBLES_ASK"));
    }

    // The round itself is what is bought, so the window makes way for it at once.
    public override void Buy()
    {
        ClosePage();
        play();
    }
}
