namespace StockStill.Content;

/// <summary>A view of the figure's animation channels: three angles for each bone, then the pelvis's offset.</summary>
internal readonly ref struct FigurePose(Span<float> channels)
{
    public const int Channels = Offset + 2;

    private const int Offset = 3 * ((int)Bone.RightShin + 1);

    private readonly Span<float> channels = channels;

    public static void Apply(ReadOnlySpan<float> channels, SceneObject[] bones)
    {
        bones[0].At(channels[Offset], Figure.PelvisHeight - Figure.BodyHeight + channels[Offset + 1]);
        for (var i = 0; i < bones.Length; i++)
            bones[i].Turned(channels[3 * i], channels[3 * i + 1], channels[3 * i + 2]);
    }

    public void Turn(Bone bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        (channels[3 * (int)bone], channels[3 * (int)bone + 1], channels[3 * (int)bone + 2]) = (pitch, yaw, roll);

    public void MovePelvis(float sideways, float up) => (channels[Offset], channels[Offset + 1]) = (sideways, up);

    /// <summary><paramref name="side"/> is -1 for left and 1 for right. The angles count forwards and outwards.</summary>
    public void Arm(int side, float swing, float spread, float elbow)
    {
        var upper = side < 0 ? Bone.LeftArm : Bone.RightArm;
        Turn(upper, -swing, 0, side * spread);
        Turn(upper + 1, -elbow);
    }

    /// <summary>Bends hip and knee so that the foot is where it is wanted, given where the pelvis has been moved.</summary>
    public void Leg(int side, float footAhead, float footLift, float spread = 0)
    {
        const float Thigh = Figure.ThighLength, Shin = Figure.ShinLength;
        var drop = Figure.PelvisHeight + channels[Offset + 1] - Figure.HipDrop - Figure.ShoeRadius - footLift;
        var reach = Math.Clamp(float.Hypot(footAhead, drop), 0.1f, Thigh + Shin - 0.001f);
        var atHip = MathF.Acos((Thigh * Thigh + reach * reach - Shin * Shin) / (2 * Thigh * reach));
        var atKnee = MathF.Acos((Thigh * Thigh + Shin * Shin - reach * reach) / (2 * Thigh * Shin));

        var thigh = side < 0 ? Bone.LeftThigh : Bone.RightThigh;
        Turn(thigh, -float.RadiansToDegrees(MathF.Atan2(footAhead, drop) + atHip), 0, side * spread);
        Turn(thigh + 1, 180 - float.RadiansToDegrees(atKnee));
    }
}
