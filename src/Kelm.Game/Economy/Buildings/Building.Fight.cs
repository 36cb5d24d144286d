using Kelm.Game.Economy.Adepts;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    public readonly Signal onMoveBackToPortal = new();
    public readonly Signal onCompleteMoveBackToPortal = new();
    public readonly Signal onMoveAdeptsToDefence = new();
    public readonly Signal<IReadOnlyList<Adept>?, bool> onWarningAdept = new();
    public readonly Signal onMoveFightCenter = new();
    public readonly Signal<Action> onAdeptsWin = new();

    private readonly List<Adept> fightsAdepts = [];

    /// <summary>Stand-ins, never in play, for the adepts that have come to take this island.</summary>
    public IReadOnlyList<Adept> FightsAdepts => fightsAdepts;

    /// <summary>Sends a stand-in of every adept to the island that is to be taken next.</summary>
    public void MoveBackToPortal() =>
        Player.NextBuilding.BeyondPortal().SetFightsAdept(adepts.Select(adept => (Adept)adept.CopyEntity()));

    /// <summary>This building, or for the last one of a main location the first building of the next.</summary>
    public Building BeyondPortal() =>
        IsLastLocation && Player.GetDarkEntityById<Building>(FirstNextLocation) is { } beyond ? beyond : this;

    public void SetFightsAdept(IEnumerable<Adept> fighters) => fightsAdepts.AddRange(fighters);

    public void MoveAllToDefence() => onMoveAdeptsToDefence.Raise();

    public void CreateFightAdepts()
    {
        foreach (var fighter in fightsAdepts)
            AddDefender(fighter.LevelUpgrade);
    }

    public void SetWarningDefenceAdepts(bool isWarn) => onWarningAdept.Raise(isWarn ? [.. adepts] : null, isWarn);

    public void MoveFightToCenter() => onMoveFightCenter.Raise();

    public void WinAdepts(Action onComplete) => onAdeptsWin.Raise(onComplete);

    public void CompleteMoveToPortal() => onCompleteMoveBackToPortal.Raise();

    public void ClearFightAdepts()
    {
        foreach (var fighter in fightsAdepts)
            Player.RemoveUsedEntity(fighter);
        fightsAdepts.Clear();
        foreach (var adept in adepts)
            adept.IsDefence = false;
    }

    private void AddDefender(int level)
    {
        AddAdept(true, level);
        adepts[^1].IsDefence = true;
    }
}
