/*
 * Keeps a table of fantasy generators and writes a name from the chosen one to the label.
 * GenerateName looks up the key and passes neither format nor type, while GenerateElfName fixes
 * the format and passes the type.
 */
using DizizoRuzuzuved.Scripts.FantasyGeneralGenerators;
using DizizoRuzuzuved.Scripts.FantasyNameGenerators;

namespace DizizoRuzuzuved.Sample.Scripts;

public sealed class FantasyNameGenerator : NameWriter
{
    /// <summary>
    /// The order of entries is the order of Keys, and so of the buttons on the Fantasy screen.
    /// </summary>
    private readonly OrderedDictionary<string, Definition> m_definitions = new()
    {
        ["Dragonborn"] = new DragonbornNameGenerator(),
        ["Dwarf (Norse)"] = new DwarfNorseNameGenerator(),
        ["Dwarf (Vellimar)"] = new DwarfVellimarNameGenerator(),
        ["Elf"] = new ElfNameGenerator(),
        ["Gnome"] = new GnomeNameGenerator(),
        ["Goblin"] = new GoblinNameGenerator(),
        ["HalfElf"] = new HalfElfNameGenerator(),
        ["Halfling"] = new HalflingNameGenerator(),
        ["HalfOrc"] = new HalfOrcNameGenerator(),
        ["Hobbit"] = new HobbitNameGenerator(),
        ["Human"] = new HumanNameGenerator(),
        ["Orc"] = new OrcNameGenerator(),
        ["Troll"] = new TrollNameGenerator(),
        ["Centaur"] = new CentaurNameGenerator(),
        ["Tribe"] = new TribeNameGenerator(),
        ["Dungeon"] = new DungeonNameGenerator(),
    };

    internal IEnumerable<string> Keys => m_definitions.Keys;

    public void GenerateName(string generator)
    {
        // An unknown key leaves the label as it is.
        if (m_definitions.TryGetValue(generator, out var definition))
            Write(generator, definition);
    }

    /// <summary>
    /// The format name must match one that the elf generator declares, or nothing is written.
    /// </summary>
    public void GenerateElfName(string type) =>
        WriteInFormat($"Elf {type}", m_definitions["Elf"], "Gender Forename Surname", type);
}
