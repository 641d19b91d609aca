using System.Globalization;

namespace StockStill.Platform;

/// <summary>One line of editable text. It takes the keyboard for as long as it is on show.</summary>
public sealed class TextInput(Label label, int characterLimit, Action onSubmit) : Component
{
    private int caret;
    private double editedAt;

    /// <summary>Text that is set starts out selected, so that typing replaces it.</summary>
    public string Text
    {
        get => label.Text;
        set => (label.Text, caret, label.IsSelected) = (value, value.Length, value != "");
    }

    // The caret steps over whole letters, so that an accent is never parted from its base.
    private int PreviousStop => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(stop => stop < caret);

    private int NextStop => caret + StringInfo.GetNextTextElementLength(Text, caret);

    protected internal override void OnAnimate() =>
        label.Caret = !label.IsSelected && (Time.Now - editedAt) % 1 < 0.6 ? caret : null;

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (label.IsSelected)
                Edit("", 0);
            var edited = Text.Insert(caret, rune.ToString());
            if (new StringInfo(edited).LengthInTextElements <= characterLimit)
                Edit(edited, caret + rune.Utf16SequenceLength);
        }
    }

    internal void Press(Key key)
    {
        if (key == Key.Enter)
            onSubmit();
        else if (AfterPressing(key) is var (text, newCaret))
            Edit(text, newCaret);
    }

    /// <summary>Null for a key that edits nothing, and so leaves the selection alone.</summary>
    private (string Text, int Caret)? AfterPressing(Key key) => key switch
    {
        Key.Backspace or Key.Delete when label.IsSelected => ("", 0),
        Key.Left when label.IsSelected => (Text, 0),
        Key.Backspace => (Text[..PreviousStop] + Text[caret..], PreviousStop),
        Key.Delete => (Text[..caret] + Text[NextStop..], caret),
        Key.Left => (Text, PreviousStop),
        Key.Right => (Text, NextStop),
        Key.Home => (Text, 0),
        Key.End => (Text, Text.Length),
        _ => null,
    };

    private void Edit(string text, int newCaret) =>
        (label.Text, label.IsSelected, caret, editedAt) = (text, false, newCaret, Time.Now);
}
