/*
 * Builds a doll from primitives merged once into static meshes, which every doll made here shares.
 * Flat discs are laid out near the origin, and OnBelly and OnHead then bend them round the body
 * and lift them into place, so their small z values decide which layer shows on top. Describe puts
 * the body, glowing eyes and two arms together and gives DollRig a callback that poses the arms
 * from an alertness value.
 */
using static StockStill.Content.Paints;
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>Doll 0: a painted nesting doll, all red scarf from behind and all pale face and apron from the front.</summary>
internal static class NestingDoll
{
    private const float HeadRadius = 2.3f, HeadCentre = 7.6f;
    private const float BellyRadius = 3, BellyCentre = 2.9f, BellyStretch = 1.3f;

    /// <summary>
    /// Must stay above Body: static fields are initialised in textual order, so below it Body would
    /// be painted with a default value.
    /// </summary>
    private static readonly Colour Scarf = Colour.Hex(0xEE4046);

    /// <summary>
    /// The lathe rings rise from 0 to 11 * 0.58 = 6.38 and are widest at i = 5, where the height
    /// equals BellyCentre. The cream dots are wrapped first and turned afterwards, so they travel
    /// round the axis: yaw 80 to 280 on the belly and 90 to 270 on the head, both centred on the
    /// back and clear of the face.
    /// </summary>
    private static readonly Mesh Body = Mesh.Merge(
        Lathe(24, [(0, 0), .. Enumerable.Range(0, 12).Select(i => (BellyAt(i * 0.58f - BellyCentre), i * 0.58f))]).Paint(Scarf),
        Puck(2.35f, 0.4f, 0.2f, 20).Paint(Theme.Gold),
        OnBelly(Disc(2, 24, 4).Scaled(1.05f, 1.05f, 1).At(0, -0.1f, 0.03f).Paint(Cream)),
        OnBelly(Faces.Flower(1.15f, Theme.Blue, Theme.Gold).At(0, 0.25f, 0.08f)),
        OnBelly(Disc(0.55f, 12).Scaled(1, 0.45f, 1).Turned(roll: 25).At(0.65f, -1.3f, 0.09f).Paired().Paint(Theme.Green)),
        Mesh.Merge(Enumerable.Range(0, 9).Select(i =>
            OnBelly(Disc(0.33f, 12).At(0, i % 2 * 1.5f - 1.1f, 0.04f)).Turned(yaw: 80 + 25 * i))).Paint(Cream),
        Ring(1.85f, 0.28f, 20).At(0, 5.95f, 0).Paint(Theme.Gold),
        Bow().At(0, 5.8f, -2.3f),
        Sphere(HeadRadius, 26).At(0, HeadCentre, 0).Paint(Scarf),
        Mesh.Merge(Enumerable.Range(0, 7).Select(i =>
            OnHead(Disc(0.26f, 12).At(0, i % 2 * 1.1f - 0.1f, 0.03f)).Turned(yaw: 90 + 30 * i))).Paint(Cream),
        OnHead(Mesh.Merge(
            Disc(1.72f, 24, 5).Scaled(1.08f, 0.88f, 1).At(0, 0.08f, 0.02f).Paint(Theme.Gold),
            Disc(1.54f, 24, 5).Scaled(1.08f, 0.87f, 1).At(0, 0.08f, 0.05f).Paint(Skin),
            Disc(0.8f, 14, 2).Scaled(1, 0.36f, 1).Turned(roll: -24).At(0.66f, 0.98f, 0.08f).Paired().Paint(Brown),
            Disc(0.3f, 12).At(1.08f, -0.52f, 0.09f).Paired().Paint(Blush),
            Faces.Smile(0.4f).At(0, -0.85f, 0.09f).Paint(Scarf),
            Disc(0.52f, 16, 2).At(0.66f, 0.14f, 0.09f).Paired().Paint(Coal),
            Disc(0.19f, 12).At(0.63f, 0.1f, 0.15f).Paired().Paint(Coal))));

    /// <summary>
    /// Kept out of Body because they need a material of their own. They share the x and y of the
    /// coal discs in the face and sit at depth 0.12, between the socket at 0.09 and the pupil at
    /// 0.15. Radius 0.44 inside 0.52 leaves a dark rim, so move all three together.
    /// </summary>
    private static readonly Mesh Eyes = OnHead(Disc(0.44f, 16, 2).At(0.66f, 0.14f, 0.12f).Paired());

    /// <summary>
    /// Hangs down from the origin, which makes the origin the shoulder that turning pivots on.
    /// </summary>
    private static readonly Mesh Arm = Mesh.Merge(
        Sphere(1.2f).Scaled(0.46f, 1, 0.55f).At(0, -0.9f, 0).Paint(Cream),
        Sphere(0.46f, 10).At(0, -2.1f, 0).Paint(Skin));

    public static SceneObject Describe()
    {
        // Created per call, so that changing one doll's eyes leaves other dolls alone, though the
        // meshes are shared.
        var eyes = new Material(Colour.White);
        var (left, right) = (Props.Model(Arm).At(-2.35f, 5.2f, 0.7f), Props.Model(Arm).At(2.35f, 5.2f, 0.7f));
        var model = Props.Model(Body).With(Props.Glowing(Eyes, eyes), left, right);
        return DollRig.Around(model, eyes, alertness =>
        {
            // Alertness 0 gives pitch -150 and spread -12, 1 gives -15 and 32, and 0.5 gives -82.5
            // and 10. The opposite rolls below mirror the arms.
            var (pitch, spread) = (float.Lerp(-150, -15, alertness), float.Lerp(-12, 32, alertness));
            left.Turned(pitch, roll: -spread);
            right.Turned(pitch, roll: spread);
        });
    }

    /// <summary>
    /// Dividing the height by the stretch turns a sphere's profile into a taller egg; y counts from
    /// the belly's centre, not from the floor.
    /// </summary>
    private static float BellyAt(float y) => Faces.OfSphere(BellyRadius)(y / BellyStretch);

    /// <summary>
    /// Wraps before lifting, since BellyAt expects heights measured from the belly's centre.
    /// </summary>
    private static Mesh OnBelly(Mesh flat) => flat.WrappedOn(BellyAt).At(0, BellyCentre, 0);

    private static Mesh OnHead(Mesh flat) => flat.WrappedOn(Faces.OfSphere(HeadRadius)).At(0, HeadCentre, 0);

    private static Mesh Bow() => Mesh.Merge(
        Sphere(0.42f, 8),
        Sphere(0.75f, 10).Scaled(1, 0.62f, 0.35f).Turned(roll: 18).At(0.9f, 0.22f, 0).Paired(),
        Sphere(0.8f, 8).Scaled(0.34f, 1, 0.2f).Turned(pitch: 22, roll: 24).At(0.45f, -0.85f, -0.35f).Paired()).Paint(Theme.Gold);
}
