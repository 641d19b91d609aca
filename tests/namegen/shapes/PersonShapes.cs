namespace DizizoRuzuzuved.Tests.Shapes;

internal static class PersonShapes
{
    public static readonly ListShape[] All =
    [
        Only("person-forename.Dutch", "aad"),
        Only("person-forename.German", "achim"),
        Only("person-forename.Icelandic", "aage"),
        Only("person-forename.Indian", "abhay"),
        Only("person-forename.Russian", "aaron"),
        Only("person-male-forename.Vietnamese", "Bảo An"),
        Only("person-female-forename.Vietnamese", "Diệu Ái"),
        Only("person-last-name.Vietnamese", "Ân"),
    ];

    private static ListShape Only(string list, string word) => new(list, 1, 0, word.Length, word.Length) { Pattern = word };
}
