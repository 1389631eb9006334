namespace Thandrel.Client;

/// <summary>
/// A row's cells under the headings of their list, which become the card's captioned fields once the headings no longer
/// hold their words (see <see cref="HeadingFold"/>).
/// </summary>
public sealed class FoldingCells : SceneObject
{
    readonly Func<SceneObject> folded;

    /// <param name="line">The cells in their columns.</param>
    /// <param name="folded">Makes the same cells, each under its heading, where they wrap onto as many lines as they need.</param>
    public FoldingCells(SceneObject line, Func<SceneObject> folded) : base(line) => this.folded = folded;

    public bool IsFolded { get; private set; }

    public void Fold()
    {
        if (IsFolded)
            return;
        IsFolded = true;
        var line = Children[0];
        // The folded form takes the cells out of the line, which is left empty.
        Add(folded());
        line.Hide();
        line.Destroy();
    }
}

/// <summary>
/// Watches a row of headings on the phone: once one of them would break inside a word, which reads as two words, the
/// headings go and every row of the list shows its cells under their own headings instead. It does not unfold: a phone's
/// window keeps its width, and a translation only makes words longer.
/// </summary>
public sealed class HeadingFold(Column list) : Component, IUpdated
{
    public bool IsFolded { get; private set; }

    protected override void OnAwake() => list.ChildAdded += row =>
    {
        if (IsFolded)
            FoldAll(row);
    };

    public void Update()
    {
        if (IsFolded || !Owner.Descendants().OfType<Label>().Any(heading => heading.IsActive && heading.Frame.Width > 0 && heading.SplitsWords))
            return;
        IsFolded = true;
        Owner.Hide();
        FoldAll(list);
    }

    static void FoldAll(SceneObject rows)
    {
        foreach (var cells in rows.Descendants(includeHidden: true).OfType<FoldingCells>().ToList())
            cells.Fold();
    }
}
