using System.Collections;

namespace StockStill.Platform;

/// <summary>Behaviour attached to a scene object. The engine calls the <c>On…</c> steps, all on the main thread.</summary>
public abstract class Component
{
    public SceneObject SceneObject { get; internal set; } = null!;

    internal bool HasStarted { get; set; }

    protected static Scenes Scenes => Engine.Current.Scenes;
    protected static Clock Time => Engine.Current.Time;
    protected static Input Input => Engine.Current.Input;
    protected static Dice Random => Engine.Current.Random;
    protected static Preferences Preferences => Engine.Current.Preferences;
    protected static Physics Physics => Engine.Current.Physics;
    protected static Sound Sound => Engine.Current.Sound;
    protected static UserInterface Ui => Engine.Current.Ui;
    protected static AdNetwork Ads => Engine.Current.Ads;
    protected static IHost Host => Engine.Current.Host;

    /// <summary>The creation step. All of a scene's run before any of its start-up steps.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>The start-up step: once, before the first update, in the order of the scene's hierarchy.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Once a frame, after the updates and routines have had their say and before physics.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>A collider has begun to overlap the trigger volume on this object.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The pointer has moved on to the control on this object.</summary>
    protected internal virtual void OnPointerEnter() { }

    /// <summary>This object is no longer the selected one.</summary>
    protected internal virtual void OnDeselect() { }

    /// <summary>The object has left the scene.</summary>
    protected internal virtual void OnRemove() { }

    protected void CallAfter(float seconds, Action action) =>
        Engine.Current.Scheduler.Schedule(this, action, seconds, null, Time);

    protected void CallRepeatedly(float firstAfter, float period, Action action) =>
        Engine.Current.Scheduler.Schedule(this, action, firstAfter, period, Time);

    protected void CancelCalls(Action action) => Engine.Current.Scheduler.Cancel(this, action);

    /// <summary>Runs the first step now and one more each frame, until the routine ends or this object is deactivated.</summary>
    protected void StartRoutine(IEnumerator steps) => Engine.Current.Scheduler.Start(this, steps, Time);
}
