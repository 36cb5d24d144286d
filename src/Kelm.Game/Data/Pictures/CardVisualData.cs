/*
 * Maps a card's rarity, type or upgrade parameter to the name of a picture. The names are plain
 * settable properties, empty until they are filled in, and the Get methods only choose among them.
 * A value without a picture of its own gives null, so callers must be ready for that.
 */
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Levels;

namespace Kelm.Game.Data.Pictures;

/// <summary>The frames, badges and icons of building cards.</summary>
public sealed class CardVisualData
{
    [Picture]
    public string FrameCommon { get; set; } = "";

    [Picture]
    public string FrameCommonBig { get; set; } = "";

    [Picture]
    public string FrameCommonBig2 { get; set; } = "";

    [Picture]
    public string FrameEpic { get; set; } = "";

    [Picture]
    public string FrameEpicBig { get; set; } = "";

    [Picture]
    public string FrameEpicBig2 { get; set; } = "";

    [Picture]
    public string FrameLegend { get; set; } = "";

    [Picture]
    public string FrameLegendBig { get; set; } = "";

    [Picture]
    public string FrameLegendBig2 { get; set; } = "";

    [Picture]
    public string StorageType { get; set; } = "";

    [Picture]
    public string CaveType { get; set; } = "";

    [Picture]
    public string AdeptType { get; set; } = "";

    [Picture]
    public string CommonBadge { get; set; } = "";

    [Picture]
    public string EpicBadge { get; set; } = "";

    [Picture]
    public string LegendBadge { get; set; } = "";

    /// <summary>
    /// Searched in order by GetParamIcon, so the first of two entries for the same parameter wins.
    /// </summary>
    public List<ItemIconParam> ParamsIcon { get; set; } = [];

    public string? GetFrame(RareCard rare) => rare switch
    {
        RareCard.Normal => FrameCommon,
        RareCard.Epic => FrameEpic,
        RareCard.Legend => FrameLegend,
        _ => null,
    };

    /// <summary>
    /// The rarity picks the pair and isSecond the picture within it: Epic gives FrameEpicBig2 when
    /// true and FrameEpicBig when false.
    /// </summary>
    public string? GetFrameBig(RareCard rare, bool isSecond) => rare switch
    {
        RareCard.Normal => isSecond ? FrameCommonBig2 : FrameCommonBig,
        RareCard.Epic => isSecond ? FrameEpicBig2 : FrameEpicBig,
        RareCard.Legend => isSecond ? FrameLegendBig2 : FrameLegendBig,
        _ => null,
    };

    public string? GetRareBadge(RareCard rare) => rare switch
    {
        RareCard.Normal => CommonBadge,
        RareCard.Epic => EpicBadge,
        RareCard.Legend => LegendBadge,
        _ => null,
    };

    /// <summary>
    /// A new card type needs its own arm here, or it falls through to null without an error.
    /// </summary>
    public string? GetTypeIcon(TypeCard type) => type switch
    {
        TypeCard.Storage => StorageType,
        TypeCard.Adept => AdeptType,
        TypeCard.Cave => CaveType,
        _ => null,
    };

    /// <summary>
    /// Null means that no entry exists for the parameter.
    /// </summary>
    public string? GetParamIcon(UpgradeCardParam param) => ParamsIcon.Find(item => item.ParamType == param)?.Icon;
}
