/*
 * Holds one replaceable implementation of each outside service, which the rest of the game reaches
 * through Current. Put a replacement in before the service's user is initialised: ProductAnalytic,
 * for one, keeps the object it found during Init, so a later swap would not reach it.
 */
using Kelm.Game.Data.Notifications;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Services.Crashes;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Services.Reviews;

namespace Kelm.Game.Data.Services;

/// <summary>The outside services of this run. They are local unless a host or a test replaces them.</summary>
public sealed class OutsideServices
{
    /// <summary>
    /// Creating the set builds all the local services, some of which read the data folder, so
    /// Stage.Host must be ready before Current is first used.
    /// </summary>
    private static readonly PerRun<OutsideServices> current = new(() => new());

    public static OutsideServices Current => current.Value;

    public IProductAnalyticsService ProductAnalytics { get; set; } = new LocalProductAnalytics();

    public IBackendAnalyticsService BackendAnalytics { get; set; } = new LocalBackendAnalytics();

    public IAttributionService Attribution { get; set; } = new LocalAttribution();

    public ICrashService Crashes { get; set; } = new LocalCrashService();

    public IAdService Ads { get; set; } = new LocalAdService();

    public IStoreService Store { get; set; } = new LocalStore();

    public INotificationService Notifications { get; set; } = new LocalNotificationService();

    public IReviewService Reviews { get; set; } = new LocalReviewService();
}
