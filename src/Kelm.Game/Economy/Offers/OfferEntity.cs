/*
 * Runs a timed sale of one chest for real money. SetPlayer registers the sale as an action of the
 * tick processor, StartTimeSale sets it going and TickFrame drives it, so progress reaches
 * TickSale and the end of the time reaches CompleteSale. BuyOffer goes through the product; on a
 * completed purchase Sell promises the chest and ends the sale early. SetPlayer has to come before
 * starting, ticking or reading the time left, since it creates both the processor and the action.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Economy.Offers;

/// <summary>A chest that is on sale for real money for a limited time.</summary>
public sealed class OfferEntity(IDarkEntityData data) : DarkEntity(data), ITick, IBadgeEvents, IScreenParam
{
    private const string SaleActionKey = "time_sale";

    private TickTimeProcessor tickTimeProcessor = null!;
    private DelayRun currentSaleAction = null!;
    private int idChest;
    private int durationOffer;

    public Signal<long> onTimeLeft { get; } = new();

    public Signal onCompleteBadge { get; } = new();

    public Signal onStartWork { get; } = new();

    public OfferProduct CurrentProduct { get; private set; } = null!;

    public OfferType TypeOffer { get; private set; }

    public bool IsStartWorkOffer { get; private set; }

    public bool AlreadyWork => IsStartWorkOffer;

    /// <summary>The whole seconds that the sale still runs, from the moment it is started.</summary>
    public long SecondsLeft => currentSaleAction.IsRun ? (long)(currentSaleAction.SaveItemRun.TimeLeft / 1000) : 0;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        // Data of another kind leaves the offer's own values as they were.
        if (data is not IOfferData offer)
            return;

        durationOffer = offer.OfferDuration;
        CurrentProduct = offer.OfferProduct;
        idChest = offer.IdChestOffer;
        TypeOffer = offer.TypeOffer;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        tickTimeProcessor = CreateTickTimeProcessor();
        currentSaleAction = tickTimeProcessor.RegisterRunAction(SaleActionKey, (_, _, _, _) => CompleteSale(), TickSale);
    }

    public void TickFrame(ulong passedTime) => tickTimeProcessor.TickFrame(passedTime);

    /// <summary>
    /// A duration of zero or less falls back to the defined one: with a durationOffer of 3600,
    /// StartTimeSale() runs for 3600 and StartTimeSale(60) for 60.
    /// </summary>
    public void StartTimeSale(float duration = 0) =>
        tickTimeProcessor.RunAfterTime(duration > 0 ? duration : durationOffer, SaleActionKey);

    /// <summary>Buys the offer. On success its chest is already promised when the callback runs.</summary>
    public void BuyOffer(Action<EndBuyType>? onComplete) => CurrentProduct.BuyThis(status =>
    {
        // Reported for every status, not only for completed purchases.
        Player.SendEvent(AnalyticEvents.BuyProduct, new()
        {
            ["id_product"] = CurrentProduct.ProductId,
            ["state_purchase"] = status.ToString(),
        });
        if (status == EndBuyType.Complete)
            Sell();
        onComplete?.Invoke(status);
    });

    public Chest? GetChest() => Player.GetDarkEntityById<Chest>(idChest);

    /// <summary>Ends the sale and makes the chest owed to the player.</summary>
    internal ChestPayout? Sell()
    {
        var payout = GetChest()?.Promise();
        tickTimeProcessor.StopAction(SaleActionKey, forceStopRun: true);
        CompleteSale();
        return payout;
    }

    private void TickSale(float progress, object? otherData)
    {
        // The first tick of a sale announces its start. The flag is set after the signal, so
        // listeners to onStartWork still read IsStartWorkOffer as false. CompleteSale clears it,
        // which lets the next sale announce itself again.
        if (!IsStartWorkOffer)
        {
            onStartWork.Raise();
            IsStartWorkOffer = true;
        }

        onTimeLeft.Raise(currentSaleAction.SecondsLeft(progress));
    }

    private void CompleteSale()
    {
        IsStartWorkOffer = false;
        onCompleteBadge.Raise();
    }
}
