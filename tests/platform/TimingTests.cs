/*
 * Checks delayed and repeating calls, routines and random ranges against the host's simulated
 * clock. A probe on a shown object schedules the work, and Wait or Frame moves time on. Results
 * are gathered in local lists and counters that the callbacks capture.
 */
using System.Collections;

namespace StockStill.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly Probe probe = new();

    public TimingTests() => host.Show(new SceneObject().With(probe));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Calls_run_soonest_first_unless_cancelled_or_their_owner_is_removed()
    {
        var calls = new List<string>();
        void Cancelled() => calls.Add("cancelled");
        // Added before the earlier call, and at 60 frames a second both fall due in the same
        // frame, so their order must come from the due times.
        probe.After(0.51f, () => calls.Add("late"));
        probe.After(0.505f, () => calls.Add("early"));
        probe.After(0.2f, Cancelled);
        probe.Every(0.3f, 0.4f, () => calls.Add("repeat"));
        probe.Cancel(Cancelled);

        host.Wait(1);
        // The repeat has run at 0.3 and 0.7; removal must stop the one due at 1.1.
        host.Engine.Scenes.Remove(probe.SceneObject);
        host.Wait(1);

        Assert.Equal(["repeat", "early", "late", "repeat"], calls);
    }

    [Fact]
    public void A_call_that_rearms_itself_does_not_drift_with_the_frame_rate()
    {
        var ticks = 0;
        void Tick()
        {
            ticks++;
            probe.After(1, Tick);
        }

        // Frames of 0.07 do not divide a second: the first call runs at 1.05. Counting the next
        // second from there would give about 95 ticks, so it must count from the due time.
        host.FrameSeconds = 0.07f;
        probe.After(1, Tick);
        host.Wait(100);
        Assert.Equal(100, ticks);
    }

    [Fact]
    public void A_routine_steps_at_once_then_once_a_frame_until_its_object_is_deactivated()
    {
        var steps = 0;
        IEnumerator Count()
        {
            for (steps = 1; ; steps++)
                yield return null;
        }

        probe.After(0, () => probe.Run(Count()));
        host.Frame();
        Assert.Equal(1, steps);
        host.Frame();
        Assert.Equal(2, steps);

        probe.SceneObject.Active = false;
        host.Frame();
        probe.SceneObject.Active = true;
        host.Frame();
        // Activating the object again does not resume the routine.
        Assert.Equal(2, steps);
    }

    [Fact]
    public void Integer_ranges_exclude_their_upper_end_and_empty_ones_yield_the_lower()
    {
        var dice = host.Engine.Random;
        // With 200 draws from four values, missing one of them is practically impossible.
        Assert.Equal([-2, -1, 0, 1], Enumerable.Range(0, 200).Select(_ => dice.Range(-2, 2)).Distinct().Order());
        Assert.Equal((3, 3), (dice.Range(3, 3), dice.Range(3, 2)));
    }
}
