namespace StockStill.Frontend;

/// <summary>The numbers are stored, and the names make the resource paths.</summary>
public enum Hat
{
    NONE,
    BOWLER,
    TOP,
    COWBOY,
    WIZARD,
    CONE,
    PEAKY,
    JESTER,
    HERO,
    PARTY_RED,
    PARTY_GREEN,
    PARTY_BLUE,
    CAP_RED,
    CAP_GREEN,
    CAP_BLUE,

    /// <summary>Marks the end; never worn.</summary>
    LAST_HAT,
}
