/*
 * Builds the running game in OnCreate and then keeps it going. InstallBindings restores the clock
 * and the menu store, makes the player on top of them, injects the tutorials, and only then adds
 * the views, the shop and the session. TickPlayer waits for the loading screen, shows the location
 * and ticks the session once a frame. Pause, resume and quit are passed to that same session, as
 * is a restored connection. The order in InstallBindings matters, since later steps use what
 * earlier ones have bound or created.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data;
using Kelm.Game.Data.Notifications;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Screens.Cards;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Screens.Quests;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Hud;

namespace Kelm.Game.Core.Startup;

/// <summary>Wires the main scene together, makes the player, and then drives the game's tick, pause and resume.</summary>
public sealed class MainGameInstaller(MainGameData data, MainInterface ui) : Component
{
    private readonly SaveInitor saveInitor = new();
    private readonly NotificationManager notificationManager = new NotificationsManagerAndroid();
    /// <summary>
    /// Null until InstallBindings has nearly finished, so the application events use it with a null
    /// check.
    /// </summary>
    private GameSession? session;
    /// <summary>
    /// Set once, by the player's first full restore. The starter offer reads it through a callback.
    /// </summary>
    private bool isRestoredAllPlayer;

    public Label? VersionText { get; init; }

    protected override void OnCreate() => InstallBindings();

    protected override void OnStart()
    {
        ScreenScaler.Get.SetCamera(Stage.Camera);
        ScreenScaler.Get.SetCanvas(ui.Canvas);
        ScreenScaler.Get.UpdateScalers(ui.Canvas);
    }

    protected override void OnAppPause()
    {
        Log.Info("pauseStatus = True");
        notificationManager.RescheduleNotifications();
        session?.Pause();
    }

    protected override void OnAppResume()
    {
        Log.Info("pauseStatus = False");
        RestoreConnectionTime();
    }

    protected override void OnAppQuit()
    {
        // Credits the chests before the session is paused, because the pause writes the save and
        // the credit has to be in it. Before the save has been read there is nothing to credit,
        // and Pause would not write either.
        if (session is { IsStarted: true })
            Chest.CreditAllOwed(session.Player);

        notificationManager.RescheduleNotifications();
        session?.Pause();
        data.Analytics.ForEach(provider => provider.Unload());
    }

    private void InstallBindings()
    {
        var container = Stage.Container;
        container.Bind(data);
        data.SharedResources.AddRange([.. ChestResources.Of(data), .. CardResources.Of(data)]);
        ui.Bind(container);
        container.Bind<QuestItem.Factory>((template, parent) => parent.Spawn(template()));
        // The same handler serves a return to the application. If the signal comes before the
        // session exists, only the notification part runs.
        Listen(TimeUtil.onConnectionRestore, RestoreConnectionTime);
        VersionText?.Text = $"v {Stage.Host.Version}";
        // Comes before saveInitor.Init, which hands the same locale object to the menu store to be
        // filled from the save.
        data.LocaleData.InitLanguage();
        saveInitor.Init(data.LocaleData);
        data.Analytics.ForEach(provider => provider.Init());
        new AdsManager().Init();

        // Needs saveInitor.Init to have run, because the player is built on its MainGameEntity,
        // which is null until then.
        var player = container.Bind(InitMeta());
        VibrationData.Init(player);
        foreach (var graph in data.Tutorials)
        {
            // Done after the player is bound, so that graphs and nodes can ask for it. Each node
            // is injected separately from its graph.
            container.Inject(graph);
            foreach (var node in graph.Nodes)
                container.Inject(node);
        }

        // The views come on stage only now, when everything that they ask for is bound.
        this.Add(saveInitor, ui);
        InitShop(player);
        session = new GameSession(saveInitor, player);
        Run(TickPlayer(session));
        container.Inject(notificationManager);
        Run(notificationManager.Load());
    }

    private KelmPlayer InitMeta()
    {
        var player = new KelmPlayer(new PlayerDefaultStateGenerator(data), saveInitor.MainGameEntity);
        Listen(AttributionBehaviour.onCompleteConversion, player.SendConversion);
        // Only the first restore is handled; the sound settings and the rehearsals are not
        // repeated for later ones.
        player.onAllCopiesRestored.AddOnce(() => RestoreAllForPlayer(player));
        return player;
    }

    // After the player, because the shop entity keeps the record of what has been granted.
    private void InitShop(KelmPlayer player)
    {
        var shop = player.GetOneEntity<ShopEntity>();
        var starterOffer = Node.Spawn(new StarterOffer(player, ui.LocationManager, ui.Tutorial));
        var purchases = new ShopUtil(shop);
        // Subscribed before Init, which may raise the signal. The offer gets a function, not the
        // present value, because the player may be restored only after the purchases are ready.
        purchases.onInitialize.AddOnce(() => starterOffer.Watch(() => isRestoredAllPlayer));
        purchases.Init([.. shop.RealPacks, .. player.GetList<OfferEntity>().Select(offer => offer.CurrentProduct)]);
    }

    private void RestoreAllForPlayer(KelmPlayer player)
    {
        ui.ScreenRoot.Audio.SetPlaySound(player.IsPlaySound);
        ui.ScreenRoot.Audio.SetMusicPlay(player.IsPlayMusic);
        isRestoredAllPlayer = true;
        // Posted, not called: a store ignores any save until its first initialisation has ended,
        // and this handler may still be running inside it.
        Stage.Post(saveInitor.SaveMenuWorker.Rehearse);
        Stage.Post(player.SaveWorker.Rehearse);
    }

    private void InitLocations() => ui.LocationManager.ShowLocation(saveInitor.MainGameEntity.LocationType, null, false);

    private void RestoreConnectionTime()
    {
        // Reads the menu store back and credits the time away. It does nothing until the player's
        // save has been read.
        session?.Resume();
        Run(notificationManager.CheckPermission(notificationManager.ClearNotifications));
    }

    private IEnumerable<Wait> TickPlayer(GameSession running)
    {
        // Holds back every tick of the session, and with it the clock and autosave, until the
        // loader lets go.
        yield return Wait.While(() => saveInitor.IsInitWithLoadingScreen);
        InitLocations();
        while (true)
        {
            try
            {
                running.TickFrame();
            }
            catch (Exception error)
            {
                // One failing listener must not stop the clock and the autosave for good.
                Log.Error("The game's tick failed", error);
            }

            // Stands outside the try, since C# allows no yield return in a try block with a catch.
            // A failed tick therefore also waits for the next frame before the loop goes on.
            yield return Wait.Frame;
        }
    }
}
