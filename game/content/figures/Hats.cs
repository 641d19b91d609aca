/*
 * Models each hat from simple solids and hands it out as a scene object. Template returns a
 * factory, so it makes no mesh until that factory runs; MeshOf then builds the hat through Make,
 * raises it to the brow and keeps it for later wearers. The builders therefore work with y = 0 at
 * the brow. Parts are painted before they are merged with parts of another colour.
 */
using StockStill.Frontend;
using static StockStill.Content.Paints;
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>The hats. Each faces +z, with its origin at the centre of the head that wears it.</summary>
internal static class Hats
{
    private const int Sides = 24;

    /// <summary>The height at which a crown meets the head, just above the eyes.</summary>
    private const float Brow = 0.16f;

    private static readonly Dictionary<Hat, Mesh> Made = [];

    public static Func<SceneObject> Template(Hat hat) => () => Props.Model(MeshOf(hat)).Named(hat.ToString());

    /// <summary>
    /// At this height the head, a sphere of radius 0.33, still has a radius of about 0.289, which a
    /// crown must roughly match to enclose it. A hat that Make refuses throws before anything is
    /// stored.
    /// </summary>
    public static Mesh MeshOf(Hat hat) => Made.TryGetValue(hat, out var mesh) ? mesh : Made[hat] = Make(hat).At(0, Brow, 0);

    /// <summary>
    /// A new hat needs an arm here: Game.Launch registers a template for each value before
    /// LAST_HAT, and one without an arm throws when its template is run.
    /// </summary>
    private static Mesh Make(Hat hat) => hat switch
    {
        Hat.BOWLER => Bowler(),
        Hat.TOP => Top(),
        Hat.COWBOY => Cowboy(),
        Hat.WIZARD => Wizard(),
        Hat.CONE => TrafficCone(),
        Hat.PEAKY => FlatCap(),
        Hat.JESTER => Jester(),
        Hat.HERO => WingedHelmet(),
        Hat.PARTY_RED => Party(Theme.Coral),
        Hat.PARTY_GREEN => Party(Theme.Green),
        Hat.PARTY_BLUE => Party(Theme.Blue),
        Hat.CAP_RED => Cap(Theme.Coral),
        Hat.CAP_GREEN => Cap(Theme.Green),
        Hat.CAP_BLUE => Cap(Theme.Blue),
        _ => throw new ArgumentOutOfRangeException(nameof(hat), hat, "This hat cannot be worn."),
    };

    /// <summary>A brim whose sides are turned up by <paramref name="curl"/>.</summary>
    private static Mesh Brim(float radius, float curl)
    {
        // The extra ring halfway out gives the bend vertices to move. The lift grows with the
        // fourth power of x, so front and back stay level. With radius 0.4 and curl 0.05, the ring
        // at 0.335 rises about 0.025 at the sides.
        var middle = (radius + 0.27f) / 2;
        return Lathe(Sides,
            [(0.27f, -0.018f), (middle, -0.018f), .. Arc(radius, 0, 0.018f, -90, 90, 3), (middle, 0.018f), (0.27f, 0.018f)])
            .Bent(point => point with { Y = point.Y + curl * MathF.Pow(point.X / radius, 4) });
    }

    private static Mesh Band(float radius, float height, Colour colour) => Tube(radius, height, Sides).Paint(colour);

    /// <summary>A cone painted in rings of two colours.</summary>
    private static Mesh Striped(float foot, float tip, float height, int stripes, Colour first, Colour second) =>
        Mesh.Merge(Enumerable.Range(0, stripes).Select(i => Lathe(Sides,
                (float.Lerp(foot, tip, (float)i / stripes), height * i / stripes),
                (float.Lerp(foot, tip, (i + 1f) / stripes), height * (i + 1) / stripes),
                (0, height * (i + 1) / stripes))
            .Paint(i % 2 == 0 ? first : second)));

    private static Mesh Bowler() => Mesh.Merge(
        Mesh.Merge(Brim(0.4f, 0.05f), Dome(0.3f, Sides).Scaled(1, 0.85f, 1).At(0, 0.08f, 0)).Paint(Coal),
        Band(0.305f, 0.085f, Theme.Gold));

    private static Mesh Top() => Mesh.Merge(
        Mesh.Merge(Brim(0.44f, 0.06f), Lathe(Sides, (0.29f, 0), (0.275f, 0.25f), (0.32f, 0.58f), (0, 0.58f))).Paint(Coal),
        Band(0.302f, 0.14f, Theme.Coral));

    /// <summary>
    /// The crown's profile climbs to 0.35 and falls back to 0.28 on the axis, which dents its top.
    /// </summary>
    private static Mesh Cowboy() => Mesh.Merge(
        Mesh.Merge(
            Brim(0.58f, 0.2f),
            Lathe(Sides, (0.3f, 0), (0.27f, 0.24f), (0.23f, 0.33f), (0.16f, 0.35f), (0.08f, 0.3f), (0, 0.28f)))
                .Paint(Colour.Hex(0xC98A4B)),
        Band(0.305f, 0.08f, Brown.Deep()),
        Star(0.075f, 0.02f).Turned(pitch: -7).At(0, 0.15f, 0.29f).Paint(Theme.Gold));

