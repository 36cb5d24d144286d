namespace Kelm.Game.Ui.Diagnostics;

/// <summary>Throws now and then, to show whether error reports arrive. It outlives its scene.</summary>
public sealed class TestException(int updatesBeforeException = TestException.Period) : Component
{
    private const int Period = 60;

    protected override void OnStart() => Node.Detach();

    protected override void OnUpdate()
    {
        if (--updatesBeforeException > 0)
            return;

        updatesBeforeException = Period;
        throw new InvalidOperationException("test exception please ignore");
    }
}
