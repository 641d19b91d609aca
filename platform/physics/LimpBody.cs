using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace StockStill.Platform;

/// <summary>The jointed rigid bodies of one fall, which start in the pose that the bones have and then move the bones.</summary>
internal sealed class LimpBody
{
    public const float Friction = 0.6f;

    private const float Bias = 0.2f;
    private const float AngleSoftness = 1e-3f;

    private readonly LimbWorld limbWorld;
    private readonly Limb[] limbs;
    private readonly RigidBody[] bodies;
    private readonly (Vector3 Centre, Quaternion Orientation)[] lastStep;

    /// <param name="limbWorld">Where the bodies live until <see cref="Remove"/>.</param>
    /// <param name="limbs">The pelvis first, and every limb after the one it hangs from.</param>
    /// <param name="velocityOf">The velocity with which a limb starts.</param>
    public LimpBody(LimbWorld limbWorld, Limb[] limbs, Func<Limb, Vector3> velocityOf)
    {
        (this.limbWorld, this.limbs) = (limbWorld, limbs);
        bodies = new RigidBody[limbs.Length];
        lastStep = new (Vector3, Quaternion)[limbs.Length];

        // Joint limits are measured from the pose in which the joints are made, so that must be the bind pose.
        for (var i = 0; i < limbs.Length; i++)
            BuildInBindPose(i);

        for (var i = 0; i < limbs.Length; i++)
        {
            var collider = limbs[i].Collider;
            collider.FollowObject();
            (bodies[i].Position, bodies[i].Orientation) = (collider.Centre, collider.Orientation);
            bodies[i].Velocity = velocityOf(limbs[i]);
        }

        RememberPose();
        limbWorld.Bodies.Add(this);
    }

    public bool IsAwake => bodies[0].IsActive;

    /// <summary>The speed of the faster of pelvis and chest.</summary>
    public float TrunkSpeed => Math.Max(bodies[0].Velocity.Length(), bodies[1].Velocity.Length());

    public Vector3 PelvisPosition => PoseOf(0).Position;

    public void RememberPose()
    {
        for (var i = 0; i < bodies.Length; i++)
            lastStep[i] = (bodies[i].Position, bodies[i].Orientation);
    }

    /// <summary>Only the pelvis takes a position, so the figure never comes apart at a strained joint.</summary>
    public void PoseBones()
    {
        limbs[0].Bone.Position = PelvisPosition;
        for (var i = 0; i < limbs.Length; i++)
        {
            limbs[i].Bone.Rotation = PoseOf(i).Rotation;
            if (IsAwake)
                limbs[i].Collider.FollowObject();
        }
    }

    public void Remove()
    {
        foreach (var body in bodies)
            limbWorld.World.Remove(body);
        limbWorld.Bodies.Remove(this);
    }

    /// <summary>A bone's pose between the last two steps, which keeps a fall smooth at any frame rate.</summary>
    private (Vector3 Position, Quaternion Rotation) PoseOf(int index)
    {
        var centre = Vector3.Lerp(lastStep[index].Centre, bodies[index].Position, limbWorld.StepFraction);
        var rotation = Quaternion.Lerp(lastStep[index].Orientation, bodies[index].Orientation, limbWorld.StepFraction);
        return (centre - Vector3.Transform(limbs[index].Collider.Offset, rotation), rotation);
    }

    private void BuildInBindPose(int index)
    {
        var limb = limbs[index];
        var body = bodies[index] = limbWorld.World.CreateRigidBody();
        body.AddShape(limb.Collider.Solid.Create());
        body.SetMassInertia(limb.Mass);
        body.SetMassInertia(body.InverseInertia * 0.5f, 1 / limb.Mass, setAsInverse: true); // doubled inertia steadies thin limbs
        (body.Friction, body.Damping) = (Friction, (0.002f, 0.03f));
        (body.DeactivationThreshold, body.DeactivationTime) = ((0.5f, 0.15f), TimeSpan.FromSeconds(0.5));
        body.Position = limb.Collider.Offset;
        if (limb.Joint is null)
            return;

        var parent = Array.FindIndex(limbs, other => other.Bone == limb.Bone.Parent);
        var anchor = (Vector3)bodies[parent].Position - limbs[parent].Collider.Offset + limb.Bone.LocalPosition;
        body.Position = anchor + limb.Collider.Offset;
        body.Tag = bodies[parent];
        Join(limbWorld.World, bodies[parent], body, anchor, limb);
    }

    private static void Join(World world, RigidBody parent, RigidBody child, Vector3 anchor, Limb limb)
    {
        var ball = world.CreateConstraint<BallSocket>(parent, child);
        ball.Initialize(anchor);
        (ball.Softness, ball.Bias) = (1e-5f, Bias);

        var friction = world.CreateConstraint<AngularServo>(parent, child);
        friction.Initialize();
        (friction.Bias, friction.MaximumTorque) = (0, limb.Joint!.Friction);

        if (limb.Joint is Hinge hinge)
        {
            var bend = world.CreateConstraint<HingeAngle>(parent, child);
            bend.Initialize(Vector3.UnitX, AngularLimit.FromDegree(hinge.From, hinge.To));
            (bend.Softness, bend.LimitSoftness, bend.Bias, bend.LimitBias) = (AngleSoftness, AngleSoftness, Bias, Bias);
        }
        else if (limb.Joint is Socket socket)
        {
            // Twist is measured from the middle of the cone; from anywhere else, shoulders overshoot wildly.
            var (axis, along) = (Vector3.Normalize(socket.Axis), Vector3.Normalize(limb.Collider.Offset));
            child.Orientation = Quaternion.Normalize(new Quaternion(Vector3.Cross(along, axis), 1 + Vector3.Dot(along, axis)));

            var cone = world.CreateConstraint<ConeLimit>(parent, child);
            cone.Initialize(axis, AngularLimit.FromDegree(0, socket.Cone));
            var twist = world.CreateConstraint<TwistAngle>(parent, child);
            twist.Initialize(axis, axis, AngularLimit.FromDegree(-socket.Twist, socket.Twist));
            (cone.Softness, cone.Bias, twist.Softness, twist.Bias) = (AngleSoftness, Bias, AngleSoftness, Bias);
            child.Orientation = Quaternion.Identity;
        }
    }
}
