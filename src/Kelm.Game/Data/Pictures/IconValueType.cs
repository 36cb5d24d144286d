namespace Kelm.Game.Data.Pictures;

/// <summary>The kinds of view that place an icon in their own way.</summary>
public enum IconValueType
{
    HelperSlot,
    FollowerViewPage,
    Stock,
    StockInfo,
    PromoteFollowerItem,
    HelperInfoIcon,
    FollowerGirlIcon,
    HelperSlot2,
    FollowerFriendIcon,
    HelperIconOnLocation,
    KelmHelperItemView,
    ChestItemIcon,
}
