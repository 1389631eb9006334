namespace Thandrel.Testing;

// What the player can read. Something scrolled out of view counts; something hidden does not.
public sealed partial class Driver
{
    /// <summary>The visible texts, in tree order.</summary>
    public IReadOnlyList<string> Texts => [.. All<Label>().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>Every visible object of a kind, in tree order.</summary>
    public IEnumerable<T> All<T>(SceneObject? within = null) where T : SceneObject =>
        Visible(within ?? Engine.Stage.Root).OfType<T>();

    public bool Sees(string text, SceneObject? within = null) =>
        All<Label>(within).Any(label => label.PlainText.Contains(text) || IsTitled(label, text));

    /// <summary>Fails unless each of the texts is part of something the player can read.</summary>
    public void Expect(params string[] texts)
    {
        if (texts.FirstOrDefault(text => !Sees(text)) is { } missing)
            throw Failure($"\"{missing}\" is not shown.");
    }

    public void ExpectNo(params string[] texts)
    {
        if (texts.FirstOrDefault(text => Sees(text)) is { } present)
            throw Failure($"\"{present}\" is shown.");
    }

    /// <summary>The control with those words: its caption, tooltip or placeholder, or the caption before it.</summary>
    /// <param name="beside">Of several, the one nearest in the layout to this text.</param>
    public T Find<T>(string words, string? beside = null, SceneObject? within = null) where T : Control
    {
        var controls = All<T>(within).ToList();
        var matching = controls.FindAll(control => Says(control, words));
        if (matching.Count == 0 && Anchors(words, within) is { Count: > 0 } captions)
            matching = [.. captions.Select(caption => controls.MinBy(control => Distance(caption, control))).OfType<T>()];
        return Best(matching, beside, within) ?? throw Failure($"No {typeof(T).Name} says \"{words}\".");
    }

    public bool IsEnabled(string words, string? beside = null) => Find<Control>(words, beside).Interactable;

    internal static IEnumerable<SceneObject> Visible(SceneObject root)
    {
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out var next))
        {
            if (next is not { IsActive: true, Visible: true, IsDoomed: false, Opacity: > 0 })
                continue;
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    /// <summary>Steps up to the nearest common parent; an object before the text is a little farther than one after it.</summary>
    static double Distance(SceneObject text, SceneObject other)
    {
        var (branch, steps) = (text, 0);
        for (; !other.IsWithin(branch.Parent!); branch = branch.Parent!)
            steps++;
        var siblings = branch.Parent!.Children.ToList();
        var apart = siblings.FindIndex(other.IsWithin) - siblings.IndexOf(branch);
        return steps + (apart < 0 ? 0.5 : 0) + Math.Abs(apart) / 10_000.0;
    }

    // A title is drawn in capitals and a translated label in another language; tests name both by their English words.
    static bool IsTitled(Label label, string words) => label.Text == words;

    static bool Reads(Label label, string words) => label.PlainText == words || IsTitled(label, words);

    static bool Says(Control control, string words) =>
        control.Tooltip?.Text == words
        || (control as InputField)?.Placeholder.Text == words
        || Visible(control).OfType<Label>().Any(label => Reads(label, words) && label.Ancestor<Control>() == control);

    List<Label> Anchors(string text, SceneObject? within) =>
        All<Label>(within).Where(label => Reads(label, text)).ToList() is { Count: > 0 } exact
        ? exact
        : [.. All<Label>(within).Where(label => label.PlainText.Contains(text))];

    /// <summary>The candidate nearest to the text, or else the first of the frontmost window that has any.</summary>
    T? Best<T>(List<T> candidates, string? beside, SceneObject? within) where T : SceneObject
    {
        var anchors = beside == null ? [] : Anchors(beside, within);
        if (beside != null && anchors.Count == 0)
            throw Failure($"\"{beside}\" is not shown.");
        var layers = All<SceneObject>().Where(node => node.IsFocusScope || node == Engine.Stage.PopUps).ToList();
        return candidates
            .OrderBy(candidate => anchors.Select(anchor => Distance(anchor, candidate)).DefaultIfEmpty().Min())
            .ThenByDescending(candidate => layers.FindLastIndex(candidate.IsWithin))
            .ThenBy(candidate => candidate is Control { Selected: true } and not Toggle)
            .FirstOrDefault();
    }

    DriverException Failure(string what) =>
        new($"{what} The screen reads: {string.Join(" | ", Texts.TakeLast(90).Select(Shortened))}");

    static string Shortened(string text) => text.Length > 50 ? text[..50] + "…" : text;
}
