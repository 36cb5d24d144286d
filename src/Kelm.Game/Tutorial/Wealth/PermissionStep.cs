using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Allows or forbids one kind of purchase.</summary>
public abstract class PermissionStep : InstantStep
{
    public bool IsCan { get; init; }

    public override bool IsIterateStep() => true;

    protected sealed override void Apply(TutorialController controller)
    {
        Permit(IsCan);

        // The buttons look again whenever the gold is credited.
        CurrencyController.Get.Add(0, CurrencyType.Gold);
    }

    protected abstract void Permit(bool isCan);
}
