/*
 * Paints a 64 by 64 picture in memory and hands it to SDL as the window's icon. SetOn finds the
 * signed distance from each pixel to each entry of Layers and blends the colours in array order,
 * so a later layer covers an earlier one.
 */
using SDL;
using static SDL.SDL3;

namespace StockStill.Desktop;

/// <summary>The window's icon: the nesting doll, staring.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    private static readonly (Icon Shape, Colour Colour)[] Layers =
    [
        (Icon.Circle(0, -0.36f, 0.6f).Plus(Icon.Circle(0, 0.6f, 0.82f)), Theme.Coral),
        (Icon.Circle(0, -0.33f, 0.48f), Theme.Gold),
        (Icon.Circle(0, -0.33f, 0.41f).Plus(Icon.Circle(0, 0.84f, 0.48f)), Theme.Paper),
        (Icon.Circle(-0.17f, -0.36f, 0.1f).Plus(Icon.Circle(0.17f, -0.36f, 0.1f)), Theme.Ink),
        (Icon.Circle(0, -0.11f, 0.06f).Plus(Icon.Circle(0, 0.76f, 0.17f)), Theme.Coral),
    ];

    public static void SetOn(SDL_Window* window)
    {
        var pixels = stackalloc uint[Size * Size];
        for (var i = 0; i < Size * Size; i++)
        {
            var point = (new Vector2(i % Size, i / Size) + new Vector2(0.5f)) * 2 / Size - Vector2.One;
            // Coral with no opacity, so that the blended pixels of the rim do not pick up another
            // hue.
            var colour = Theme.Coral.Faded(0);
            // One unit of a shape is 32 pixels, so an edge running through the pixel's centre
            // gives 0.5, or half cover.
            foreach (var layer in Layers)
                colour = colour.Towards(layer.Colour, Ease.Linear(0.5f - layer.Shape.DistanceAt(point) * Size / 2));
            pixels[i] = Byte(colour.A) << 24 | Byte(colour.R) << 16 | Byte(colour.G) << 8 | Byte(colour.B);
        }

        var surface =
            SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, Size * sizeof(uint));
        SDL_SetWindowIcon(window, surface);
        // The surface only borrows the pixels on this method's stack, so it has to go before the
        // method returns.
        SDL_DestroySurface(surface);
    }

    private static uint Byte(float channel) => (uint)(channel * 255);
}
