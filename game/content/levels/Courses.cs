/*
 * Defines the playable courses as data: a name, a length, a mat colour and a function that makes
 * the furniture. LevelScene calls that function for each scene it describes and hangs the result
 * on an object at the start line, so the scene objects are new each time.
 */
using static StockStill.Content.Obstacles;

namespace StockStill.Content;

/// <summary>The level list. Saved games hold indexes into it, and a new player starts on the first.</summary>
public static class Courses
{
    /// <summary>
    /// Furniture z must stay below the course's length: the first course starts at world z 10, so
    /// its ball at 33 stands at 43. Skittle rows are 2.8 apart, so four rows from 13 reach 21.4,
    /// and whatever follows must leave room for them. Courses that set no PhaseSeconds get 3 to 6.
    /// </summary>
    public static readonly IReadOnlyList<Course> All =
    [
        new("Play Mat", 40, Colour.Hex(0xEEDCB6), () =>
        [
            Drum(-2.9f, 12),
            RingStack(3, 23),
            Ball(-2.2f, 33),
        ]) { PhaseSeconds = (2, 5) },
        new("Spinning Tops", 40, Colour.Hex(0xCBE6CF), () =>
        [
            Spinner(-2.2f, 8, turnsRight: true),
            Drum(3.6f, 14.5f),
            Spinner(2.2f, 21, turnsRight: false),
            Ball(-3.6f, 27),
            Spinner(-2.2f, 33.5f, turnsRight: true),
        ]),
        new("Pendulums", 40, Colour.Hex(0xDCD4F0), () =>
        [
            Pendulum(-2.2f, 8, phase: 0),
            RingStack(-3.4f, 13),
            Pendulum(2.2f, 18, phase: 0.3f),
            Pendulum(-2.2f, 28, phase: 0.6f),
            Drum(3.4f, 33),
            Pendulum(-2.2f, 36, phase: 0.1f),
        ]),
        new("Skittle Alley", 40, Colour.Hex(0xCBE0F2), () =>
        [
            Slider(7, phase: 0),
            .. Skittles(13, rows: 4),
            Slider(26, phase: 0.5f),
            .. Skittles(32, rows: 3),
        ]),
        new("Toy Box", 41, Colour.Hex(0xF2D6CE), () =>
        [
            Spinner(2.2f, 7, turnsRight: false),
            Ball(-3.6f, 11),
            .. Skittles(16, rows: 3),
            Pendulum(-2.2f, 25, phase: 0),
            Slider(29.5f, phase: 0.25f),
            Spinner(-2.2f, 34.5f, turnsRight: true),
        ]),
    ];
}
