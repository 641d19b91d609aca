using Jitter2.Collision.Shapes;

namespace StockStill.Platform;

/// <summary>A convex shape for colliders, centred on the origin. Round ones stand along y.</summary>
public sealed class Solid
{
    private Solid(Func<RigidBodyShape> create) => Create = create;

    /// <summary>Each rigid body needs a shape object of its own.</summary>
    internal Func<RigidBodyShape> Create { get; }

    public static Solid Box(float width, float height, float depth) => new(() => new BoxShape(width, height, depth));

    public static Solid Sphere(float radius) => new(() => new SphereShape(radius));

    public static Solid Cylinder(float radius, float height) => new(() => new CylinderShape(height, radius));

    /// <summary><paramref name="height"/> is from tip to tip.</summary>
    public static Solid Capsule(float radius, float height) => new(() => new CapsuleShape(radius, height - 2 * radius));
}
