using System.Globalization;

namespace DizizoRuzuzuved.Scripts;

/// <summary>Gives generated names their display capitals.</summary>
public static class NameFormatter
{
    private static readonly TextInfo s_textInfo = CasingCulture().TextInfo;

    /// <summary>Title-cases by the en-US rules, whatever the device's language. Words in capitals stay as they are.</summary>
    public static string ToTitleCase(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return s_textInfo.ToTitleCase(text);
    }

    private static CultureInfo CasingCulture()
    {
        try
        {
            return new CultureInfo("en-US", useUserOverride: false);
        }
        catch (CultureNotFoundException)
        {
            // A machine without ICU has no other culture, and this one cases names alike.
            return CultureInfo.InvariantCulture;
        }
    }
}
