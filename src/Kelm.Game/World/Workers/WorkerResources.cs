/*
 * Makes one model resource for each adept in the game data, with one template from
 * AdeptInner.Worker and one from AdeptInner.Enemy, and appends them all to the caller's registry.
 */
using Kelm.Game.Core.Loading;
using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;
using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers;

/// <summary>The looks of every island's figures, for a scene's registry.</summary>
public static class WorkerResources
{
    public static void AddTo(EntityResources registry, MainGameData data) =>
        registry.Resources.AddRange(data.Assets.AdeptDatas.Select(adept => new ModelResource(adept)
            .WithTemplate(ModelResourceType.AdeptInner, AdeptInner.Worker)
            .WithTemplate(ModelResourceType.AdeptInnerEvil, AdeptInner.Enemy)));
}
