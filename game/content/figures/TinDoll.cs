/*
 * Builds a doll from static meshes shared between calls, with eyes, arms and key kept apart from
 * the body because they glow or move. Describe joins them under one model and hands DollRig a
 * callback that, for a given alertness, poses the arms and advances the key. The callback keeps
 * the key's angle between calls, so each doll has its own winding.
 */
using static StockStill.Content.Paints;
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>Doll 1: a wind-up tin doll, with a great key in her back that turns while she counts.</summary>
internal static class TinDoll
{
    private const float HeadRadius = 2.05f, HeadCentre = 7.6f;

    /// <summary>
    /// Must come before Body, whose initialiser reads it; static fields are filled in textual
    /// order.
    /// </summary>
    private static readonly Colour Enamel = Colour.Hex(0x3C62D8);

    /// <summary>
    /// The bib is wrapped on a constant radius of 1.4, matching the upright puck behind it, and the
    /// flat star at z 1.44 lies just in front. The solid head parts are built round the origin and
    /// raised by HeadCentre, the same lift that OnHead gives the face, so the two stay aligned if
    /// the head moves.
    /// </summary>
    private static readonly Mesh Body = Mesh.Merge(
        Cylinder(0.75f, 0.7f).Turned(roll: 90).At(1.9f, 0.75f, 0).Paired().Paint(Coal),
        Lathe(20, (0, 0.7f), (2.9f, 0.7f), (2.7f, 1.8f), (2.1f, 3), (1.3f, 3.8f)).Paint(Enamel),
        Ring(2.9f, 0.18f, 20).At(0, 0.75f, 0).Paint(Tin),
        Disc(0.17f, 8).Turned(pitch: -10).At(0, 1.35f, 2.8f).Around(16).Paint(Tin),
        Ring(1.4f, 0.22f, 14).At(0, 3.75f, 0).Paint(Theme.Coral),
        Puck(1.4f, 2.1f, 0.6f).At(0, 3.7f, 0).Paint(Enamel),
        Disc(0.9f, 20, 3).Scaled(1.1f, 0.8f, 1).At(0, 4.7f, 0.03f).WrappedOn(_ => 1.4f).Paint(Cream),
        Star(0.55f, 0.12f).At(0, 4.68f, 1.44f).Paint(Theme.Coral),
        Ring(0.9f, 0.25f, 12).At(0, 5.8f, 0).Paint(Tin),
        Mesh.Merge(
            Sphere(HeadRadius, 24).Paint(Enamel),
            Puck(0.75f, 0.45f, 0.2f, 12).Turned(roll: -90).At(1.85f, 0, 0).Paired().Paint(Tin),
            Cylinder(0.1f, 0.7f, 8).At(0, 1.9f, 0).Paint(Tin),
            Sphere(0.62f, 10).Scaled(1, 0.6f, 0.35f).Turned(roll: 20).At(0.62f, 2.6f, 0).Paired().Paint(Theme.Coral),
            Sphere(0.28f, 8).At(0, 2.45f, 0).Paint(Theme.Gold)).At(0, HeadCentre, 0),
        OnHead(Mesh.Merge(
            Disc(1.5f, 24, 5).Scaled(1.3f, 0.86f, 1).At(0, -0.05f, 0.03f).Paint(Cream),
            Disc(0.64f, 20, 2).At(0.74f, 0.18f, 0.07f).Paired().Paint(Coal),
            Disc(0.2f, 12).At(0.72f, 0.16f, 0.14f).Paired().Paint(Coal),
            Disc(0.24f, 12).At(1.2f, -0.62f, 0.07f).Paired().Paint(Blush),
            Faces.Smile(0.55f).At(0, -0.88f, 0.07f).Paint(Theme.Coral))));

    /// <summary>
    /// Matches the coal discs of the face in x and y, at depth 0.1 between the socket at 0.07 and
    /// the pupil at 0.14. Radius 0.52 inside 0.64 leaves the dark rim.
    /// </summary>
    private static readonly Mesh Eyes = OnHead(Disc(0.52f, 20, 2).At(0.74f, 0.18f, 0.1f).Paired());

    /// <summary>
    /// The shoulder ball is at the origin, so turning the arm swings it from there.
    /// </summary>
    private static readonly Mesh Arm = Mesh.Merge(
        Sphere(0.62f, 10).Paint(Theme.Coral),
        Capsule(0.3f, 1.8f).At(0, -1.1f, 0).Paint(Tin),
        Sphere(0.52f, 10).At(0, -2.4f, 0).Paint(Cream));

    /// <summary>
    /// The shaft runs from the origin along -z to the grip at -1.9, so a roll spins the key about
    /// its own shaft.
    /// </summary>
    private static readonly Mesh Key = Mesh.Merge(
        Cylinder(0.26f, 1.9f, 10).Turned(pitch: -90),
        Sphere(0.45f, 8).At(0, 0, -1.9f),
        Ring(0.72f, 0.27f, 14).Turned(pitch: 90).At(1.1f, 0, -1.9f).Paired()).Paint(Theme.Gold);

    public static SceneObject Describe()
    {
        var eyes = new Material(Colour.White);
        var (left, right) = (Props.Model(Arm).At(-1.8f, 5.15f), Props.Model(Arm).At(1.8f, 5.15f));
        var key = Props.Model(Key).At(0, 4.8f, -1.1f);
        var model = Props.Model(Body).With(Props.Glowing(Eyes, eyes), left, right, key);
        // Captured by the callback below, so it outlives this method and belongs to this doll
        // alone.
        var wound = 0f;
        return DollRig.Around(model, eyes, alertness =>
        {
            // Turned takes a whole angle, not a step, hence the running total. The key turns at
            // 130 degrees a second at alertness 0, 65 at 0.5, and holds its angle at 1. Scaling by
            // the frame time keeps that speed independent of the frame rate.
            key.Turned(roll: wound += 130 * (1 - alertness) * Engine.Current.Time.Delta);
            // Goes from pitch -128 and spread -12 at alertness 0 to -20 and 42 at 1; the rolls
            // below are mirrored.
            var (pitch, spread) = (float.Lerp(-128, -20, alertness), float.Lerp(-12, 42, alertness));
            left.Turned(pitch, roll: -spread);
            right.Turned(pitch, roll: spread);
        });
    }

    /// <summary>
    /// Wraps round the origin first and lifts afterwards, because the sphere's profile is centred
    /// on zero.
    /// </summary>
    private static Mesh OnHead(Mesh flat) => flat.WrappedOn(Faces.OfSphere(HeadRadius)).At(0, HeadCentre, 0);
}
