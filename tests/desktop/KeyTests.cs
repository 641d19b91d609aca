/*
 * Feeds hand-made SDL keyboard events to EventReader.KeyOf and checks the game key that comes
 * back. Each event has a scancode, which is the key's place, and a keycode, which is its meaning
 * in the layout. Cases where the two disagree show which of them decided.
 */
using SDL;
using StockStill.Desktop;

namespace StockStill.Tests;

public class KeyTests
{
    /// <summary>
    /// An ampersand at the place of 1 still gives Digit1, while Escape's place gives nothing once
    /// the layout makes it Caps Lock.
    /// </summary>
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, SDL_Keycode.SDLK_BACKSPACE, Key.Backspace)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, SDL_Keycode.SDLK_ESCAPE, Key.Back)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, SDL_Keycode.SDLK_CAPSLOCK, null)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, SDL_Keycode.SDLK_AMPERSAND, Key.Digit1)]
    public void Named_keys_follow_the_layout_and_digits_their_place(SDL_Scancode place, SDL_Keycode meaning, Key? key) =>
        Assert.Equal(key, EventReader.KeyOf(new SDL_KeyboardEvent { scancode = place, key = meaning }));

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_A, SDL_Keycode.SDLK_A, Key.SelectAll)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_B, SDL_Keycode.SDLK_X, Key.Cut)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_I, SDL_Keycode.SDLK_C, Key.Copy)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_PERIOD, SDL_Keycode.SDLK_V, Key.Paste)]
    public void Editing_commands_follow_the_layout_and_want_the_command_key_without_AltGr(
        SDL_Scancode place, SDL_Keycode meaning, Key command)
    {
        Key? With(SDL_Keymod held) => EventReader.KeyOf(new SDL_KeyboardEvent { scancode = place, key = meaning, mod = held });

        Assert.Equal(command, With(EventReader.CommandModifier | SDL_Keymod.SDL_KMOD_LSHIFT));
        Assert.Null(With(SDL_Keymod.SDL_KMOD_NONE));
        // Right Alt vetoes the command even with the command modifier held, which leaves AltGr
        // free for typing characters.
        Assert.Null(With(EventReader.CommandModifier | SDL_Keymod.SDL_KMOD_RALT));
    }
}
