using System.Collections;

namespace StockStill.Platform;

/// <summary>Delayed calls and stepwise routines. Both end with the component that owns them.</summary>
internal sealed class Scheduler
{
    // Frame times are rounded, so a call due exactly at a frame's end must not slip to the next.
    private const double Tolerance = 1e-5;

    private readonly List<Call> calls = []; // soonest first
    private readonly List<Routine> routines = [];
    private Call? running;

    public void Schedule(Component owner, Action action, float delay, float? period, Clock clock)
    {
        // A call that re-arms itself counts from when it was due, or a countdown would lose part of a frame each second.
        var from = running is { } call && call.Action == action ? call.Due : clock.Now;
        Insert(new Call(owner, action, from + delay, period));
    }

    public void Cancel(Component owner, Action action)
    {
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (calls[i].Owner == owner && calls[i].Action == action)
                calls.RemoveAt(i);
        }
    }

    public void Start(Component owner, IEnumerator steps, Clock clock)
    {
        if (steps.MoveNext())
            routines.Add(new Routine(owner, steps, clock.Frame));
    }

    public void RunCalls(Clock clock)
    {
        calls.RemoveAll(call => call.Owner.SceneObject.IsRemoved);
        while (calls.Count > 0 && calls[0].Due <= clock.Now + Tolerance)
        {
            var call = calls[0];
            calls.RemoveAt(0);
            if (call.Period is { } period)
                Insert(call with { Due = call.Due + period });

            running = call;
            call.Action();
            running = null;
        }
    }

    public void RunRoutines(Clock clock)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            var (owner, steps, firstFrame) = routines[i];
            if (!owner.SceneObject.IsLive || (firstFrame != clock.Frame && !steps.MoveNext()))
                routines.RemoveAt(i--);
        }
    }

    private void Insert(Call call)
    {
        var index = calls.Count;
        while (index > 0 && calls[index - 1].Due > call.Due)
            index--;
        calls.Insert(index, call);
    }

    private readonly record struct Call(Component Owner, Action Action, double Due, float? Period);

    private readonly record struct Routine(Component Owner, IEnumerator Steps, long FirstFrame);
}
