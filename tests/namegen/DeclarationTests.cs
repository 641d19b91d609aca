/*
 * Checks each public generator of the library against a written table of its name, formats and
 * parts, and then has every one of its formats make a name. Generators finds the types by
 * reflection over Library; the test builds one of each, turns it into text through Describe and
 * compares that with its entry in Declarations. The whole text is compared, so the order of
 * formats, parts, types and word-list keys counts as much as their values. A generator added to
 * the library is found without an edit here, but fails until it has an entry.
 */
using System.Reflection;
using DizizoRuzuzuved.Scripts.CityNameGenerators;
using DizizoRuzuzuved.Scripts.ComonGenerators;
using DizizoRuzuzuved.Scripts.FantasyGeneralGenerators;
using DizizoRuzuzuved.Scripts.FantasyNameGenerators;
using DizizoRuzuzuved.Scripts.ModernNameGenerators;
using DizizoRuzuzuved.Scripts.PlanetGenerators;

namespace DizizoRuzuzuved.Tests;

/// <summary>
/// What every generator declares. A part is written as the field that holds that very object, so the table also
/// shows which generators share their parts, and with them their trained chains.
/// </summary>
public class DeclarationTests
{
    /// <summary>
    /// Each entry reads as Describe writes it: name and supported types, then a line for each
    /// template, then a line for each part used, giving mode, maximum length, Markov mode, Markov
    /// order and the keys of its word lists. In the dragonborn entry the first template lists three
    /// syllables though its text shows two, because the part list is written out in full. A part
    /// such as OrcNames.Forename stands in the entries of orc and half-orc, so a change to it must
    /// be made in both.
    /// </summary>
    private static readonly Dictionary<Type, string> Declarations = new()
    {
        [typeof(SimplePersonNameGenerator)] = """
            Name [American Dutch French German Icelandic Indian Irish Italian Japanese Russian Spanish Swedish]
            Forename: "{0}" s_forename
            s_forename = Markov 12 Word 2 [American Dutch French German Icelandic Indian Irish Italian Japanese Russian Spanish Swedish]
            """,
        [typeof(ComplexPersonNameGenerator)] = """
            Name [Vietnamese]
            Male: "{0} {1}" s_maleForename s_lastName
            Female: "{0} {1}" s_femaleForename s_lastName
            s_maleForename = Markov 12 Word 2 [Vietnamese]
            s_femaleForename = MarkovOrItem 12 Word 2 [Vietnamese]
            s_lastName = MarkovOrItem 12 Word 2 [Vietnamese]
            """,
        [typeof(CityNameGenerator)] = """
            Name [Worldwide American Chinese Dutch English German Italian Japanese Russian Swiss]
            Name: "{0}" s_forename
            New/Old Name: "{0} {1}" s_description s_forename
            s_description = Item 10 Word 2 [Worldwide]
            s_forename = Markov 14 Word 2 [Worldwide American Chinese Dutch English German Italian Japanese Russian Swiss]
            """,
        [typeof(MineralGenerator)] = """
            Mineral [Neutral]
            Mineral: "{0}" s_minerals
            s_minerals = MarkovOrItem 10 Word 2 [Neutral]
            """,
        [typeof(AnimalGenerator)] = """
            Animal []
            Animal: "{0}" s_animals
            Fish: "{0}" s_fishes
            Snake: "{0}" s_snakes
            Bird: "{0}" s_birds
            Dinosaurus: "{0}" s_dinosaurus
            s_animals = Item 10 Word 2 [Neutral]
            s_fishes = Item 10 Word 2 [Neutral]
            s_snakes = Item 10 Word 2 [Neutral]
            s_birds = Item 10 Word 2 [Neutral]
            s_dinosaurus = Markov 10 Word 3 [Neutral]
            """,
        [typeof(ColorGenerator)] = """
            Color [Simple Complex]
            Color: "{0}" s_colors
            s_colors = Item 10 Word 2 [Simple Complex]
            """,
        [typeof(OrcNameGenerator)] = """
            Orc [Neutral]
            Forename Surname: "{0} {1}-{2}" OrcNames.Forename OrcNames.SurnamePrefix OrcNames.Surname
            OrcNames.Forename = MarkovOrItem 10 Word 2 [Male Female]
            OrcNames.SurnamePrefix = Item 10 Word 2 [Male Female]
            OrcNames.Surname = Item 10 Word 2 [Neutral]
            """,
        [typeof(HumanNameGenerator)] = """
            Human [Neutral]
            Forename Surname: "{0} {1}{2}" HumanNames.Forename HumanNames.SurnamePrefix HumanNames.SurnameSuffix
            HumanNames.Forename = MarkovOrItem 10 Word 2 [Male Female]
            HumanNames.SurnamePrefix = Item 10 Word 2 [Neutral]
            HumanNames.SurnameSuffix = Item 10 Word 2 [Neutral]
            """,
        [typeof(HalfOrcNameGenerator)] = """
            HalfOrc [Neutral Male Female]
            Orc Name: "{0} {1}-{2}" OrcNames.Forename OrcNames.SurnamePrefix OrcNames.Surname
            Human Name: "{0} {1}{2}" HumanNames.Forename HumanNames.SurnamePrefix HumanNames.SurnameSuffix
            Orc Forename, Human Surname: "{0} {1}{2}" OrcNames.Forename HumanNames.SurnamePrefix HumanNames.SurnameSuffix
            Human Forename, Orc Surname: "{0} {1}-{2}" HumanNames.Forename OrcNames.SurnamePrefix OrcNames.Surname
            HumanNames.Forename = MarkovOrItem 10 Word 2 [Male Female]
            HumanNames.SurnamePrefix = Item 10 Word 2 [Neutral]
            HumanNames.SurnameSuffix = Item 10 Word 2 [Neutral]
            OrcNames.Forename = MarkovOrItem 10 Word 2 [Male Female]
            OrcNames.SurnamePrefix = Item 10 Word 2 [Male Female]
            OrcNames.Surname = Item 10 Word 2 [Neutral]
            """,
        [typeof(ElfNameGenerator)] = """
            Elf [Neutral Male Female]
            Forename Surname: "{0}{1} {2}" ElfNames.ForenamePrefixConsonant ElfNames.ForenameSuffixVowel ElfNames.Surname
            Forename Surname: "{0}{1} {2}" ElfNames.ForenamePrefixVowel ElfNames.ForenameSuffixConsonant ElfNames.Surname
            Forename Surname: "{0} {1}{2}" ElfNames.Forename ElfNames.SurnamePrefix ElfNames.SurnameSuffix
            Gender Forename Surname: "{0}{1} {2}" ElfNames.ForenamePrefixConsonant ElfNames.ForenameSuffixVowel ElfNames.Surname
            Gender Forename Surname: "{0}{1} {2}" ElfNames.ForenamePrefixVowel ElfNames.ForenameSuffixConsonant ElfNames.Surname
            Gender Forename Surname: "{0} {1}{2}" ElfNames.Forename ElfNames.SurnamePrefix ElfNames.SurnameSuffix
            ElfNames.ForenamePrefixConsonant = Item 10 Word 2 [Neutral]
            ElfNames.ForenamePrefixVowel = Item 10 Word 2 [Neutral]
            ElfNames.ForenameSuffixVowel = Item 10 Word 2 [Neutral]
            ElfNames.ForenameSuffixConsonant = Item 10 Word 2 [Neutral]
            ElfNames.Surname = MarkovOrItem 12 Word 2 [Neutral]
            ElfNames.SurnamePrefix = Item 10 Word 2 [Neutral]
            ElfNames.SurnameSuffix = Item 10 Word 2 [Neutral]
            ElfNames.Forename = MarkovOrItem 12 Word 2 [Male Female Neutral]
            """,
        [typeof(HalfElfNameGenerator)] = """
            HalfElf [Neutral Male Female]
            Elf Name: "{0}{1} {2}" ElfNames.ForenamePrefixConsonant ElfNames.ForenameSuffixVowel ElfNames.Surname
            Elf Name: "{0}{1} {2}" ElfNames.ForenamePrefixVowel ElfNames.ForenameSuffixConsonant ElfNames.Surname
            Human Name: "{0} {1}{2}" HumanNames.Forename HumanNames.SurnamePrefix HumanNames.SurnameSuffix
            Elf Forename, Human Surname: "{0}{1} {2}{3}" ElfNames.ForenamePrefixConsonant ElfNames.ForenameSuffixVowel HumanNames.SurnamePrefix HumanNames.SurnameSuffix
            Elf Forename, Human Surname: "{0}{1} {2}{3}" ElfNames.ForenamePrefixVowel ElfNames.ForenameSuffixConsonant HumanNames.SurnamePrefix HumanNames.SurnameSuffix
            Human Forename, Elf Surname: "{0} {1}" HumanNames.Forename ElfNames.Surname
            ElfNames.ForenamePrefixConsonant = Item 10 Word 2 [Neutral]
            ElfNames.ForenamePrefixVowel = Item 10 Word 2 [Neutral]
            ElfNames.ForenameSuffixVowel = Item 10 Word 2 [Neutral]
            ElfNames.ForenameSuffixConsonant = Item 10 Word 2 [Neutral]
            ElfNames.Surname = MarkovOrItem 12 Word 2 [Neutral]
            HumanNames.Forename = MarkovOrItem 10 Word 2 [Male Female]
            HumanNames.SurnamePrefix = Item 10 Word 2 [Neutral]
            HumanNames.SurnameSuffix = Item 10 Word 2 [Neutral]
            """,
        [typeof(DwarfNorseNameGenerator)] = """
            Dwarf (Norse) [Neutral Male Female]
            Forename Surname: "{0} {1}{2}" s_forename DwarfNames.PrefixAdjective DwarfNames.SuffixNoun
            Forename Surname: "{0} {1}{2}" s_forename DwarfNames.PrefixNoun DwarfNames.SuffixAdjective
            DwarfNames.PrefixAdjective = Item 10 Word 2 [Neutral]
            DwarfNames.SuffixNoun = Item 10 Word 2 [Neutral]
            DwarfNames.PrefixNoun = Item 10 Word 2 [Neutral]
            DwarfNames.SuffixAdjective = MarkovOrItem 12 Word 2 [Neutral]
            s_forename = MarkovOrItem 12 Word 2 [Female Male]
            """,
        [typeof(DwarfVellimarNameGenerator)] = """
            Dwarf (Vellimar) [Neutral]
            Forename Surname: "{0} {1}{2}" s_forename DwarfNames.PrefixAdjective DwarfNames.SuffixNoun
            Forename Surname: "{0} {1}{2}" s_forename DwarfNames.PrefixNoun DwarfNames.SuffixAdjective
            DwarfNames.PrefixAdjective = Item 10 Word 2 [Neutral]
            DwarfNames.SuffixNoun = Item 10 Word 2 [Neutral]
            DwarfNames.PrefixNoun = Item 10 Word 2 [Neutral]
            DwarfNames.SuffixAdjective = MarkovOrItem 12 Word 2 [Neutral]
            s_forename = MarkovOrItem 12 Word 2 [Neutral]
            """,
        [typeof(GnomeNameGenerator)] = """
            Gnome [Neutral Male Female]
            Forename Surname: "{0}{1} {2}{3}" s_firstSyllable s_secondSyllable GnomeNames.PrefixAdjective GnomeNames.SuffixNoun
            Forename Surname: "{0}{1} {2}{3}" s_firstSyllable s_secondSyllable GnomeNames.PrefixNoun GnomeNames.SuffixAdjective
            s_firstSyllable = Item 10 Word 2 [Female Male]
            s_secondSyllable = Item 10 Word 2 [Female Male]
            GnomeNames.PrefixAdjective = Item 10 Word 2 [Neutral]
            GnomeNames.SuffixNoun = Item 10 Word 2 [Neutral]
            GnomeNames.PrefixNoun = Item 10 Word 2 [Neutral]
            GnomeNames.SuffixAdjective = MarkovOrItem 12 Word 2 [Neutral]
            """,
        [typeof(GoblinNameGenerator)] = """
            Goblin [Neutral]
            Forename Surname: "{0}{1}" s_firstSyllable s_secondSyllable
            s_firstSyllable = Item 10 Word 2 [Neutral]
            s_secondSyllable = Item 10 Word 2 [Neutral]
            """,
        [typeof(HalflingNameGenerator)] = """
            Halfling [Neutral Male Female]
            Forename Surname: "{0} {1}{2}" s_forename s_surnamePrefix s_surnameSuffix
            s_forename = MarkovOrItem 10 Word 2 [Male Female]
            s_surnamePrefix = Item 10 Word 2 [Neutral]
            s_surnameSuffix = Item 10 Word 2 [Neutral]
            """,
        [typeof(HobbitNameGenerator)] = """
            Hobbit [Male Female]
            Forename Lastname: "{0} {1}" s_foreName s_lastName
            s_foreName = Item 10 Word 2 [Male Female]
            s_lastName = MarkovOrItem 10 Word 2 [Neutral]
            """,
        [typeof(DragonbornNameGenerator)] = """
            Dragonborn [Neutral]
            Forename: "{0}{1}" s_syllable s_syllable s_syllable
            Forename: "{0}{1}{2}" s_syllable s_syllable s_syllable
            s_syllable = Item 10 Word 2 [Neutral]
            """,
        [typeof(TrollNameGenerator)] = """
            Troll [Male Female]
            Forename: "{0}" s_foreName
            s_foreName = MarkovOrItem 10 Word 2 [Male Female]
            """,
        [typeof(CentaurNameGenerator)] = """
            Centaur [Male Female]
            Forename: "{0}{1}" s_prefix s_suffix
            s_prefix = Item 10 Word 2 [Male Female]
            s_suffix = Item 10 Word 2 [Male Female]
            """,
        [typeof(DungeonNameGenerator)] = """
            Dungeon [Neutral]
            Dungeon: "{0} of the {1} {2}" s_dungeonType s_adjective2 s_noun
            Dungeon: "The {0} {1}" s_adjective s_dungeonType
            s_adjective = Item 10 Word 2 [Neutral]
            s_dungeonType = Item 10 Word 2 [Neutral]
            s_adjective2 = Item 10 Word 2 [Neutral]
            s_noun = Item 10 Word 2 [Neutral]
            """,
        [typeof(TribeNameGenerator)] = """
            Tribe [Neutral]
            Forename: "{0} {1} {2}" s_firstWord s_secondWord s_tribeType
            s_firstWord = Item 10 Word 2 [Neutral]
            s_secondWord = Item 10 Word 2 [Neutral]
            s_tribeType = Item 10 Word 2 [Neutral]
            """,
        [typeof(PlanetNameGenerator)] = """
            Name []
            Name: "{0}" s_constellation
            Name: "{0} {1}" s_constellation s_suffix
            Name: "{0} {1}" s_prefix s_constellation
            s_suffix = Item 10 Word 2 [Neutral]
            s_prefix = Item 10 Word 2 [Neutral]
            s_constellation = Markov 12 Word 2 [Neutral]
            """,
        [typeof(StarTrekPlanetNameGenerator)] = """
            Name []
            Name: "{0}" s_constellation
            s_constellation = MarkovOrItem 16 Word 2 [Neutral]
            """,
        [typeof(StarWarsPlanetNameGenerator)] = """
            Name []
            Name: "{0}" s_constellation
            s_constellation = MarkovOrItem 16 Word 2 [Neutral]
            """,
    };

