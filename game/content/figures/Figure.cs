/*
 * Assembles a toy runner from a tree of bones and one renderer that pairs each bone with its mesh.
 * The constructor nests the bones under the body, hands them to the animator, and hangs the
 * customiser and the body on the root. One bone array serves the animation, the drawing and the
 * ragdoll, so its order must stay that of the Bone enum. AddRagdoll is a separate step that puts
 * colliders on the finished skeleton and the ragdoll on the root.
 */
using StockStill.Frontend;
using static StockStill.Content.Bone;

namespace StockStill.Content;

/// <summary>One jointed toy figure, 1.7 units tall, standing on its root and facing +z.</summary>
internal sealed class Figure
{
    public const float Height = 1.7f;
    /// <summary>
    /// The leg adds up to this, 0.07 + 0.26 + 0.23 + 0.09 = 0.65, so a straight leg just reaches
    /// the floor. Change these lengths together.
    /// </summary>
    public const float PelvisHeight = 0.65f;
    public const float HipDrop = 0.07f;
    public const float ThighLength = 0.26f;
    public const float ShinLength = 0.23f;
    public const float ShoeRadius = 0.09f;
    public const float ArmLength = 0.21f;
    public const float HeadCentre = 0.3f;
    public const float HeadRadius = 0.33f;

    /// <summary>The doll looks for the shoulders. Any lower, and the smallest toy would hide runners far behind it.</summary>
    public const float BodyHeight = 1.15f;

    private const float Girth = 0.31f;

    private readonly SceneObject[] bones = [.. Enum.GetNames<Bone>().Select(name => new SceneObject(name))];

    public Figure(string name, Colour colour, FigureMeshes meshes)
    {
        var hatAnchor = new SceneObject("Hat Anchor").At(0, HeadCentre);
        // The pelvis gets no position here, since FigurePose.Apply sets it from the animation's
        // channels. Apply only turns the other joints, so their offsets are settled here.
        Body = new SceneObject("Body").At(0, BodyHeight).With(
            this[Pelvis].With(
                this[Chest].At(0, 0.09f).With(
                    this[Head].At(0, 0.33f).With(hatAnchor),
                    this[LeftArm].At(-0.295f, 0.24f).With(this[LeftForearm].At(0, -ArmLength)),
                    this[RightArm].At(0.295f, 0.24f).With(this[RightForearm].At(0, -ArmLength))),
                this[LeftThigh].At(-0.12f, -HipDrop).With(this[LeftShin].At(0, -ThighLength)),
                this[RightThigh].At(0.12f, -HipDrop).With(this[RightShin].At(0, -ThighLength))));

        // In the order of Bone, because Zip pairs by position; left and right limbs share one
        // mesh.
        Mesh[] pieces =
        [
            meshes.Pelvis, meshes.Chest, meshes.Head, meshes.Arm, meshes.Forearm, meshes.Arm, meshes.Forearm,
            meshes.Thigh, meshes.Shin, meshes.Thigh, meshes.Shin,
        ];
        Animator = FigureAnimation.For(bones);
        Body.With(new MeshRenderer([.. pieces.Zip(bones)]) { Material = new Material(colour) }, Animator);

        Avatar = new AvatarCustomiser { body = Body, head = hatAnchor };
        Root = new SceneObject(name).With(Avatar).With(Body);
    }

    public SceneObject Root { get; }

    /// <summary>What the doll looks for; turning it steers the figure.</summary>
    public SceneObject Body { get; }

    public Animator Animator { get; }
    public AvatarCustomiser Avatar { get; }

    private SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>Gives the figure a body that collides and falls, with <paramref name="tag"/> on every collider.</summary>
    public Ragdoll AddRagdoll(string? tag)
    {
        // Just clear of the floor, which is none of an upright runner's business.
        var capsule =
            new Collider(Solid.Capsule(Girth, Height - 0.04f), ColliderKind.Body, new Vector3(0, Height / 2 - BodyHeight, 0));
        Body.With(capsule).Tag = tag;

        // The pelvis heads the limbs without a joint, and each later limb comes after the one it
        // hangs from. The masses add up to 71, of which each arm has 5.5 and each leg 11.5.
        var ragdoll = new Ragdoll
        {
            Capsule = capsule,
            Radius = Girth,
            Limbs =
            [
                Limb(Pelvis, Solid.Box(0.4f, 0.22f, 0.34f), 0, mass: 12, null, crouch: 35),
                Limb(Chest, Solid.Box(0.46f, 0.3f, 0.38f), 0.17f, mass: 18, new Socket(new(0, 1, 0.2f), 30, 25, 2), crouch: 25),
                Limb(Head, Solid.Sphere(HeadRadius - 0.01f), HeadCentre, mass: 7, new Socket(new(0, 1, 0.1f), 35, 50, 1),
                    crouch: -25),
                .. Arm(LeftArm, -1), .. Arm(RightArm, 1), .. Leg(LeftThigh, -1), .. Leg(RightThigh, 1),
            ],
        };
        Root.With(ragdoll);
        return ragdoll;

        // The side mirrors the socket's x, and upper + 1 relies on a forearm following its arm in
        // Bone. The elbow's range is negative and the knee's positive, matching the signs that
        // FigurePose gives them.
        Limb[] Arm(Bone upper, float side) =>
        [
            Limb(upper, Solid.Capsule(0.07f, 0.26f), -0.1f, mass: 3, new Socket(new(0.8f * side, -0.6f, 0.45f), 80, 50, 0.5f),
                crouch: -70),
            Limb(upper + 1, Solid.Capsule(0.075f, 0.28f), -0.13f, mass: 2.5f, new Hinge(-135, 0, 0.25f), crouch: -20),
        ];

        Limb[] Leg(Bone thigh, float side) =>
        [
            Limb(thigh, Solid.Capsule(0.09f, 0.32f), -0.13f, mass: 7, new Socket(new(0.25f * side, -1, 0.55f), 55, 25, 1.5f),
                crouch: -105),
            Limb(thigh + 1, Solid.Capsule(0.09f, 0.34f), -0.15f, mass: 4.5f, new Hinge(0, 135, 0.75f), crouch: 115),
        ];

        Limb Limb(Bone bone, Solid solid, float centre, float mass, Joint? joint, float crouch)
        {
            // Limbs go on the IgnoreSight layer, while the body with its capsule keeps its own.
            var collider = new Collider(solid, ColliderKind.Body, new Vector3(0, centre, 0));
            (this[bone].With(collider).Tag, this[bone].Layer) = (tag, Layers.IgnoreSight);
            return new Limb(collider, mass, joint, crouch);
        }
    }
}
