/*
 * Stores the main camera's field of view, widens it, and runs a routine that narrows it again
 * frame by frame.
 */
using System.Collections;

namespace StockStill.Race;

/// <summary>Opens the race zoomed out, and eases back to the camera's own field of view.</summary>
public sealed class FOVZoom : Component
{
    private const float Tolerance = 0.1f;

    public float outFOV = 90;
    public float rate = 1;

    private float startFOV;

    private static Camera Camera => Scenes.MainCamera!;

    protected override void OnStart()
    {
        startFOV = Camera.FieldOfView;
        Camera.FieldOfView = outFOV;
        StartRoutine(ZoomIn());
    }

    private IEnumerator ZoomIn()
    {
        // Each step covers only a share of the remaining gap, so the tolerance ends the loop and
        // the last line closes the gap.
        while (Camera.FieldOfView > startFOV + Tolerance)
        {
            Camera.FieldOfView = float.Lerp(Camera.FieldOfView, startFOV, Math.Clamp(Time.Delta * rate, 0, 1));
            yield return null;
        }

        Camera.FieldOfView = startFOV;
    }
}
