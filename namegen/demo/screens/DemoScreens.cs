/*
 * Ties each screen to its component and buttons. Launch registers the entries of Screens with the
 * engine and loads the first. DemoLayout.Describe calls an entry's function with the label it has
 * made; the function gives that label to a new component and returns the component with its
 * bindings. A key in Screens is at once the scene's name, its tab's caption and what the tab
 * loads, and the order of entries sets the order of tabs.
 */
using DizizoRuzuzuved.Sample.Scripts;
using DizizoRuzuzuved.Scripts.CityNameGenerators;
using DizizoRuzuzuved.Scripts.ModernNameGenerators;

namespace DizizoRuzuzuved.Sample;

/// <summary>The six demonstration screens: which component each has, and what its buttons are bound to.</summary>
public static class DemoScreens
{
    private static readonly OrderedDictionary<string, Func<Label, (NameWriter Writer, Binding[] Buttons)>> Screens = new()
    {
        ["Cities"] = Cities,
        ["People"] = People,
        ["Colours & minerals"] = Others,
        ["Planets"] = Planets,
        ["Fantasy"] = Fantasy,
        ["Animals"] = Animals,
    };

    /// <summary>Stocks the engine with the screens and has it open the first.</summary>
    public static void Launch(Engine engine)
    {
        // The lambda puts off describing a scene until the engine calls it. Each pass has its own
        // name and bind, so the scenes do not mix them up.
        foreach (var (name, bind) in Screens)
            engine.Scenes.AddScene(name, () => DemoLayout.Describe(name, Screens.Keys, bind));
        engine.Scenes.Load(Screens.Keys.First());
    }

    private static (NameWriter, Binding[]) Cities(Label label)
    {
        var cities = new CityGenerator { text = label };
        // This generator is only asked for its types; the names come from the one that the
        // component holds.
        return (cities, Each(new CityNameGenerator().SupportedTypes, cities.GenerateName));
    }

    private static (NameWriter, Binding[]) People(Label label)
    {
        var people = new ModernNameGenerator { text = label };
        // The Vietnamese arguments put origin before gender, as GenerateComplexName splits them:
        // the gender picks the format and the origin is passed as the type.
        return (people,
        [
            .. Each(new SimplePersonNameGenerator().SupportedTypes, people.GenerateName),
            new("Male Vietnamese", () => people.GenerateComplexName("Vietnamese.Male")),
            new("Female Vietnamese", () => people.GenerateComplexName("Vietnamese.Female")),
        ]);
    }

    private static (NameWriter, Binding[]) Others(Label label)
    {
        var others = new OthersGenerator { text = label };
        return (others,
        [
            new("Simple colour", others.GenerateSimpleColorName),
            new("Complex colour", others.GenerateComplexColorName),
            new("Mineral", others.GenerateMineralName),
        ]);
    }

    private static (NameWriter, Binding[]) Planets(Label label)
    {
        var planets = new PlanetNameGenerator { text = label };
        return (planets,
        [
            new("Planet", planets.GeneratePlanetName),
            new("Star Trek Planet", planets.GenerateStarTrekPlanetName),
            new("Star Wars Planet", planets.GenerateStarWarsPlanetName),
        ]);
    }

    private static (NameWriter, Binding[]) Fantasy(Label label)
    {
        var fantasy = new FantasyNameGenerator { text = label };
        // The plain "Elf" button comes from Keys; the added ones, such as "Elf Male", ask for a
        // gender.
        return (fantasy,
        [
            .. Each(fantasy.Keys, fantasy.GenerateName),
            .. Enum.GetNames<Gender>().Select(gender => new Binding($"Elf {gender}", () => fantasy.GenerateElfName(gender))),
        ]);
    }

    private static (NameWriter, Binding[]) Animals(Label label)
    {
        var animals = new AnimalGenerator { text = label };
        // Each string must be the name of a format of the animal generator, because WriteInFormat
        // ignores others and the button would do nothing.
        return (animals, Each(["Animal", "Fish", "Snake", "Bird", "Dinosaurus"], animals.GenerateName));
    }

    /// <summary>
    /// The argument is both the caption and the value passed on a press: "Fish" gives a button
    /// "Fish" that calls operation("Fish").
    /// </summary>
    private static Binding[] Each(IEnumerable<string> arguments, Action<string> operation) =>
        [.. arguments.Select(argument => new Binding(argument, () => operation(argument)))];
}

internal sealed record Binding(string Caption, Action Operation);
