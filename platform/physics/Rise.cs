namespace StockStill.Platform;

/// <summary>Getting up: from the pose in which the figure lay, through a crouch, to whatever the animation is playing.</summary>
internal sealed class Rise(SceneObject root, Limb[] limbs)
{
    public const float Seconds = 0.7f;

    private const float CrouchAt = 0.55f;
    private const float CrouchHeight = 0.6f;

    // The pelvis is taken relative to the root and not to its own parent, whose heading the game resets on getting up.
    private readonly Quaternion[] fallen = [limbs[0].Bone.Rotation, .. limbs[1..].Select(limb => limb.Bone.LocalRotation)];
    private readonly float fallenHeight = limbs[0].Bone.Position.Y;

    /// <summary>Overrides the pose that the animation has just set.</summary>
    public void PoseBones(float time)
    {
        var gathering = Ease.Smooth(time / Seconds / CrouchAt);
        var standing = Ease.Smooth((time / Seconds - CrouchAt) / (1 - CrouchAt));
        for (var i = 0; i < limbs.Length; i++)
        {
            var bone = limbs[i].Bone;
            var crouching = Quaternion.Slerp(fallen[i], Rotations.Of(limbs[i].CrouchPitch, 0, 0), gathering);
            var rotation = Quaternion.Slerp(crouching, bone.LocalRotation, standing);
            if (i == 0)
                bone.Rotation = rotation;
            else
                bone.LocalRotation = rotation;
        }

        var pelvis = limbs[0].Bone;
        var height =
            float.Lerp(float.Lerp(fallenHeight, pelvis.Position.Y * CrouchHeight, gathering), pelvis.Position.Y, standing);
        pelvis.Position = root.Position with { Y = height };
    }
}
