using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Core.Startup;

/// <summary>Owns the game clock and the menu store, which are read before there is a player.</summary>
public sealed class SaveInitor : Component
{
    private const string SavePrefix = "mn";

    public MainGameEntity MainGameEntity { get; private set; } = null!;

    public SaveWorker SaveMenuWorker { get; private set; } = null!;

    /// <summary>The loader is still bringing up the game behind the loading screen.</summary>
    public bool IsInitWithLoadingScreen { get; set; }

    public void Init(LocaleData locale)
    {
        MainGameEntity = new MainGameEntity();
        MainGameEntity.onStartShowStory.Add(StartShowStory);
        SaveMenuWorker = new SaveWorker(SaveSettings.Current.MenuPassPhrase, SavePrefix);
        SaveMenuWorker.AddSaveable(MainGameEntity);
        SaveMenuWorker.AddSaveable(locale);
        SaveMenuWorker.FirstInit();
    }

    public void TickFrame() => SaveMenuWorker.TickFrame(MainGameEntity.MainTime);

    /// <summary>Moves the game clock on by this frame.</summary>
    public void AddSecond() => MainGameEntity.AddTime((ulong)Stage.DeltaMilliseconds);

    private static void StartShowStory() => ScreenHelper.ShowScreen(ScreenIdentificator.StartFade, null, null, false);
}
