/*
 * Keeps the keyboard state and the focused control for InputRouter. Key presses go to the focused
 * control, except Tab, which moves the focus within a scope; code that polls reads the two key
 * sets until EndKeyboardFrame clears the newly pressed ones.
 */
namespace Thandrel.Platform.Input;

public sealed partial class InputRouter
{
    readonly HashSet<Key> held = [], wentDown = [];

    /// <summary>The control that gets the keys.</summary>
    public Control? Focused { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether the key went down since the last step.</summary>
    public bool WentDown(Key key) => wentDown.Contains(key);

    public void PressKey(Key key) => Log.Guard(() =>
    {
        // Add is false for a key already held, so a repeat is not a new press, yet it still
        // reaches OnKey below.
        if (held.Add(key))
            wentDown.Add(key);
        if (key == Key.Tab)
            MoveFocus(IsHeld(Key.Shift) ? -1 : 1);
        else if (Focused is { IsActive: true, Interactable: true })
            Focused.OnKey(key);
    });

    public void ReleaseKey(Key key) => held.Remove(key);

    /// <summary>For when the window loses the keyboard and will not hear the keys come up.</summary>
    public void ReleaseAllKeys() => held.Clear();

    public void Type(string text) => Log.Guard(() => (Focused as InputField)?.Insert(text));

    /// <summary>Shows the text that an input method is still composing.</summary>
    public void Compose(string text) => Log.Guard(() => (Focused as InputField)?.Compose(text));

    public void Focus(Control? control)
    {
        if (Focused == control)
            return;
        var previous = Focused;
        // Set before either control is told, so both handlers already see the new focus.
        Focused = control;
        previous?.OnFocusChanged();
        control?.OnFocusChanged();
    }

    void EndKeyboardFrame()
    {
        wentDown.Clear();
        if (Focused is { IsActive: false } or { Interactable: false })
            Log.Guard(this, static router => router.Focus(null));
    }

    /// <summary>
    /// Offer climbs from the control through its parents; null means that none of them is
    /// invisible.
    /// </summary>
    static bool CanTakeFocus(Control control) => control.Interactable && Offer(control, node => !node.Visible) == null;

    void MoveFocus(int direction)
    {
        // The nearest scope around the focus wins, then the last one in the tree, then the whole
        // stage.
        var scope = Offer(Focused, node => node.IsFocusScope)
            ?? stage.Root.Descendants().LastOrDefault(node => node.IsFocusScope)
            ?? stage.Root;
        var controls = scope.Descendants().OfType<Control>().Where(CanTakeFocus).ToList();
        if (controls.Count == 0)
            return;
        // Adding the count keeps the index from going negative: from the first of three, backwards
        // gives (0 - 1 + 3) % 3 = 2.
        var next = Focused == null
            ? controls.Find(control => control is InputField) ?? controls[0]
            : controls[(controls.IndexOf(Focused) + direction + controls.Count) % controls.Count];
        Focus(next);
        (next as InputField)?.SelectAll();
        next.Ancestor<ScrollView>()?.Reveal(next);
    }
}
