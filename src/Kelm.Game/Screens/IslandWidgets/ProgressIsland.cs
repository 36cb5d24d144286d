using System.Globalization;
using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>How many caves of the selected island are mined out, of those that lead on to the next.</summary>
public sealed partial class ProgressIsland : Component
{
    private const string NumberFormat = "#{0}";

    private KelmPlayer player = null!;
    private MainGameData data = null!;
    private ScreenRoot root = null!;
    private Building selectBuilding = null!;

    public Node ToFlyRect => iconCave.Node;

    [Inject]
    public void Construct(KelmPlayer player, MainGameData data, ScreenRoot root) =>
        (this.player, this.data, this.root) = (player, data, root);

    public void UpdateCavesCount() => UpdateProgress(true);

    public void UpdateProgress(bool isAnim)
    {
        var (done, goal) = (selectBuilding.CurrentCavesDestroy, selectBuilding.CountCavesToComplete);
        var share = goal > 0 ? (float)done / goal : 1;
        progressText.Text = $"{done}/{goal}";
        if (isAnim)
            bar.FillTo(share, 0.2f);
        else
            bar.Value = share;
    }

    protected override void OnStart()
    {
        selectBuilding = player.SelectBuilding;
        islandName.Translated(selectBuilding.LocalizedKeyName);
        islandNumberText.Text = Numbered(selectBuilding.OrderOpen);
        islandNextNumberText.Text = Numbered(selectBuilding.OrderOpen + 1);
        iconCave.Art = ArtOf(ModelResourceType.IconCave) ?? iconCave.Art;
        islandNextNumberText.Enabled = player.GetDisplayedBuildings().Any(other => other.OrderOpen > selectBuilding.OrderOpen);
        if (islandNextNumberText.Enabled)
            nextIslandImage.Art = ArtOf(ModelResourceType.NextIslandProgress) ?? nextIslandImage.Art;

        Listen(selectBuilding.onUpdateCavesCount, UpdateCavesCount);
        UpdateProgress(false);
    }

    /// <summary>
    /// The next island is drawn at the end of the bar and takes a tap: until this island's caves are mined out it says
    /// that they open it, as the map says of an island further on. Once they are, the button to fly on covers it.
    /// </summary>
    private void TellWhatOpensNext()
    {
        if (!islandNextNumberText.Enabled || selectBuilding != player.CurrentBuilding
            || selectBuilding.CurrentCavesDestroy >= selectBuilding.CountCavesToComplete)
            return;

        var texts = LocaleData.Instance;
        root.SimpleHint.ShowHint(texts.Format(
            "LOCK_ISLAND",
            texts.GetLocaleString(selectBuilding.LocalizedKeyName),
            texts.GetLocaleString(player.NextBuilding.BeyondPortal().LocalizedKeyName)));
    }

    private static string Numbered(int order) => string.Format(CultureInfo.InvariantCulture, NumberFormat, order);

    private Art? ArtOf(ModelResourceType type) => data.GetResourceOfEntity<string>(selectBuilding.GetId(), type);
}
