namespace StockStill.Platform;

/// <summary>Rotations in degrees.</summary>
public static class Rotations
{
    /// <summary>Positive turns +z towards +x.</summary>
    public static Quaternion Yaw(float degrees) => Of(0, degrees, 0);

    /// <summary>Rolls (+x towards +y), then pitches (+y towards +z), then yaws.</summary>
    public static Quaternion Of(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
}
