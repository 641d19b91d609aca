/*
 * Builds the title scene as a list of objects and plays a timed sketch in it. Describe makes the
 * runners, the doll and the cannons, then hands the same instances to Sketch, whose timers change
 * a shared speeds array that OnUpdate turns into movement. SplashScreenScript loads the next scene
 * after 6 seconds by default, so the sketch, whose last cue is at 5.2, has to fit inside that.
 */
using StockStill.Frontend;
using StockStill.Race;
using static StockStill.Platform.Kit;

namespace StockStill.Content;

/// <summary>The title scene, which acts the game's one rule out in six seconds.</summary>
internal static class SplashScene
{
    public static SceneObject[] Describe()
    {
        // Sketch picks runners by their place here: 1 is the one that is shot, 0 and 2 are the
        // ones that freeze in time.
        Figure[] runners = [Runner(2, -1.5f, -1.2f), Runner(0, 0.1f, -2.4f), Runner(6, 1.55f, -0.7f)];
        var doll = NestingDoll.Describe().At(0, DollRig.EyeHeight, 30);
        return
        [
            new SceneObject("Splash").With(new SplashScreenScript()),
            .. runners.Select(runner => runner.Root),
            doll,
            Cannons.OnTower(-12, out var muzzle).At(-5.2f, 0, 28),
            Cannons.OnTower(12, out _).At(5.2f, 0, 28),
            new SceneObject("Sketch").With(new Sketch(runners, doll.Get<Doll>(), muzzle)),
            Playroom.Open(),
            Props.Ground(),
            new SceneObject("Main Camera").With(new Camera { FieldOfView = 58, ShadowDistance = 48 })
                .With(new Motion((camera, time) => camera.At(0, 3.4f, -9.5f + 4.4f * Ease.Smooth(time / 4.5f)).Turned(pitch: 2))),
            Layer("Title", order: 0,
                Pieces.Logo().At(Middle, 150),
                Outlined("Run. Freeze. Don't get caught.", 30, 480).At(Middle, 896)
                    .With(new Motion((line, time) => line.Scaled(Ease.Pop((time - 0.9f) / 0.35f))))),
        ];
    }

    private static Figure Runner(int colour, float x, float z)
    {
        var figure = new Figure("Runner", Paints.Palette[colour], FigureMeshes.ForRace);
        figure.AddRagdoll(tag: null);
        figure.Root.At(x, 0, z);
        return figure;
    }

    /// <summary>Three run, the doll turns, and the one in the middle does not stop.</summary>
    private sealed class Sketch(Figure[] runners, Doll doll, ParticleSystem muzzle) : Component
    {
        /// <summary>
        /// Units per second, matched by index to runners. Runner 1 covers 2 * 3.4 = 6.8 units, from
        /// z -2.4 to about 4.4, and so falls just ahead of the other two.
        /// </summary>
        private readonly float[] speeds = [2, 2, 2];

        protected override void OnStart()
        {
            runners[0].Avatar.SetHat(Hat.COWBOY);
            runners[2].Avatar.SetHat(Hat.PARTY_GREEN);
            CallAfter(2.2f, doll.FacePlayer);
            // The doll's turn begins at 2.2 and takes 0.25 seconds, so these two stop just as it
            // ends.
            CallAfter(2.45f, () => speeds[0] = speeds[2] = 0);
            CallAfter(3.4f, () =>
            {
                // Without this, OnUpdate would go on pushing the limp figure's root forwards.
                speeds[1] = 0;
                muzzle.Play();
                runners[1].Root.Get<Ragdoll>().CanGetUp = false;
                runners[1].Root.Get<Ragdoll>().GoLimp();
            });
            CallAfter(4.9f, doll.FaceWall);
            CallAfter(5.2f, () => speeds[0] = speeds[2] = 2);
        }

        protected override void OnUpdate()
        {
            for (var i = 0; i < runners.Length; i++)
            {
                runners[i].Root.Position += Vector3.UnitZ * speeds[i] * Time.Delta;
                // Race.Runner needs its prefix because the plain name Runner means the method
                // above.
                runners[i].Animator.SetFloat(Race.Runner.SpeedParameter, speeds[i]);
            }
        }
    }
}