    /// <summary>
    /// Holds the public types of the assembly that declares Definition, nested public ones
    /// included. An internal type is missing here, so an internal generator would make no case, and
    /// a part kept in an internal class would not be found by Describe.
    /// </summary>
    private static readonly Type[] Library = typeof(Definition).Assembly.GetExportedTypes();

    /// <summary>
    /// IsSubclassOf is false for Definition itself, so the base class makes no case. It is true for
    /// an abstract subclass, which would become a case and then fail in Activator.CreateInstance.
    /// </summary>
    public static TheoryData<Type> Generators => [.. Library.Where(type => type.IsSubclassOf(typeof(Definition)))];

    [Theory]
    [MemberData(nameof(Generators))]
    public void Generator_declares_its_formats_and_every_format_gives_names(Type type)
    {
        // Needs a public constructor without parameters on each generator; without one this throws
        // MissingMethodException before anything is compared.
        var generator = (Definition)Activator.CreateInstance(type)!;

        // The lookup throws KeyNotFoundException for a generator with no entry. The raw strings
        // take their line breaks from the source file while the join puts in a bare '\n', so the
        // file has to keep LF line endings for the texts to be equal.
        Assert.Equal(Declarations[type], string.Join('\n', Describe(generator)));
        // One seeded source serves the formats in turn, so what a later format draws depends on
        // those before it. A part keeps the source that first drew a word from it, so a shared
        // part such as HumanNames.Forename may still draw from the source of an earlier case. No
        // exact name can therefore be expected below.
        var random = new Random(1);
        // Passing the generator's own format object skips the draw of a format, so each format is
        // tried, but its template is still drawn: of the three under the elf's "Gender Forename
        // Surname" one is used per run. The pattern asks for at least one character and no white
        // space at either end; "A" passes, while "Tom " fails.
        Assert.All(generator.DefinitionFormats, format => Assert.Matches(@"^\S(.*\S)?$", generator.Generate(random, format)));
    }

