namespace StockStill.Platform;

/// <summary>Animation without states: poses its object from the seconds since the object last became active.</summary>
public sealed class Motion(Action<SceneObject, float> pose) : Component
{
    private long lastFrame;
    private double startedAt;

    // Run from creation on, so that a panel shown by a button is posed in the very frame in which it appears.
    protected internal override void OnCreate() => (HasStarted, lastFrame, startedAt) = (true, Time.Frame, Time.Now);

    protected internal override void OnAnimate()
    {
        if (Time.Frame > lastFrame + 1)
            startedAt = Time.Now;
        lastFrame = Time.Frame;
        pose(SceneObject, (float)(Time.Now - startedAt));
    }
}
