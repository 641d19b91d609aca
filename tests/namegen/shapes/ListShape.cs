namespace DizizoRuzuzuved.Tests.Shapes;

/// <summary>What the word list <c>{corpus}.{key}</c> must look like. Repeats are entries less distinct entries.</summary>
internal sealed record ListShape(string List, int Count, int Repeats, int Shortest, int Longest)
{
    /// <summary>A regular expression that every entry matches as a whole.</summary>
    public string Pattern { get; init; } = "[a-z]+";

    /// <summary>The order that the entries are stored in, if they have one.</summary>
    public StringComparer? Order { get; init; }

    public string[] Begins { get; init; } = [];
    public string[] Ends { get; init; } = [];
    public string[] Holds { get; init; } = [];
}