    /// <summary>
    /// Writes a generator as lines in the layout of Declarations. It is an iterator, so nothing
    /// runs until string.Join walks it, and a failed lookup shows up there as an exception and not
    /// as a differing text.
    /// </summary>
    private static IEnumerable<string> Describe(Definition generator)
    {
        yield return $"{generator.Name} [{string.Join(' ', generator.SupportedTypes)}]";

        // Maps each part to the name of the static field that holds it: this generator's fields
        // under their bare name, those of library classes that are not generators with the class
        // in front, as in s_forename and DwarfNames.PrefixNoun. Fields of other generators are
        // left out, so a part borrowed straight from one of them has no name here. Each field must
        // hold a part of its own: a null, or one part in two fields, makes ToDictionary throw.
        var fields = Library.Where(type => type == generator.GetType() || !type.IsSubclassOf(typeof(Definition)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(PartDefinition))
            .ToDictionary(
                field => (PartDefinition)field.GetValue(null)!,
                field => field.DeclaringType == generator.GetType() ? field.Name : $"{field.DeclaringType!.Name}.{field.Name}");

        // A format with several templates gives a line for each under the same name, as the two
        // "Elf Name" lines of the half-elf show. The lookup throws KeyNotFoundException for a part
        // that none of the mapped fields holds, such as one created inline in a format.
        foreach (var format in generator.DefinitionFormats)
            foreach (var template in format.Formats)
                yield return $"{format.Name}: \"{template.Item1}\" {string.Join(' ', template.Item2.Select(part => fields[part]))}";

        // A deferred query over the parts of every template, repeats included. Contains walks it
        // afresh for each field, so DefinitionFormats has to hand out the same part objects each
        // time it is read.
        var used = generator.DefinitionFormats.SelectMany(format => format.Formats).SelectMany(template => template.Item2);
        // Going through the fields and not the templates gives a part one line however often it is
        // used, and drops those this generator does not use. The lines come in the order in which
        // reflection lists types and fields: the half-orc's templates start with OrcNames, yet its
        // HumanNames lines come first. Of the word lists only the keys are written, so editing the
        // words leaves the expected text as it is.
        foreach (var (part, name) in fields.Where(field => used.Contains(field.Key)))
            yield return $"{name} = {part.Mode} {part.MaxLength} {part.MarkovMode} {part.MarkovOrder} [{string.Join(' ', part.Source.Keys)}]";
    }
}
