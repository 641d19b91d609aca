using SDL;
using StockStill.Desktop;

namespace StockStill.Tests;

public class KeyTests
{
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, SDL_Keycode.SDLK_BACKSPACE, Key.Backspace)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_CAPSLOCK, SDL_Keycode.SDLK_ESCAPE, Key.Back)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, SDL_Keycode.SDLK_CAPSLOCK, null)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, SDL_Keycode.SDLK_AMPERSAND, Key.Digit1)]
    public void Named_keys_follow_the_layout_and_digits_their_place(SDL_Scancode place, SDL_Keycode meaning, Key? key) =>
        Assert.Equal(key, EventReader.KeyOf(new SDL_KeyboardEvent { scancode = place, key = meaning }));
}
