using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace StockStill.Platform;

public enum ColliderKind
{
    /// <summary>Ground, walls and cover. These never move, and are all that falling limbs meet.</summary>
    Fixed,

    /// <summary>A slow obstacle, moved by its object, that shoves upright runners along.</summary>
    Pusher,

    /// <summary>A fast obstacle, moved by its object, that knocks runners over.</summary>
    Striker,

    /// <summary>A volume that reports entering bodies. It stops nothing, line casts included.</summary>
    Trigger,

    /// <summary>Part of a runner.</summary>
    Body,
}

/// <summary>A solid that follows its object, and has that object's tag and layer.</summary>
public sealed class Collider(Solid solid, ColliderKind kind, Vector3 offset = default) : Component
{
    private JVector centre;
    private JQuaternion orientation;
    private JBoundingBox bounds;
    private (Vector3 Centre, Quaternion Orientation) lastFrame;

    public ColliderKind Kind { get; } = kind;

    internal Solid Solid { get; } = solid;
    internal Vector3 Offset { get; } = offset;
    internal bool Enabled { get; set; } = true;
    internal bool IsPresent => Enabled && SceneObject.IsLive;
    internal Vector3 Centre => centre;
    internal Quaternion Orientation => orientation;

    private RigidBodyShape Shape { get; } = solid.Create();

    protected internal override void OnCreate()
    {
        FollowObject();
        lastFrame = (Centre, Orientation);
        Physics.Add(this);
    }

    protected internal override void OnRemove() => Physics.Remove(this);

    internal void FollowObject()
    {
        lastFrame = (Centre, Orientation);
        orientation = SceneObject.Rotation;
        centre = SceneObject.Position + Vector3.Transform(Offset, orientation);
        Shape.CalculateBoundingBox(orientation, centre, out bounds);
    }

    /// <summary>
    /// How far the point of the solid that is now at <paramref name="point"/> moved when it last followed its object.
    /// </summary>
    internal Vector3 TravelOf(Vector3 point)
    {
        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Orientation));
        return point - (lastFrame.Centre + Vector3.Transform(local, lastFrame.Orientation));
    }

    internal bool Overlaps(Collider other) => !JBoundingBox.Disjoint(bounds, other.bounds)
        && NarrowPhase.Overlap(Shape, other.Shape, orientation, other.orientation, centre, other.centre);

    /// <summary>Whether <paramref name="other"/> is sunk into this collider; the normal points the way out for it.</summary>
    internal bool IsEnteredBy(Collider other, out Vector3 point, out Vector3 normal, out float depth)
    {
        (point, normal, depth) = (default, default, 0);
        if (JBoundingBox.Disjoint(bounds, other.bounds) || !NarrowPhase.MprEpa(
                Shape, other.Shape, orientation, other.orientation, centre, other.centre, out var onThis, out _, out var away,
                out depth))
            return false;

        (point, normal) = (onThis, away);
        return depth > 0;
    }

    /// <summary>A segment that starts inside the solid does not cross it, so that nobody hides behind their own body.</summary>
    internal bool IsCrossedBy(Vector3 from, Vector3 to) =>
        bounds.SegmentIntersect(from, to - from)
        && NarrowPhase.RayCast(Shape, orientation, centre, from, to - from, out var fraction, out _)
        && fraction is > 0 and <= 1;
}
