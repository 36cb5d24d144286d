using Kelm.Engine.Audio;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Sounds;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Screens.Shops.Windows;

namespace Kelm.Game.Screens.Packs;

/// <summary>The free opening: a cool-down, a wait that the player starts or pays to skip, and the book to take.</summary>
public sealed partial class PackUIFree : Component, IClickTarget
{
    private const float HopSeconds = 0.3f;

    [Inject] private MainGameData data = null!;
    [Inject] private KelmPlayer player = null!;
    [Inject] private AudioManager audio = null!;

    private int shownSeconds = -1;

    /// <summary>Asks the screen to have the player confirm the crystals that end the wait.</summary>
    public readonly Signal<CrystalPurchase> onAsk = new();

    public PackCard Pack { get; set; } = null!;

    /// <summary>Where a taken book flies to.</summary>
    public Node? ToFly { get; set; }

    public void Init()
    {
        if (data.GetResourceOfEntity<string>(Pack.GetId(), ModelResourceType.Icon) is { } art)
            book.Art = art;
        priceBuy.Text = FormatDigits.Format(Pack.Price, true);
        Listen(Pack.onUpdateStateFree, UpdateState);
        Listen(Pack.onTickFreeTime, TickFreeTime);
        UpdateState();
    }

    public void TickFreeTime(int seconds)
    {
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        var text = P.Get.FormatTimePoint(seconds, false);
        foreach (var label in timeTickText)
            label.Text = text;
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (Pack.IsWaitFreeOpen)
        {
            // Crystals go only once the player has said yes, as on every other purchase for crystals.
            onAsk.Raise(new CrystalPurchase(
                book.Art, LocaleData.Instance.GetLocaleString("PACK_FREE"), LocaleData.Instance.GetLocaleString("PACK_FREE_ASK"),
                Pack.Price, Unseal));
        }
        else if (Pack.IsReadyRunWaitFreeOpen)
        {
            Pack.RunningFreeWait();
            audio.PlayOneShootSound(Sound.Get("card-place"));
        }
        else if (Pack.IsCanTakeFree)
        {
            Pack.AddOneBuy();
            TakePack();
        }

        player.SendEvent(AnalyticEvents.GetFreeSpellBook, new() { ["count"] = Pack.CountOpenFull });
    }

    /// <summary>Pays the crystals that end the wait, and takes the book.</summary>
    public void Unseal()
    {
        if (Pack.IsWaitFreeOpen && Pack.BuyPackOpen(false, true))
            TakePack();
    }

    private void UpdateState()
    {
        lockState.SetActive(Pack.IsLockFreeOpen);
        canOpenState.SetActive(Pack.IsReadyRunWaitFreeOpen);
        waitState.SetActive(Pack.IsWaitFreeOpen);
        readyGetState.SetActive(Pack.IsCanTakeFree);
        book.Greyed = Pack.IsLockFreeOpen;
        TickFreeTime(Pack.TimeLeftFree);
    }

    private void TakePack()
    {
        Pack.TakeFree();
        audio.PlayOneShootSound(Sound.Get("card-upgrade"));
        var copy = Node.Spawn(Kit.Icon(book.Art?.Id, book.Node.Size.Y));
        copy.Node.WorldPosition = book.Node.WorldPosition;
        new Sequence(this)
            .Then(copy.MoveTo(firstPointFly.WorldPosition, HopSeconds))
            .Then(copy.MoveTo((ToFly ?? Node).WorldPosition, HopSeconds))
            .Then(() =>
            {
                Pack.UpdateBuyState();
                copy.Node.Destroy();
            });
    }
}
