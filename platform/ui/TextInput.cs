using System.Globalization;

namespace StockStill.Platform;

/// <summary>One line of editable text. It takes the keyboard for as long as it is on show.</summary>
public sealed class TextInput(Label label, int characterLimit, Action onSubmit) : Component
{
    private int caret;
    private double editedAt;

    public string Text
    {
        get => label.Text;
        set => (label.Text, caret) = (value, value.Length);
    }

    // The caret steps over whole letters, so that an accent is never parted from its base.
    private int PreviousStop => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(stop => stop < caret);

    private int NextStop => caret + StringInfo.GetNextTextElementLength(Text, caret);

    protected internal override void OnAnimate() => label.Caret = (Time.Now - editedAt) % 1 < 0.6 ? caret : null;

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            var edited = Text.Insert(caret, rune.ToString());
            if (new StringInfo(edited).LengthInTextElements <= characterLimit)
                Edit(edited, caret + rune.Utf16SequenceLength);
        }
    }

    internal void Press(Key key)
    {
        if (key == Key.Enter)
        {
            onSubmit();
            return;
        }

        var (text, newCaret) = key switch
        {
            Key.Backspace => (Text[..PreviousStop] + Text[caret..], PreviousStop),
            Key.Delete => (Text[..caret] + Text[NextStop..], caret),
            Key.Left => (Text, PreviousStop),
            Key.Right => (Text, NextStop),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            _ => (Text, caret),
        };
        Edit(text, newCaret);
    }

    private void Edit(string text, int newCaret) => (label.Text, caret, editedAt) = (text, newCaret, Time.Now);
}
