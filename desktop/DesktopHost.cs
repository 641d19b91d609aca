/*
 * Gives the engine its desktop services, mostly by handing the call to SDL or the console. Program
 * passes the same Font here and to the renderer, so carets are measured with the typeface that is
 * drawn. SaveFolder is static because the save lock needs it before a host exists.
 */
using SDL;
using static SDL.SDL3;

namespace StockStill.Desktop;

/// <summary>The log, links, rumble, clipboard and typeface of a desktop machine.</summary>
internal sealed unsafe class DesktopHost(Font font) : IHost
{
    private readonly bool canRumble = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet; SaveLock.Take creates
    /// it.
    /// </summary>
    public static string SaveFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "StockStill");

    public void Log(string line) => Console.WriteLine(line);

    public void LogError(string line) => Console.Error.WriteLine(line);

    public bool TryOpen(string address) => SDL_OpenURL(address);

    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public float CaretX(Label label, int index) => new TextLayout(font, label).CaretAt(index).X;

    public void Pulse(Impact impact)
    {
        if (!canRumble)
            return;

        // A heavy impact runs at 65535 for 110 ms, any other at 32767 for 70 ms.
        var (strength, milliseconds) = impact == Impact.Heavy ? (ushort.MaxValue, 110u) : ((ushort)(ushort.MaxValue / 2), 70u);
        using var gamepads = SDL_GetGamepads();
        for (var i = 0; i < gamepads?.Count; i++)
        {
            var gamepad = SDL_GetGamepadFromID(gamepads[i]);
            // A gamepad is opened at its first pulse and found by its ID afterwards, so one
            // plugged in during play rumbles too.
            SDL_RumbleGamepad(gamepad is null ? SDL_OpenGamepad(gamepads[i]) : gamepad, strength, strength, milliseconds);
        }
    }
}
