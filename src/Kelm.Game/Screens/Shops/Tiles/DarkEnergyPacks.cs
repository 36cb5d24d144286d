using Kelm.Game.Economy.Shops;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>All the dark-energy packs of the shop, side by side.</summary>
public sealed class DarkEnergyPacks : Component
{
    private static readonly string[] Pictures = ["shop/energy-wisp", "shop/energy-flask", "shop/energy-cauldron"];

    public readonly Signal<HardPack> onOpenPack = new();
    public readonly Signal<int> onFailBuy = new();

    /// <summary>The packs never raise it, so that a pop-up stays open for a further purchase.</summary>
    public readonly Signal onCompleteFly = new();

    private readonly IHasNode toFly;
    private readonly bool isFastBuy;

    public DarkEnergyPacks(IHasNode toFly, bool isFastBuy)
    {
        (this.toFly, this.isFastBuy) = (toFly, isFastBuy);
        this.With(ShopSection.Shelf());
    }

    public void Init(ShopEntity shopEntity)
    {
        Node.DestroyChildren();
        foreach (var (index, pack) in shopEntity.DarkEnergyPacks.Index())
        {
            var art = Pictures[Math.Min(index, Pictures.Length - 1)];
            var tile = Node.Spawn(new HardPack(art) { ToFly = toFly, IsFastBuy = isFastBuy }.Named($"EnergyPack{index}"));
            tile.Init(pack);
            tile.onOpen.Add(onOpenPack.Raise);
            tile.onFailBuy.Add(onFailBuy.Raise);
        }
    }
}
