namespace StockStill.Platform;

/// <summary>A rectangle with rounded corners.</summary>
public sealed class Box(Vector2 size, Colour colour, float radius) : Component
{
    public Vector2 Size { get; } = size;
    public Colour Colour { get; set; } = colour;
    public float Radius { get; } = radius;
}

/// <summary>An icon, <paramref name="size"/> units across.</summary>
public sealed class Image(Icon icon, float size, Colour colour) : Component
{
    public Icon Icon { get; } = icon;
    public float Size { get; } = size;
    public Colour Colour { get; } = colour;
    public Colour? Outline { get; init; }
}

/// <summary>Text that wraps at the width of its box, and shrinks rather than overflow it.</summary>
public sealed class Label(string text, float fontSize, Vector2 size) : Component
{
    public string Text { get; set; } = text;
    public float FontSize { get; } = fontSize;
    public Vector2 Size { get; } = size;
    public Colour Colour { get; set; } = Theme.Ink;
    public Colour? Outline { get; set; }
    public bool AlignLeft { get; init; }

    /// <summary>The index in the text before which a caret is drawn.</summary>
    public int? Caret { get; set; }

    /// <summary>The whole of its one line is drawn as selected.</summary>
    public bool IsSelected { get; set; }
}

/// <summary>A lit mesh among the widgets. Inside it y is up and +z faces away; the object's scale is its units to one.</summary>
public sealed class ModelView(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
}

/// <summary>Fades the widgets on its object and all below it.</summary>
public sealed class Opacity : Component
{
    public float Value { get; set; } = 1;
}
