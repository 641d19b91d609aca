/*
 * Assembles the notice shown before play: a card with the warning, a privacy link, a tick box and
 * an OK button. The widgets report to one Disclaimer, which in turn holds the toggle, the button
 * and the policy address. The scene is completed with the playroom, the menu's camera and the
 * fading scene changer.
 */
using StockStill.Frontend;
using static StockStill.Platform.Kit;

namespace StockStill.Content;

internal static class DisclaimerScene
{
    private const string Notice =
        "This game has cartoon violence: toy runners are shot by toy cannons and fall over. There is no blood, " +
        "and it is only a game. Please don't copy it for real.";

    public static SceneObject[] Describe(GameSettings settings)
    {
        // The callbacks capture this variable, not its present null, so it must be assigned before
        // any of them runs.
        Disclaimer disclaimer = null!;
        var tick = Glyph(Icons.Tick, 38, Theme.Green);
        var toggle = new Toggle(new Vector2(ContentWidth, ButtonHeight), tick, () => disclaimer.ToggleChanged());

        var screen = Pieces.Screen("Notice", Card(490, 600,
            Heading("Before you play", Theme.Plum),
            Text(Notice, 25, lines: 6).At(0, 160),
            TextButton("Privacy policy", Theme.Blue, () => disclaimer.OpenPrivacyPolicy(), 280, 60).At(0, 308),
            Plate(ContentWidth, ButtonHeight, Theme.PaperShade, 24).Named("I agree").At(0, 412).With(toggle).With(
                Plate(54, 54, Theme.SoftInk, 16).At(-92, 0).With(Plate(46, 46, Colour.White, 12), tick),
                Text("I agree", 32, 180).At(36, 0)),
            Text("Tick the box to carry on", 22, colour: Theme.SoftInk).At(0, 520),
            TextButton("OK", Theme.Green, () => disclaimer.OkClicked()).At(0, 520).Inactive().As(out var ok)));

        // OK starts inactive in the same spot as the hint to tick the box.
        disclaimer = new Disclaimer { toggle = toggle, buttonOk = ok, privacyPolicyURL = settings.PrivacyPolicyURL };
        return [screen.With(disclaimer), Playroom.Open(), MenuScene.Camera(), Fade.LevelChanger()];
    }
}
