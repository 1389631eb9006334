/*
 * Holds an editable string with its caret and anchor, and undoes changes by keeping whole
 * snapshots. Replace, which DeleteTo also ends in, pushes the old state onto past, empties future
 * and installs the new state through Restore; Undo and Redo carry states between the two lists.
 * The typing flag decides whether a letter joins the undo step before it, and moving the caret,
 * undoing or redoing clears it.
 */
namespace Thandrel.Platform.Text;

/// <summary>A text with a caret, a selection and a history. Positions never fall inside a grapheme.</summary>
sealed class TextEditor
{
    const int DeepestHistory = 100;

    readonly record struct State(string Text, int Caret, int Anchor);

    readonly List<State> past = [], future = [];
    bool typing;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Starts afresh with a text that code supplied.</summary>
    public void Reset(string text)
    {
        Restore(new State(text, text.Length, text.Length));
        past.Clear();
        future.Clear();
    }

    public void MoveTo(int index, bool selecting = false)
    {
        // Clamps to the text but does not round to a grapheme, so callers pass a boundary, such as
        // one that After or Before returned.
        Caret = Math.Clamp(index, 0, Text.Length);
        Anchor = selecting ? Anchor : Caret;
        typing = false;
    }

    public void Select(int start, int end)
    {
        MoveTo(start);
        MoveTo(end, selecting: true);
    }

    public void SelectWordAt(int index)
    {
        var (start, end) = (index, index);
        while (start > 0 && IsWordLetter(Before(start)))
            start = Before(start);
        while (end < Text.Length && IsWordLetter(end))
            end = After(end);
        // With no word letter on either side, one grapheme is selected instead, or nothing at the
        // end of the text.
        Select(start, start == end ? After(end) : end);
    }

    /// <summary>Replaces the selection. The letters of one typed word are undone together.</summary>
    public void Replace(string inserted)
    {
        if (inserted == "" && !HasSelection)
            return;
        var continuesWord = typing && !HasSelection && inserted.Length == 1 && inserted != " ";
        // The snapshot from before the first letter serves the whole run. A blank takes a new one
        // yet leaves typing set, so "ab cd" typed letter by letter is undone as " cd", then "ab".
        if (!continuesWord)
            past.Add(new State(Text, Caret, Anchor));
        if (past.Count > DeepestHistory)
            past.RemoveAt(0);
        future.Clear();
        var caret = SelectionStart + inserted.Length;
        Restore(new State(Text[..SelectionStart] + inserted + Text[SelectionEnd..], caret, caret));
        // Has to follow Restore, which clears the flag.
        typing = inserted.Length == 1;
    }

    /// <summary>Deletes the selection, or else everything between the caret and <paramref name="index"/>.</summary>
    public void DeleteTo(int index)
    {
        // The range becomes the selection first, so undoing brings the text back with that range
        // selected.
        if (!HasSelection)
            MoveTo(index, selecting: true);
        Replace("");
    }

    public void Undo() => Travel(past, future);

    public void Redo() => Travel(future, past);

    public int After(int index) => index >= Text.Length ? Text.Length : Piece.NextGrapheme(Text, index);

    public int Before(int index)
    {
        // Graphemes can only be read forwards, from a blank or from far enough back.
        var start = Math.Max(Math.Max(0, index - 256), Text.AsSpan(0, Math.Max(0, index - 1)).LastIndexOf(' '));
        // In "ab cd" from 5, the walk starts at the blank at 2 and stops at 4, whose next boundary
        // is 5.
        while (After(start) < index)
            start = After(start);
        return start;
    }

    /// <summary>
    /// Stops at the end of a word: in "ab cd", from 2 to 5.
    /// </summary>
    public int WordAfter(int index)
    {
        while (index < Text.Length && !IsWordLetter(index))
            index = After(index);
        while (index < Text.Length && IsWordLetter(index))
            index = After(index);
        return index;
    }

    /// <summary>
    /// Stops at the start of a word: in "ab cd", from 3 to 0.
    /// </summary>
    public int WordBefore(int index)
    {
        while (index > 0 && !IsWordLetter(Before(index)))
            index = Before(index);
        while (index > 0 && IsWordLetter(Before(index)))
            index = Before(index);
        return index;
    }

    bool IsWordLetter(int index) => char.IsLetterOrDigit(Text, index) || Text[index] == '_';

    void Travel(List<State> from, List<State> to)
    {
        if (from.Count == 0)
            return;
        // Saved before the restore, so that the opposite call can come back to it.
        to.Add(new State(Text, Caret, Anchor));
        Restore(from[^1]);
        from.RemoveAt(from.Count - 1);
    }

    void Restore(State state) => (Text, Caret, Anchor, typing) = (state.Text, state.Caret, state.Anchor, false);
}
