/*
 * Lets tests compare the order of steps across objects: they all pass through Note into one list,
 * which several probes may share. The public wrappers are needed because C# bars outside callers
 * from protected members.
 */
using System.Collections;

namespace StockStill.Tests;

/// <summary>A component that writes down the steps that the engine runs on it, and lends out its protected services.</summary>
internal sealed class Probe(List<string>? steps = null) : Component
{
    public Action? Created { get; init; }
    public List<string> Steps { get; } = steps ?? [];

    public void After(float seconds, Action action) => CallAfter(seconds, action);

    public void Every(float firstAfter, float period, Action action) => CallRepeatedly(firstAfter, period, action);

    public void Cancel(Action action) => CancelCalls(action);

    public void Run(IEnumerator routine) => StartRoutine(routine);

    public void Ping() => Note("ping");

    protected override void OnCreate()
    {
        Note("create");
        // Runs after the note, so a callback that removes the object still leaves its "create"
        // entry.
        Created?.Invoke();
    }

    protected override void OnStart() => Note("start");

    protected override void OnTriggerEnter(Collider other) => Note($"entered by {other.SceneObject.Name}");

    /// <summary>
    /// Trim drops the leading space when the object's name is empty.
    /// </summary>
    private void Note(string step) => Steps.Add($"{SceneObject.Name} {step}".Trim());
}
