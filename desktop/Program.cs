/*
 * Starts the game, or the name screens, and runs the main loop until the window is closed. Each
 * turn gathers input, ticks the engine, passes its sound on, draws, and sleeps off spare time. A
 * CannotStartException from the save lock or the window becomes one line on the error stream and
 * exit code 1.
 */
using DizizoRuzuzuved.Sample;
using StockStill.Content;

namespace StockStill.Desktop;

internal static class Program
{
    private const string Usage = """
        Usage: StockStill [--names]
          with no argument, plays the game
          --names  opens the name generator's demonstration screens
        """;

    private static int Main(string[] args)
    {
        if (args is not ([] or ["--names"]))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            Run(showNames: args.Length > 0);
            return 0;
        }
        catch (CannotStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Run(bool showNames)
    {
        var saveFolder = showNames ? null : DesktopHost.SaveFolder;
        // Taken before the window, so a second copy stops before it shows one. Disposal runs in
        // reverse, so the lock outlasts the engine. The name screens have no folder and so need no
        // lock.
        using var saveLock = saveFolder is null ? null : SaveLock.Take(saveFolder);
        using var window = new GameWindow(Game.Title);
        var font = new Font();
        var host = new DesktopHost(font);
        using var engine = new Engine(host, saveFolder);
        if (showNames)
            DemoScreens.Launch(engine);
        else
            Game.Launch(engine, GameSettings.Load(AppContext.BaseDirectory, host));

        var renderer = new Renderer(window.Gl, font);
        var events = new EventReader(window);
        var pacer = new FramePacer();
        using var speakers = new Speakers(host);
        while (events.Poll())
        {
            // Read after Poll on each turn, so that a resize takes effect at once and Tick and
            // Draw work to the same size.
            var picture = window.Picture;
            engine.Input.ScreenHeight = picture.Height;
            engine.Tick(pacer.BeginFrame(), events.Events);
            window.WantText(engine.Ui.Typing is not null);
            speakers.Play(engine.Sound);

            var shown = !window.IsMinimised;
            if (shown)
            {
                renderer.Draw(engine, picture);
                window.Present();
            }

            // A minimised window presents nothing and so never waits for the display; EndFrame
            // then holds the loop to 60 turns a second.
            pacer.EndFrame(pacedByDisplay: shown && window.HasVerticalSync);
        }
    }
}
