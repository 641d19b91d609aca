/*
 * Drives the sample's screens through a windowless host, pressing buttons by caption and reading
 * the name that they write to the Result label. The constructor launches the screens and runs one
 * frame before each test, and Dispose releases the host. The last test leaves the screens alone
 * and calls the generators directly on a label of its own.
 */
using DizizoRuzuzuved.Sample;
using DizizoRuzuzuved.Sample.Scripts;
using DizizoRuzuzuved.Scripts.FantasyNameGenerators;

namespace StockStill.Tests;

public sealed class DemoTests : IDisposable
{
    private readonly WindowlessHost host = new();

    public DemoTests()
    {
        DemoScreens.Launch(host.Engine);
        host.Frame();
    }

    private Label Result => host.Engine.Scenes.Get("Result").Get<Label>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Cities", "Worldwide,American,Chinese,Dutch,English,German,Italian,Japanese,Russian,Swiss")]
    [InlineData("People", "American,Dutch,French,German,Icelandic,Indian,Irish,Italian,Japanese,Russian,Spanish,Swedish," +
        "Male Vietnamese,Female Vietnamese")]
    [InlineData("Colours & minerals", "Color,Color,Mineral")]
    [InlineData("Planets", "Planet,Star Trek Planet,Star Wars Planet")]
    [InlineData(
        "Fantasy", "Dragonborn,Dwarf (Norse),Dwarf (Vellimar),Elf,Gnome,Goblin,HalfElf,Halfling,HalfOrc,Hobbit,Human,Orc," +
        "Troll,Centaur,Tribe,Dungeon,Elf Neutral,Elf Male,Elf Female")]
    [InlineData("Animals", "Animal,Fish,Snake,Bird,Dinosaurus")]
    public void Every_button_writes_its_caption_and_a_name(string tab, string captions)
    {
        host.Press(tab);
        // ToList presses each button once, here. Left lazy, the query would press them all again
        // for each assertion.
        var written = host.Engine.Scenes.Get("Buttons").Children.Select(button =>
        {
            // The button itself is passed, not its caption, because two buttons are both called
            // "Color".
            host.Press(button.Get<Button>());
            return Result.Text.Split(": ", 2);
        }).ToList();

        Assert.Equal(captions, string.Join(',', written.Select(text => text[0])));
        // A name must begin with a capital or a digit.
        Assert.All(written, text => Assert.Matches(@"^[\p{Lu}\d]", text[1]));
    }

    [Fact]
    public void The_caption_s_origin_steers_the_name()
    {
        host.Press("People");
        // The word lists behind these captions hold one entry each, so the names are certain
        // without a seed.
        foreach (var expected in new[] { "Dutch: Aad", "German: Achim", "Indian: Abhay", "Female Vietnamese: Diệu Ái Ân" })
        {
            host.Press(expected.Split(':')[0]);
            Assert.Equal(expected, Result.Text);
        }
    }

    [Fact]
    public void The_caption_s_gender_steers_an_elf_s_forename()
    {
        var lists = ElfNames.Forename.Source;
        // Names shared with the male or neutral list would say nothing about the gender, so they
        // are left out.
        var onlyFemale = lists["Female"].Except(lists["Male"]).Except(lists["Neutral"]).ToHashSet();
        int FemaleForenames(string button) => Enumerable.Range(0, 2000).Count(_ =>
        {
            host.Press(button);
            // "Elf Female: X Y" splits at its spaces into "Elf", "Female:", "X" and "Y", which
            // puts the forename at index 2.
            return onlyFemale.Contains(Result.Text.Split(' ')[2]);
        });

        // Syllables and chains hit on a listed name now and then, whatever the gender.
        host.Press("Fantasy");
        // The draws are not seeded, so the test compares two counts of 2000 presses each and asks
        // for a factor of two, not for exact numbers.
        Assert.True(FemaleForenames("Elf Female") > 2 * FemaleForenames("Elf Male"));
    }

    [Fact]
    public void Bad_input_leaves_the_label_as_it_is_and_good_input_works_before_start_up()
    {
        var label = new Label("as it was", 10, Vector2.One);
        var (people, fantasy) = (new ModernNameGenerator { text = label }, new FantasyNameGenerator { text = label });
        // An argument is an origin and a gender joined by a dot. The first call lacks the gender,
        // and the second has it in lower case.
        people.GenerateComplexName("Vietnamese");
        people.GenerateComplexName("Vietnamese.male");
        fantasy.GenerateName("Dwarf");
        new AnimalGenerator { text = label }.GenerateName("Dino");
        Assert.Equal("as it was", label.Text);

        // Parts after the second are ignored. The male forename list is Vietnamese only, so an
        // American name still comes out as Bảo An Ân.
        people.GenerateComplexName("American.Male.ignored");
        Assert.Equal("Male American: Bảo An Ân", label.Text);
    }
}
