namespace StockStill.Platform;

/// <summary>Colours the unpainted vertices of every mesh drawn with it.</summary>
public sealed class Material(Colour colour)
{
    public Colour Colour { get; set; } = colour;

    /// <summary>From 0, lit by sun and sky, to 1, shining by itself.</summary>
    public float Glow { get; set; }

    /// <summary>For what things stand on. Such a surface is matte, and must not cast shadows itself.</summary>
    public bool TakesShadows { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
