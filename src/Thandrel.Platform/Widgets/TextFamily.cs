namespace Thandrel.Platform.Widgets;

/// <summary>Finds the labels that are drawn at one size with a given label: see <see cref="SceneObject.FitsTogether"/>.</summary>
static class TextFamily
{
    // Deep enough for a caption inside a button inside a tile.
    const int Reach = 6;

    /// <summary>The object whose children hold the family, or null when the label stands alone.</summary>
    public static SceneObject? Holder(Label label)
    {
        var node = label.Parent;
        for (var depth = 0; depth < Reach && node != null; depth++, node = node.Parent)
        {
            if (node.FitsTogether)
                return node;
        }
        return null;
    }

    /// <summary>
    /// The smallest of <paramref name="fit"/> over the shown and placed labels of the family, or null when the label
    /// stands alone. Runs whenever a label is drawn or measured, and so allocates nothing.
    /// </summary>
    public static float? SmallestFit(Label label, Func<Label, float> fit)
    {
        if (Holder(label) is not { } holder)
            return null;
        Span<int> path = stackalloc int[Reach];
        var depth = 0;
        for (SceneObject node = label; node != holder; node = node.Parent!)
            path[depth++] = IndexIn(node.Parent!, node);
        path = path[..depth];
        path.Reverse();

        var (smallest, isMember) = (float.PositiveInfinity, false);
        foreach (var child in holder.Children)
        {
            if (Follow(child, path) is { Shown: true, Visible: true, Frame.Width: > 0 } member)
                (smallest, isMember) = (MathF.Min(smallest, fit(member)), isMember || member == label);
        }
        return isMember ? smallest : null;
    }

    static int IndexIn(SceneObject parent, SceneObject child)
    {
        var index = 0;
        while (parent.Children[index] != child)
            index++;
        return index;
    }

    /// <summary>The label at the same place in <paramref name="child"/> as the first label in its own child.</summary>
    static Label? Follow(SceneObject child, ReadOnlySpan<int> path)
    {
        var node = child;
        foreach (var index in path[1..])
        {
            if (!node.Shown || index >= node.Children.Count)
                return null;
            node = node.Children[index];
        }
        return node as Label;
    }
}
