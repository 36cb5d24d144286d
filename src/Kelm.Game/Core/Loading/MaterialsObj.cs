namespace Kelm.Game.Core.Loading;

/// <summary>Pairs a cut-out rig's drawing with the pictures that dress it.</summary>
public sealed class MaterialsObj
{
    public IReadOnlyList<string> Materials { get; private set; } = [];

    public string? Asset { get; private set; }

    public void SetMaterials(IReadOnlyList<string> materials) => Materials = materials;

    public void SetAsset(string asset) => Asset = asset;
}
