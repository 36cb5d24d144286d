/*
 * Checks when routines resume and what ends them. A routine yields Wait values, and Mark records
 * the frame number at the points it reaches, so the expected lists are frame numbers. Run executes
 * a routine up to its first wait before returning, which is why a first mark falls on frame 0. The
 * timings follow from 100 frames to a second.
 */
namespace Kelm.Tests.Engine;

public sealed class RoutineTests : StageTest
{
    /// <summary>
    /// C# runs field initializers before the base constructor, so the owner is spawned before
    /// StageTest's constructor body runs.
    /// </summary>
    private readonly Owner owner = Stage.Root.Spawn(new Owner());
    private readonly List<long> marks = [];

    [Fact]
    public void Each_wait_takes_its_number_of_frames()
    {
        owner.Run(Story());
        Step(100);
        // 0.1 seconds takes 10 frames, from 1 to 11. A condition that is already true still costs
        // a frame, 11 to 12. The nested routine and its parent both mark 18, because the parent
        // resumes in the frame its child ends.
        Assert.Equal([0, 1, 11, 12, 17, 18, 18, 28], marks);

        IEnumerable<Wait> Story()
        {
            Mark();
            yield return Wait.Frame;
            Mark();
            yield return Wait.Seconds(0.1f);
            Mark();
            yield return Wait.Until(() => true);
            Mark();
            yield return Wait.While(() => true, timeout: 0.05f);
            Mark();
            yield return Wait.For(Counting(1));
            Mark();
            yield return owner.ScaleTo(2, 0.1f);
            Mark();
        }
    }

    [Fact]
    public void Stopping_or_deactivating_ends_nested_routines_for_good()
    {
        owner.Run([Wait.For(Counting(100))]).Stop();
        owner.Run([Wait.For(Counting(100))]);
        Step(2);
        owner.Node.SetActive(false);
        // Activating the node again does not revive the routine, so the marks end at frame 2.
        owner.Node.SetActive(true);
        Step(5);

        Assert.Equal([1, 2], marks);
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        owner.Run(Story());
        Step(3);
        Assert.Equal([0], marks);

        IEnumerable<Wait> Story()
        {
            owner.StopAllRoutines();
            Mark();
            yield return Wait.Frame;
            Mark();
        }
    }

    [Fact]
    public void An_error_in_a_nested_routine_ends_the_chain_and_reaches_the_starter()
    {
        Exception? caught = null;
        owner.Run([Wait.For(Failing()), Wait.For(Counting(1))], error => caught = error);
        Step(5);

        Assert.IsType<InvalidOperationException>(caught);
        // The second wait in the chain is not begun once the first has failed.
        Assert.Empty(marks);

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    private IEnumerable<Wait> Counting(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return Wait.Frame;
            Mark();
        }
    }

    private void Mark() => marks.Add(Stage.Frame);

    private sealed class Owner : Component;
}
