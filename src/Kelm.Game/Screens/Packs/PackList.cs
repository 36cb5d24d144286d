/*
 * Fills a grid of three columns with pack tiles, starting with the first unlocked pack, and passes
 * their clicks on through one signal. The player arrives by injection and must be there before
 * InitPacks runs. InitPacks also records the packs cut off by the limit and, if the leading pack
 * is the free one, shows the free tile for it.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Screens.Packs;

/// <summary>The tiles of the player's packs, and beside them the free one.</summary>
public sealed class PackList : Component
{
    /// <summary>
    /// Raised with the pack of the tile that was tapped. PackUI raises nothing for a locked pack,
    /// so listeners get unlocked ones.
    /// </summary>
    public readonly Signal<PackCard> onClick = new();

    private readonly GridLayout packListContainer;
    private readonly PackUIFree? packFree;
    private readonly int limit;
    private readonly float tileWidth;
    private KelmPlayer kelmPlayer = null!;

    /// <param name="limit">The most packs that it shows; 0 for all.</param>
    public PackList(int limit, bool hasFreePack, float tileWidth = 312)
    {
        (this.limit, this.tileWidth) = (limit, tileWidth);
        packListContainer = Kit.Grid(3, tileWidth, tileWidth * 1.25f, spacing: 20);
        // Three tiles and two gaps of 20: at the default width that is 3 * 312 + 40 = 976.
        this.Named("Packs").Sized((3 * tileWidth) + 40, tileWidth * 1.25f).Add(packListContainer.Stretched());
        if (hasFreePack)
            packListContainer.Add(packFree = new PackUIFree().Hidden());
    }

    /// <summary>The free book's control, where the list has one.</summary>
    public PackUIFree? FreePack => packFree;

    /// <summary>The packs beyond the limit.</summary>
    public IReadOnlyList<PackCard> Omitted { get; private set; } = [];

    [Inject]
    public void Init(KelmPlayer kelmPlayer) => this.kelmPlayer = kelmPlayer;

    public void InitPacks()
    {
        var all = kelmPlayer.GetList<PackCard>();
        var first = all.Find(pack => !pack.IsLock());
        // False sorts before true and OrderBy is stable, so the first unlocked pack moves to the
        // front and the rest keep their order: locked A, open B, open C become B, A, C. With no
        // unlocked pack, first is null and nothing moves.
        List<PackCard> packs = [.. all.OrderBy(pack => !ReferenceEquals(pack, first))];
        var count = limit > 0 ? Math.Min(limit, packs.Count) : packs.Count;
        // With a limit of 3 and five packs, three get tiles and the last two land here.
        Omitted = packs[count..];

        for (var i = 0; i < count; i++)
        {
            var tile = packListContainer.Node.Spawn(new PackUI(tileWidth) { Pack = packs[i] }.Named($"pack_{i}"));
            tile.onClick.Add(onClick.Raise);
            tile.Init();
            // Assigned only while ToFly is null, so the first tile's icon stays the target of a
            // taken free book.
            packFree?.ToFly ??= tile.Icon.Node;
        }

        if (packFree is null || first is not { IsFreePack: true })
            return;
        packFree.Pack = first;
        packFree.Node.BringToFront();
        packFree.Node.SetActive(true);
        packFree.Init();
    }
}
