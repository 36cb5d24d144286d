using Kelm.Engine.Animation;
using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;

namespace Kelm.Game.Screens.Chests;

/// <summary>The pictures of every chest, made from the look that its definition names.</summary>
public static class ChestResources
{
    public static IEnumerable<ModelResource> Of(MainGameData data) => data.Assets.Chests.Select(chest => new ModelResource(chest)
        .WithSprite(ModelResourceType.Icon, chest.Look)
        .WithSprite(ModelResourceType.ChestIconJumpEvent, chest.Look)
        .WithSprite(ModelResourceType.ChestIconOpenJumpEvent, Opened(chest.Look))
        .WithSprite(ModelResourceType.ChestIconProgressEvent, chest.Look)
        .WithTemplate(ModelResourceType.ChestIcon, () => Visual(chest.Look)));

    private static string Opened(string look) => Art.Exists($"{look}-open") ? $"{look}-open" : look;

    // The chest screen takes the second child for the mouth that the rewards come out of.
    private static Node Visual(string look)
    {
        var rig = look + "-rig";
        return Kit.Box("Chest").Add(
            Art.Exists(rig) ? new Rig(rig, loop: "idle") : new ChestSpriteVisual(look, Opened(look)),
            Kit.Box("Mouth").At(0, 230),
            Effects.MergeFlash().At(0, 250).Scaled(2.4f));
    }
}
