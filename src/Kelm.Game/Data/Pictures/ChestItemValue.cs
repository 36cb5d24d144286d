namespace Kelm.Game.Data.Pictures;

/// <summary>The name of the widget that shows a reward in one kind of chest view.</summary>
public readonly record struct ChestItemValue(TypeChestItem TypeChestItem, string ChestItem);
