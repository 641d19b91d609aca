/*
 * Tests line casts and trigger reports against real colliders in a windowless host, which each
 * case gets anew and disposes of afterwards.
 */
namespace StockStill.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The mask has one bit for each layer, so ~0 takes them all and ~(1 &lt;&lt; 3) leaves out
    /// only layer 3, where the object is placed.
    /// </summary>
    [Theory]
    [InlineData(ColliderKind.Fixed, ~0, -5, 5, true)]
    [InlineData(ColliderKind.Fixed, ~(1 << 3), -5, 5, false)] // masked out
    [InlineData(ColliderKind.Fixed, ~0, -5, -2, false)] // ends short
    [InlineData(ColliderKind.Body, ~0, 0, 5, false)] // starts inside
    [InlineData(ColliderKind.Trigger, ~0, -5, 5, false)]
    public void A_line_cast_meets_solids_on_its_layers(ColliderKind kind, int mask, float fromZ, float toZ, bool hits)
    {
        host.Show(new SceneObject { Layer = 3 }.With(new Collider(Solid.Sphere(1), kind)));
        Assert.Equal(hits, host.Engine.Physics.LineCast(new Vector3(0, 0.2f, fromZ), new Vector3(0, 0.2f, toZ), mask));
    }

    [Fact]
    public void A_trigger_reports_each_overlapping_body_once()
    {
        static SceneObject Body(string name, float x) =>
            new SceneObject(name).At(x, 0).With(new Collider(Solid.Sphere(1), ColliderKind.Body));
        var probe = new Probe();
        // The bodies at 1 and -1 overlap the box around the origin, and the one at 3 stays clear
        // of it.
        host.Show(new SceneObject().With(probe, new Collider(Solid.Box(2, 2, 2), ColliderKind.Trigger)), Body("a", 1),
            Body("b", -1), Body("c", 3));

        host.Wait(0.1f);
        // The first two steps are skipped. The rest must equal the list exactly, so a repeated
        // report or one by "c" would fail.
        Assert.Equal(["entered by a", "entered by b"], probe.Steps[2..]);
    }
}
