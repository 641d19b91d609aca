using StockStill.Frontend;
using StockStill.Race;

namespace StockStill.Content;

/// <summary>A race on one course.</summary>
internal static class LevelScene
{
    // Each at its own z, since level runners would swap places at every ranking, and none behind another.
    // The last is never drawn while others are left.
    private static readonly (float X, float Z)[] Grid =
    [
        (-4.5f, -1.1f), (-3.5f, -2.9f), (-2.5f, -1), (-1.5f, -2.8f), (-0.5f, -0.9f),
        (0.5f, -2.7f), (1.5f, -0.95f), (2.5f, -2.75f), (3.5f, -1.05f), (4.5f, -2.85f), (5.4f, -1.15f),
    ];

    /// <summary>In the order of their start-up steps: the display reads the race count before the controller raises it.</summary>
    public static SceneObject[] Describe(Course course, Material wallMaterial, string playerName)
    {
        var player = Runners.Player(playerName).At(0, 0, course.StartZ - 2);
        return
        [
            RaceDisplay.Describe(),
            new SceneObject("Game Manager").With(new GameManager
            {
                mobPrefab = Runners.Mob,
                minDuration = course.PhaseSeconds.Min,
                maxDuration = course.PhaseSeconds.Max,
            }),
            player,
            new SceneObject("Course").At(0, 0, course.StartZ)
                .With(Grid.Select(point => new SceneObject("Spawn") { Tag = Tags.Spawn }.At(point.X, 0, point.Z)))
                .With(course.Furniture()),
            Cannons.OnTower(-12, out var leftMuzzle).At(Arena.DollFoot + new Vector3(-5.2f, 0, -0.5f)),
            Cannons.OnTower(12, out var rightMuzzle).At(Arena.DollFoot + new Vector3(5.2f, 0, -0.5f)),
            Arena.Describe(course, wallMaterial),
            new SceneObject("Effects Manager").With(new EffectsManager
            {
                gunParticles = [leftMuzzle, rightMuzzle],
                wallColours = Paints.Walls,
                wallMaterial = wallMaterial,
            }),
            Audio(),
            .. Camera(player),
            Fade.LevelChanger(),
        ];
    }

    private static SceneObject Audio()
    {
        var (shots, calls) = (new AudioSource { Volume = 0.8f, FullVolumeDistance = 50 }, new AudioSource());
        return new SceneObject("Audio Manager").At(Arena.DollFoot).With(shots, calls, new AudioManager
        {
            audio3D = shots,
            audio2D = calls,
            clipShot = Clips.Shot,
            clipDoll1 = Clips.DollTurns,
            clipDoll2 = Clips.DollLooksAway,
            clipWon = Clips.Fanfare,
            clipOof = Clips.Oof,
        });
    }

    /// <summary>
    /// The camera follows a point between the player and the middle of the course, which keeps the doll in view too.
    /// </summary>
    private static SceneObject[] Camera(SceneObject player)
    {
        var target = new SceneObject("Camera Target").At(player.Position)
            .With(new Motion((point, _) => point.At(0.58f * player.Position.X, 0, player.Position.Z)));

        // The picture ends less than three units behind the player, which is where shot runners are cleared away.
        var camera = new SceneObject("Main Camera").At(player.Position + new Vector3(0, 7, -8.3f)).Turned(pitch: 19.5f)
            .With(new Camera { FieldOfView = 64 }, new CameraFollow { target = target }, new FOVZoom());
        return [target, camera];
    }
}
