/*
 * Checks the life of scene objects, from creation and start through lookup, messages and removal
 * to the next load, and how their positions and turns combine. Tests build small trees of
 * SceneObject and mostly show them through the host, then run frames where the engine defers work.
 * Probes write into a shared list, so one comparison covers the order across objects.
 */
namespace StockStill.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly WindowlessHost host = new();

    private Scenes Scenes => host.Engine.Scenes;

    public void Dispose() => host.Dispose();

    [Fact]
    public void All_creation_steps_come_first_and_doomed_or_inactive_objects_do_not_start()
    {
        var steps = new List<string>();
        var (doomed, asleep) = (new SceneObject("doomed"), new SceneObject("asleep").With(new Probe(steps)).Inactive());
        // Attached in a separate statement because the callback captures doomed, which must be
        // assigned first.
        doomed.With(new Probe(steps) { Created = () => Scenes.Remove(doomed) });

        host.Show(new SceneObject("a").With(new Probe(steps)).With(new SceneObject("child").With(new Probe(steps))),
            doomed, asleep);
        // The inactive object is created but not started, and the removed one gets no start
        // although its creation step ran.
        Assert.Equal(["a create", "child create", "doomed create", "asleep create", "a start", "child start"], steps);

        asleep.Active = true;
        host.Wait(0.1f);
        // The first six entries were checked above, so the slice holds only what activation added.
        Assert.Equal(["asleep start"], steps[6..]);
    }

    [Fact]
    public void Lookups_prefer_the_older_active_object_and_removal_waits_for_the_frame_to_end()
    {
        var (hidden, older, younger) =
            (new SceneObject("twin"), new SceneObject("twin") { Tag = "t" }, new SceneObject("twin") { Tag = "t" });
        // The first twin is not deactivated itself; its parent is, and that is enough for Find to
        // pass it over.
        host.Show(new SceneObject().With(hidden).Inactive(), older, younger);

        Scenes.Remove(older);
        Assert.Same(older, Scenes.Find("twin"));
        Assert.Equal([older, younger], Scenes.FindTagged("t"));

        host.Frame();
        Assert.Same(younger, Scenes.Find("twin"));
    }

    [Fact]
    public void Only_persistent_objects_and_their_children_outlive_a_load()
    {
        host.Show(new SceneObject("kept").With(new SceneObject("child")).As(out var kept), new SceneObject("lost"));
        Scenes.MakePersistent(kept);
        // Showing nothing loads an empty scene, so whatever is still shown has outlived the load.
        host.Show();

        Assert.Equal((true, true, false), (host.Shows("kept"), host.Shows("child"), host.Shows("lost")));
    }

    [Fact]
    public void A_message_reaches_every_handler_and_is_an_error_without_one()
    {
        var steps = new List<string>();
        var target = new SceneObject().With(new Probe(steps), new Probe(steps));

        target.SendMessage(nameof(Probe.Ping));
        Assert.Equal(["ping", "ping"], steps);
        Assert.Empty(host.Errors);

        target.SendMessage("Pong");
        Assert.Contains("Pong", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_child_follows_its_parent_and_positive_yaw_turns_towards_positive_x()
    {
        var child = new SceneObject().At(0, 0, 2);
        var parent = new SceneObject().At(1, 0).With(child);
        Assert.Equal(new Vector3(1, 0, 2), child.Position);

        parent.Turn(90);
        // The child sits 2 ahead along z, and a quarter turn swings that offset onto x: 1 + 2 = 3.
        // The tolerance absorbs float rounding.
        Assert.InRange(Vector3.Distance(new Vector3(3, 0, 0), child.Position), 0, 1e-5);

        child.Rotation = Rotations.Yaw(-30);
        child.Position = Vector3.One;
        // Both setters work in world space although the parent is turned by 90, and a yaw of -30
        // reads back as 330.
        Assert.Equal(330, child.Yaw, 0.001);
        Assert.InRange(Vector3.Distance(Vector3.One, child.Position), 0, 1e-5);
    }

    [Fact]
    public void Looking_down_the_course_positive_x_is_on_the_right()
    {
        new SceneObject().With(new Camera()).Whose(out Camera camera);
        // The pattern also fails on null. Canvas Y grows downwards, so a point above the centre
        // has the smaller value.
        Assert.True(camera.ToCanvas(new Vector3(1, 1, 10)) is { X: > Canvas.Width / 2, Y: < Canvas.Height / 2 });
    }
}
