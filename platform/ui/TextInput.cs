using System.Globalization;
using System.Text;

namespace StockStill.Platform;

/// <summary>
/// One line of editable text, in a field of the given size. It takes the keyboard for as long as it is on show.
/// </summary>
public sealed class TextInput(Vector2 size, Label label, int characterLimit, Action onSubmit) : Control(size)
{
    private int caret;
    private double editedAt;

    /// <summary>Text that is set is cut to what the field can hold, and starts out selected, so that typing replaces it.</summary>
    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = Letters.Bounded(value, characterLimit);
            SelectAll();
        }
    }

    // The caret steps over whole letters, so that an accent is never parted from its base.
    private int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int PreviousStop => Stops.LastOrDefault(stop => stop < caret);

    private int NextStop => caret + StringInfo.GetNextTextElementLength(Text, caret);

    protected internal override void OnAnimate() =>
        label.Caret = !label.IsSelected && (Time.Now - editedAt) % 1 < 0.6 ? caret : null;

    /// <summary>Puts the caret at the boundary between letters that lies nearest the pointer.</summary>
    internal override void PressAt(Vector2 point)
    {
        if (!Matrix4x4.Invert(label.SceneObject.WorldMatrix, out var toLabel))
            return;
        var x = Vector2.Transform(point, toLabel).X;
        Edit(Text, Stops.MinBy(stop => Math.Abs(Host.CaretX(label, stop) - x)));
    }

    /// <summary>Text goes in by whole letters, and what follows the first that does not fit is never read.</summary>
    internal void Type(string typed)
    {
        for (var rest = typed.AsSpan(); !rest.IsEmpty;)
        {
            var letter = rest[..StringInfo.GetNextTextElementLength(rest)];
            rest = rest[letter.Length..];
            _ = Rune.DecodeFromUtf16(letter, out var first, out _);
            if (Rune.IsControl(first))
                continue;

            if (label.IsSelected)
                Edit("", 0);
            // An accent on its own joins the letter before the caret, which is then cut like any other.
            var upToCaret = Letters.Bounded(Text[..caret] + Letters.Bounded(letter));
            var edited = upToCaret + Text[caret..];
            if (new StringInfo(edited).LengthInTextElements > characterLimit)
                return;
            Edit(edited, upToCaret.Length);
        }
    }

    internal void Press(Key key)
    {
        if (key is Key.Copy or Key.Cut && label.IsSelected)
            Host.ClipboardText = Text;

        if (key == Key.Enter)
            onSubmit();
        else if (key == Key.SelectAll)
            SelectAll();
        else if (key == Key.Paste)
            Type(Host.ClipboardText);
        else if (AfterPressing(key) is var (text, newCaret))
            Edit(text, newCaret);
    }

    /// <summary>Null for a key that edits nothing, and so leaves the selection alone.</summary>
    private (string Text, int Caret)? AfterPressing(Key key) => key switch
    {
        Key.Backspace or Key.Delete or Key.Cut when label.IsSelected => ("", 0),
        Key.Left when label.IsSelected => (Text, 0),
        Key.Backspace => (Text[..PreviousStop] + Text[caret..], PreviousStop),
        Key.Delete => (Text[..caret] + Text[NextStop..], caret),
        Key.Left => (Text, PreviousStop),
        Key.Right => (Text, NextStop),
        Key.Home => (Text, 0),
        Key.End => (Text, Text.Length),
        _ => null,
    };

    private void SelectAll() => (caret, label.IsSelected) = (Text.Length, Text != "");

    private void Edit(string text, int newCaret) =>
        (label.Text, label.IsSelected, caret, editedAt) = (text, false, newCaret, Time.Now);
}
