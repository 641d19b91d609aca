/*
 * Makes the scene objects for the player and for the computer runners. Both start from a Figure,
 * whose body, ragdoll and animator are handed to a Player or Mob component, and both end in
 * Racing, which connects the ragdoll's balance events to the runner and adds footsteps. Plates and
 * marks hang under the figure's root and so move with it.
 */
using StockStill.Frontend;
using StockStill.Race;

namespace StockStill.Content;

/// <summary>The figure, fitted out for a race.</summary>
internal static class Runners
{
    /// <summary>
    /// A flat band from radius 0.48 to 0.62, raised 0.02 to clear the floor.
    /// </summary>
    private static readonly Mesh Halo = Shapes.Lathe(24, (0.62f, 0.02f), (0.48f, 0.02f));

    public static SceneObject Player(string name)
    {
        var figure = new Figure(ObjectNames.Player, Paints.Palette[0], FigureMeshes.ForRace);
        var player = new Player { ragDoll = figure.Body, puppet = figure.AddRagdoll(Tags.Player), anim = figure.Animator };

        // A golden name and a ring on the floor pick the player out of the crowd, for as long as that matters.
        var marks = new SceneObject().With(
            Plate(player, new WorldLabel { Text = Letters.Bounded(name, MenuDialogs.LongestName), Colour = Theme.Gold }),
            Props.Glowing(Halo, new Material(Theme.Gold) { Glow = 1 }));
        // The Motion sits on the root rather than on the marks it switches, so it does not depend
        // on their being active.
        return Racing(figure, player, footsteps: 0.5f).With(marks).With(
            new KeepInView(new Vector3(-0.4f, 0, -0.3f), new Vector3(0.4f, 1.75f, 0)),
            new Motion((_, _) => marks.Active = !player.Dead && !player.Won));
    }

    /// <summary>
    /// Passed to GameManager as a factory, so each call must build a new figure, label and
    /// component.
    /// </summary>
    public static SceneObject Mob()
    {
        var figure = new Figure("Mob", Paints.Crowd, FigureMeshes.ForRace);
        // Left without text here and shared by the Mob component and the plate, so whatever the
        // component writes to it appears overhead.
        var nameplate = new WorldLabel();
        var mob = new Mob
        {
            ragDoll = figure.Body,
            puppet = figure.AddRagdoll(Tags.Mob),
            anim = figure.Animator,
            nameplate = nameplate,
        };
        return Racing(figure, mob, footsteps: 0.22f).With(Plate(mob, nameplate));
    }

    /// <summary>Floats just clear of the head, or of the hat.</summary>
    private static SceneObject Plate(Runner runner, WorldLabel label) =>
        new SceneObject("Nameplate").With(label, new Motion((plate, _) => plate.At(0, runner.Hat == Hat.NONE ? 2.05f : 2.6f)));

    /// <summary>
    /// Needs runner.puppet to be set already, which both callers do in the object initialiser.
    /// </summary>
    private static SceneObject Racing(Figure figure, Runner runner, float footsteps)
    {
        (runner.puppet.LostBalance, runner.puppet.GotUp) = (runner.KnockedDown, runner.GetBackUp);
        return figure.Root.With(runner, new AudioSource { Clip = Clips.Footsteps, Volume = footsteps, FullVolumeDistance = 12 });
    }
}
