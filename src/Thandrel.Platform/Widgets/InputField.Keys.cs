/*
 * Turns keys and typed text into edits of the field's text, caret and selection. OnKey picks the
 * action, and text from typing, pasting or Enter goes through Insert, where Allowed filters it
 * before it replaces the selection. Changes to the editor run inside Edit, which refreshes the
 * field and raises Changed. While a composition is pending, OnKey ignores keys.
 */
using SkiaSharp;

namespace Thandrel.Platform.Widgets;

public sealed partial class InputField
{
    static bool Shift => Engine.Input.IsHeld(Key.Shift);

    // Control with Alt is how some keyboards type ordinary characters.
    static bool Command => Engine.Input.IsHeld(Key.Control) && !Engine.Input.IsHeld(Key.Alt);

    /// <summary>Types text at the caret, as far as the field's kind and limit allow.</summary>
    internal void Insert(string typed)
    {
        Compose("");
        if (Interactable && Allowed(typed) is { Length: > 0 } allowed)
            Edit(() => editor.Replace(allowed));
    }

    internal void Compose(string text)
    {
        if (composition == text)
            return;
        // A composition is drawn at the caret, so the selection it replaces goes first; ending one
        // with an empty text must delete nothing.
        if (text != "")
            Edit(() => editor.Replace(""));
        composition = text;
        Refresh();
    }

    protected internal override void OnKey(Key key)
    {
        if (composition != "")
            return;
        switch (key)
        {
            case Key.Enter when IsMultiline: Insert("\n"); break;
            case Key.Enter: Submitted?.Invoke(); break;
            case Key.Escape: Unfocus(); break;
            case Key.Backspace: Edit(() => editor.DeleteTo(Backwards)); break;
            case Key.Delete: Edit(() => editor.DeleteTo(Forwards)); break;
            case Key.A when Command: SelectAll(); break;
            case Key.C when Command: Copy(); break;
            case Key.X when Command: Cut(); break;
            case Key.V when Command: Insert(Engine.Host.Clipboard); break;
            case Key.Z when Command: Edit(Shift ? editor.Redo : editor.Undo); break;
            case Key.Y when Command: Edit(editor.Redo); break;
            case var _ when Destination(key) is { } index: Edit(() => editor.MoveTo(index, selecting: Shift)); break;
        }
    }

    int Backwards => Command ? editor.WordBefore(editor.Caret) : editor.Before(editor.Caret);
    int Forwards => Command ? editor.WordAfter(editor.Caret) : editor.After(editor.Caret);

    /// <summary>
    /// Without Shift, Left and Right collapse a selection to its edge, even with Control: with 1 to
    /// 3 selected, Left goes to 1. Null means the key moves nothing.
    /// </summary>
    int? Destination(Key key) => key switch
    {
        Key.Left => editor.HasSelection && !Shift ? editor.SelectionStart : Backwards,
        Key.Right => editor.HasSelection && !Shift ? editor.SelectionEnd : Forwards,
        Key.Home => Command ? 0 : Layout.LineOf(editor.Caret).Start,
        Key.End => Command ? Text.Length : Layout.LineOf(editor.Caret).End,
        Key.Up => Beside(new SKPoint(CaretArea.Left, CaretArea.Top - 3)),
        Key.Down => Beside(new SKPoint(CaretArea.Left, CaretArea.Bottom + 3)),
        _ => null,
    };

    /// <summary>
    /// Takes the text's own coordinates. Up from the first line goes to the start of the text, Down
    /// from the last to its end.
    /// </summary>
    int Beside(SKPoint point) =>
        point.Y < 0 ? 0 : point.Y > Layout.Size.Height ? Text.Length : Layout.LineAt(point.Y).IndexNear(point.X);

    void Copy()
    {
        if (editor.HasSelection && Kind != InputKind.Masked)
            Engine.Host.Clipboard = Selection;
    }

    void Cut()
    {
        Copy();
        Edit(() => editor.Replace(""));
    }

    string Allowed(string typed)
    {
        var lines = typed.ReplaceLineEndings(IsMultiline ? "\n" : " ");
        var text = string.Concat(lines.Where((letter, index) => Kind == InputKind.Integer
            ? char.IsAsciiDigit(letter) || (letter == '-' && index == 0 && editor.SelectionStart == 0)
            : letter == '\n' || !char.IsControl(letter)));

        // The selection is about to be replaced, so its length counts as free: limit 10, text 8
        // and selection 3 leave room for 5.
        var (room, end) = (CharacterLimit - Text.Length + Selection.Length, 0);
        // Stops before a grapheme that would not fit whole, and takes nothing when room is zero or
        // negative.
        while (end < text.Length && Piece.NextGrapheme(text, end) is var next && next <= room)
            end = next;
        return text[..end];
    }
}
