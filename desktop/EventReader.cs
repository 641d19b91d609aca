using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace StockStill.Desktop;

/// <summary>Turns SDL's queue into the engine's input events. SDL reports the first touch as the mouse.</summary>
internal sealed unsafe class EventReader(GameWindow window)
{
    private readonly List<InputEvent> events = [];

    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    /// <summary>Gathers all that has happened since the last call; false once the window has been closed.</summary>
    public bool Poll()
    {
        events.Clear();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            if (Translate(next) is { } input)
                events.Add(input);
        }

        return true;
    }

    /// <summary>What holds the editing commands down: Cmd on a Mac, Ctrl elsewhere.</summary>
    public static SDL_Keymod CommandModifier => OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>Named keys follow the layout. Digits go by their place, as some layouts need Shift for them.</summary>
    public static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_A when IsCommand(key.mod) => Key.SelectAll,
        SDL_Keycode.SDLK_X when IsCommand(key.mod) => Key.Cut,
        SDL_Keycode.SDLK_C when IsCommand(key.mod) => Key.Copy,
        SDL_Keycode.SDLK_V when IsCommand(key.mod) => Key.Paste,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ when key.repeat => null, // only the editing keys repeat
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ when key.scancode == SDL_Scancode.SDL_SCANCODE_1 => Key.Digit1,
        _ when key.scancode == SDL_Scancode.SDL_SCANCODE_2 => Key.Digit2,
        _ => null,
    };

    // Some layouts make AltGr of Ctrl and Alt, and AltGr with a letter types another letter.
    private static bool IsCommand(SDL_Keymod held) =>
        (held & CommandModifier) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private InputEvent? Translate(SDL_Event next) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            new InputEvent(InputKind.PointerMove, window.ToPicture(next.motion.x, next.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when next.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent(next.button.down ? InputKind.PointerDown : InputKind.PointerUp,
                window.ToPicture(next.button.x, next.button.y))
            {
                IsRepeatPress = next.button.clicks > 1,
            },
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent(InputKind.PointerCancel),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key => new InputEvent(InputKind.KeyDown, Key: key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text, Text: next.text.GetText() ?? ""),
        _ => null,
    };
}
