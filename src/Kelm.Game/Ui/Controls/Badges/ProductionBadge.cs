/*
 * Shows a booster's state without hiding the badge at rest. StartWork and CompleteWork replace the
 * base versions, so that they only set isActive and let UpdateStates draw it as timer, grey icon
 * and pulse. InitBadge takes the entity from FindEntity, which a subclass can override to choose
 * among several.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Core.Entities;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>A booster's badge. It is always there: grey at rest, and throbbing over its time while the booster works.</summary>
public abstract class ProductionBadge<T> : BaseBadge
    where T : DarkEntity, IBadgeEvents
{
    private const string IsPump = "IsPump";

    private readonly ClipMachine animateWork;
    private T entity = null!;

    protected ProductionBadge(string name, string iconArt)
        : base(name, iconArt) =>
        this.With(animateWork = new ClipMachine(
            new Clip("Rest", 0.1f).First().Scale(icon, "1 1"),
            new Clip("Pump", 0.8f).While(IsPump).Looping().Scale(icon, "1 1.12 1")));

    public override void InitBadge() => SetEvents(entity = FindEntity());

    /// <summary>
    /// Runs from OnCreate in place of the base's SetShown(isActive), which would hide a booster at
    /// rest.
    /// </summary>
    public override void FirstStateMainBtn() => UpdateStates();

    public override IScreenParam? ScreenParamForScreen() =>
        entity is ProductionBoosterEntity booster ? new ProductionScreenParam(false, booster) : null;

    public override void StartWork()
    {
        isActive = true;
        UpdateStates();
    }

    /// <summary>
    /// Calling the base method here would hide the button and give up the badge's place in the
    /// column.
    /// </summary>
    public override void CompleteWork()
    {
        isActive = false;
        UpdateStates();
    }

    public void UpdateStates()
    {
        timer.Node.SetActive(isActive);
        icon.Greyed = !isActive;
        animateWork.SetFlag(IsPump, isActive);
    }

    protected virtual T FindEntity() => player.GetOneEntity<T>();

    protected override void OnEnable() => After(Wait.Frame, UpdateStates);
}
