/*
 * Declares converter types that ConvertValue marks refer to by type. Their bodies are empty, so
 * each one takes the default of its interface: Convert returns null and ConvertObject returns the
 * default of its record type. What they tell is thus carried by the type and its arguments.
 */
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Store;

namespace Kelm.Game.Data.Remote.Converters;

// These name, in ConvertValue marks, the stored forms that differ from what their interfaces hand out.
public sealed class ConvertArtifactStage : IConvertValue;

public sealed class ConvertCastleStageModel : IConvertValue;

public sealed class ConvertDarkEntityData : IConvertValue;

public sealed class ConvertInventorChestModel : IConvertValue;

public sealed class ConvertJumpChestModel : IConvertValue;

public sealed class ConvertQuestParam : IConvertValue;

public sealed class ConvertShopChestModel : IConvertValue;

public sealed class ConvertDarkEntityArrayData<TRecord> : IConvertValue;

/// <summary>
/// The constraint ties the element converter to its record, as in ShopRunePackConvert with
/// RunePackModelData.
/// </summary>
public sealed class ConvertEntityArray<TConvert, TRecord> : IConvertValue
    where TConvert : IConvertOneObject<TRecord>;

public sealed class ChestRewriteConvert : IConvertOneObject<ChestRewriteLineData>;

public sealed class RewardLineOneConvert : IConvertOneObject<RewriteLineData>;

public sealed class ShopRandomRunePackConvert : IConvertOneObject<RandomRunePackData>;

public sealed class ShopRunePackConvert : IConvertOneObject<RunePackModelData>;
