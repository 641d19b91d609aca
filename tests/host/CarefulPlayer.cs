using StockStill.Race;

namespace StockStill.Tests;

/// <summary>
/// Plays with the pointer alone: keeps to a line that avoids the obstacles, and lets go soon after the doll turns.
/// </summary>
internal sealed class CarefulPlayer(GameHost game)
{
    private const float ReactionSeconds = 0.25f;
    private const float ThumbX = 270, ThumbY = 200;

    // For each course: up to which distance from the start line to head for which x.
    private static readonly Dictionary<string, (float UpTo, float X)[]> Lines = new()
    {
        ["Play Mat"] = [(99, 0.3f)],
        ["Spinning Tops"] = [(11, 1.5f), (25, -1.4f), (99, 1.4f)],
        ["Pendulums"] = [(9.5f, 1.8f), (19.5f, -1.7f), (99, 1.7f)],
        ["Skittle Alley"] = [(99, 5.6f)],
        ["Toy Box"] = [(10, -1.5f), (27, 2.1f), (99, 5.5f)],
    };

    private readonly (float UpTo, float X)[] line = Lines[game.Scene];
    private readonly float startZ = game.Course.StartZ;
    private bool holding;
    private bool believesTurned;
    private double agreedAt;

    /// <summary>Plays until the player has finished, is shot or has left the race, and returns how long that took.</summary>
    public float Play()
    {
        var (start, player) = (game.Now, GameHost.Player);
        while (!player.Won && !player.Dead && !player.SceneObject.IsRemoved)
            Frame();
        game.Pointer(InputKind.PointerCancel, 0, 0);
        return (float)(game.Now - start);
    }

    public void Frame()
    {
        if (GameHost.Race.Turned == believesTurned || game.Now - agreedAt >= ReactionSeconds)
            (believesTurned, agreedAt) = (GameHost.Race.Turned, game.Now);

        var wantsToRun = !believesTurned && !GameHost.Player.Down;
        if (wantsToRun != holding)
            game.Pointer(wantsToRun ? InputKind.PointerDown : InputKind.PointerUp, ThumbX, ThumbY);
        else if (holding)
            game.Pointer(InputKind.PointerMove, ThumbX + 30 * Steering(GameHost.Player), ThumbY);
        holding = wantsToRun;
        game.Frame();
    }

    private int Steering(Player player)
    {
        var position = player.SceneObject.Position;
        var leg = 0;
        while (position.Z - startZ > line[leg].UpTo)
            leg++;

        var wanted = float.RadiansToDegrees(MathF.Atan2(line[leg].X - position.X, 1.2f));
        var error = wanted - float.Ieee754Remainder(player.ragDoll.Yaw, 360);
        return Math.Abs(error) < 3 ? 0 : Math.Sign(error);
    }
}
