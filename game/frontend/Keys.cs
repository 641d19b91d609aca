namespace StockStill.Frontend;

/// <summary>The keys of the preference store. Saved games depend on their spelling.</summary>
public static class Keys
{
    public const string DisclaimerAgreed = "DisclaimerAgreed";
    public const string Name = "Name";
    public const string MuteAudio = "MuteAudio";
    public const string HapticsOff = "HapticsOff";
    public const string Coins = "Coins";
    public const string Hat = "Hat";
    public const string Colour = "Colour";
    public const string SeenRate = "SeenRate";
    public const string LevelNo = "LevelNo";
    public const string DollNumber = "DollNumber";

    /// <summary>Races started.</summary>
    public const string TotalGames = "TotalGames";

    /// <summary>Races finished.</summary>
    public const string TotalWins = "TotalWins";

    /// <summary>Races started and not finished.</summary>
    public const string TotalLosses = "TotalLosses";

    /// <summary>1 when the next race is to draw a new level, doll and wall colour.</summary>
    public const string NewLevel = "NewLevel";

    public static string HatUnlocked(int number) => FormattableString.Invariant($"HatUnlocked{number}");

    public static string ColourUnlocked(int number) => FormattableString.Invariant($"ColourUnlocked{number}");
}
