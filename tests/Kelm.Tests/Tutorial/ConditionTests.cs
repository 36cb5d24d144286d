/*
 * Checks when the condition for the adept reminder holds, on an island with two open tokens.
 */
using Kelm.Game.Tutorial.Conditions;
using Kelm.Tests.Economy;

namespace Kelm.Tests.Tutorial;

[Collection(StageCollection.Name)]
public sealed class ConditionTests
{
    [Fact]
    public void The_adept_reminder_is_due_only_while_an_open_token_waits_and_nobody_works()
    {
        using var game = new IslandGame().Built();
        var condition = Stage.Container.Create<SoftAdeptCondition>();
        var (first, second) = (game.Token(0), game.Token(1));
        first.OpenBox();
        second.OpenBox();
        // Two open tokens wait and nobody works, yet the condition is false until ShowSpeedButton
        // has been called; throwing one adept ends it again.
        Assert.False(condition.DoCondition(null!));

        game.Player.ShowSpeedButton();
        Assert.True(condition.DoCondition(null!));
        game.Throw(first);
        Assert.False(condition.DoCondition(null!));
    }
}
