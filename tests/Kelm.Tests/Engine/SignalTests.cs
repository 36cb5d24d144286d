/*
 * Checks that changes made to a Signal's listeners during a raise count only from the next raise.
 */
namespace Kelm.Tests.Engine;

public sealed class SignalTests
{
    [Fact]
    public void A_raise_keeps_the_listeners_it_began_with()
    {
        var signal = new Signal();
        var heard = new List<string>();
        signal.AddOnce(() =>
        {
            heard.Add("once");
            signal.Add(() => heard.Add("late"));
        });
        signal.Add(() => heard.Add("always"));

        signal.Raise();
        signal.Raise();

        // "late" is added during the first raise and heard only in the second, where "once" has
        // gone.
        Assert.Equal(["once", "always", "always", "late"], heard);
    }
}
