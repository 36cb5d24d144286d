using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Data.Store;

/// <summary>A pack of dark energy that is sold for crystals.</summary>
public sealed record HardPackData(int Value, int Price, string NamePack)
{
    /// <summary>Takes the price when the player has it. The caller then credits the dark energy.</summary>
    public bool BuyPack()
    {
        if (CurrencyController.Get.GetValue(CurrencyType.Crystal) < Price)
            return false;

        CurrencyController.Get.Decrement(Price, CurrencyType.Crystal);
        return true;
    }
}