    private static Mesh Wizard()
    {
        var night = Colour.Hex(0x5A45C8);
        // Each star sits on the cone's surface: at y = 0.38 the radius is 0.31 * (1 - 0.38 / 0.8),
        // about 0.163.
        var stars = Mesh.Merge(
            Star(0.07f, 0.02f).Turned(pitch: -20).At(0, 0.19f, 0.235f).Around(4),
            Star(0.05f, 0.02f).Turned(pitch: -20).At(0, 0.38f, 0.163f).Around(4).Turned(yaw: 45));
        // Stars and cone are bent as one, so the stars stay attached. The tip moves by the full
        // 0.3 and -0.1, a point halfway up by only a sixteenth of that.
        return Mesh.Merge(
            Brim(0.52f, -0.04f).Paint(night),
            Mesh.Merge(Cone(0.31f, 0.8f, Sides, 8).Paint(night), stars.Paint(Theme.Gold))
                .Bent(point => point + new Vector3(0.3f, -0.1f, 0) * MathF.Pow(point.Y / 0.8f, 4)));
    }

    private static Mesh TrafficCone() => Mesh.Merge(
        Box(0.7f, 0.06f, 0.7f, 0.025f).Paint(Theme.Orange),
        Striped(0.3f, 0.065f, 0.7f, 5, Theme.Orange, Colour.White));

    private static Mesh FlatCap()
    {
        var tweed = Colour.Hex(0x8C8672);
        return Mesh.Merge(
            Band(0.305f, 0.07f, tweed.Deep()),
            Sphere(0.39f, Sides).Scaled(1, 0.33f, 1.08f).Turned(pitch: 10).At(0, 0.11f, 0.035f).Paint(tweed),
            Sphere(0.24f, 16).Scaled(1.1f, 0.1f, 1).Turned(pitch: 8).At(0, 0, 0.26f).Paint(tweed.Deep()),
            Sphere(0.04f).At(0, 0.24f, 0.05f).Paint(tweed.Deep()));
    }

    private static Mesh Jester()
    {
        const float Length = 0.56f, Curve = 0.3f;
        // Rolls y round an arc of radius Curve: the tip at 0.56 turns 0.56 / 0.3 radians, about
        // 107 degrees, and lands near (0.39, 0.29), already pointing down.
        static Vector3 Droop(Vector3 point) =>
            new(Curve - (Curve - point.X) * MathF.Cos(point.Y / Curve), (Curve - point.X) * MathF.Sin(point.Y / Curve), point.Z);
        static Mesh Horn(Colour colour, float yaw) => Mesh.Merge(
                Cone(0.19f, Length, 12, 8).Bent(Droop).Paint(colour),
                Sphere(0.06f).At(Droop(new Vector3(0, Length, 0))).Paint(Theme.Gold))
            .Scaled(1, 1, 0.85f).At(0.08f, 0.06f, 0).Turned(yaw: yaw);

        return Mesh.Merge(
            Ring(0.285f, 0.045f, Sides).At(0, 0.02f, 0).Paint(Theme.Gold),
            Dome(0.29f, Sides).Scaled(1, 0.75f, 1).At(0, 0.03f, 0).Paint(Theme.Plum),
            Horn(Theme.Plum, -20), Horn(Theme.Green, 200), Horn(Theme.Coral, 90));
    }

    private static Mesh WingedHelmet()
    {
        // Each feather is raised before it is rolled, so the three fan out from one root at -20,
        // -47 and -74 degrees.
        var wing = Mesh.Merge(Enumerable.Range(0, 3).Select(i =>
            Sphere(0.21f - 0.035f * i).Scaled(0.32f, 1, 0.16f).At(0, 0.18f - 0.03f * i, 0).Turned(roll: -20 - 27 * i)));
        return Mesh.Merge(
            Dome(0.315f, Sides).Scaled(1, 0.85f, 1).Paint(Tin),
            Mesh.Merge(Ring(0.305f, 0.03f, Sides), Star(0.085f, 0.04f).Turned(pitch: -25).At(0, 0.12f, 0.285f)).Paint(Theme.Gold),
            Sphere(0.25f, 16).Scaled(0.2f, 0.8f, 1.1f).At(0, 0.19f, -0.04f).Paint(Theme.Coral),
            wing.At(0.28f, 0.07f, 0).Paired().Paint(Colour.White));
    }

    /// <summary>
    /// The last lift puts the foot 0.24 above the head's centre, where the head's radius is about
    /// 0.226, close to the foot's 0.225.
    /// </summary>
    private static Mesh Party(Colour colour) => Mesh.Merge(
        Striped(0.225f, 0.01f, 0.54f, 5, colour, Cream),
        Ring(0.22f, 0.035f, Sides).Paint(Theme.Gold),
        Sphere(0.07f).At(0, 0.56f, 0).Paint(Theme.Gold)).At(0, 0.08f, 0);

    /// <summary>
    /// The peak is a flattened sphere whose rear half is hidden in the dome.
    /// </summary>
    private static Mesh Cap(Colour colour) => Mesh.Merge(
        Dome(0.318f, Sides).Scaled(1, 0.82f, 1).At(0, -0.02f, 0).Paint(colour),
        Sphere(0.27f, 16).Scaled(1, 0.09f, 1.1f).Turned(pitch: 10).At(0, 0.01f, 0.28f).Paint(colour.Deep()),
        Ring(0.308f, 0.022f, Sides).At(0, -0.015f, 0).Paint(Cream),
        Star(0.07f, 0.03f).Turned(pitch: -32).At(0, 0.11f, 0.275f).Around(2).Paint(Cream),
        Sphere(0.04f).At(0, 0.245f, 0).Paint(Cream));
}
