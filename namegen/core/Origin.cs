namespace DizizoRuzuzuved.Scripts;

#pragma warning disable CS1591 // The members are their own description.

/// <summary>Where names come from; the value names are type strings.</summary>
public enum Origin
{
    Worldwide,
    American,
    Chinese,
    Dutch,
    English,
    French,
    German,
    Icelandic,
    Indian,
    Irish,
    Italian,
    Japanese,
    Russian,
    Spanish,
    Swedish,
    Swiss,
    Vietnamese,
}
