using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Pictures;

/// <summary>The icon of a reward, and the widget that shows it in each kind of chest view.</summary>
public sealed class IconAsset
{
    private static readonly ChestItemValue[] plainItems =
        [.. Enum.GetValues<TypeChestItem>().Select(type => new ChestItemValue(type, type.ToString()))];

    [Picture]
    public string Icon { get; set; } = "";

    [Picture(IsOptional = true)]
    public string? SelectIcon { get; set; } = "rewards/shine";

    /// <summary>Unless stated, each view uses the widget that is named after it.</summary>
    public List<ChestItemValue> ChestItems { get; set; } = [.. plainItems];

    public string FindChestItem(TypeChestItem type)
    {
        foreach (var item in ChestItems)
        {
            if (item.TypeChestItem == type)
                return item.ChestItem;
        }

        throw new KeyNotFoundException($"Not find chest item for type \"{type}\" in asset \"{Icon}\"");
    }
}
