/*
 * Builds a striped tower with a cannon on top and a particle effect at its mouth. OnTower nests
 * effect, barrel and tower, so aiming the tower carries the rest along, and it hands the particle
 * system back through muzzle so that the caller can fire it.
 */
using static StockStill.Content.Paints;
using static StockStill.Platform.Shapes;

namespace StockStill.Content;

/// <summary>The toy cannons on their towers.</summary>
internal static class Cannons
{
    private const float TowerHeight = 4.2f;

    /// <summary>
    /// Four tubes, each 4.2 / 4 = 1.05 high, stacked in alternating colours.
    /// </summary>
    private static readonly Mesh Tower = Mesh.Merge(
        Mesh.Merge(Enumerable.Range(0, 4).Select(i =>
            Tube(1.1f, TowerHeight / 4, 16).At(0, i * TowerHeight / 4, 0).Paint(i % 2 == 0 ? Theme.Coral : Cream))),
        Puck(1.4f, 0.4f, 0.12f, 16).At(0, TowerHeight - 0.1f, 0).Paint(Theme.Gold),
        Cylinder(0.62f, 0.2f, 12).Turned(roll: -90).At(0.58f, TowerHeight + 0.9f, 0).Paired().Paint(Brown));

    /// <summary>
    /// Modelled upright and then pitched by 90 degrees, so the mouth ends up at z 1.5.
    /// </summary>
    private static readonly Mesh Barrel = Mesh.Merge(
        Lathe(12, [.. Arc(0, -0.3f, 0.58f, -90, 0, 3), (0.42f, 1.5f), (0, 1.5f)]).Paint(Coal),
        Ring(0.44f, 0.12f, 10).At(0, 1.5f, 0).Paint(Theme.Gold),
        Tube(0.57f, 0.16f, 12).At(0, 0.1f, 0).Paint(Theme.Gold)).Turned(pitch: 90);

    private static readonly Mesh Puff = Sphere(1, 10);

    /// <summary>A tower whose cannon faces -z, turned inwards by <paramref name="aim"/> degrees.</summary>
    public static SceneObject OnTower(float aim, out ParticleSystem muzzle)
    {
        var flash = new Material(Colour.Hex(0xFFD23C)) { Glow = 1 };
        var smoke = new Material(Colour.White) { Glow = 0.5f };
        // Each smoke puff is 2.4 radians, about 137 degrees, round from the last, so the seven
        // spread out instead of lining up, and starts 0.3 further forward in its vector.
        var effect = ParticleSystem.Of(Puff,
        [
            new Particle(flash, new Vector3(0, 0, 3), 1.25f, 0.2f),
            .. Enumerable.Range(0, 7).Select(i => new Particle(
                smoke, new Vector3(1.1f * MathF.Sin(i * 2.4f), 0.6f + MathF.Cos(i * 2.4f), 0.5f + 0.3f * i),
                0.5f + 0.13f * (i % 3), 0.6f + 0.07f * i)),
        ]);
        // The barrel points along +z, hence the 180 added to aim: -12 gives yaw 168. The effect
        // sits at 1.7, just beyond the mouth, and tilts with the barrel.
        return Props.Model(Tower).Turned(yaw: 180 + aim).With(
            Props.Model(Barrel).At(0, TowerHeight + 1.1f).Turned(pitch: 6).With(effect.At(0, 0, 1.7f).Whose(out muzzle)));
    }
}
