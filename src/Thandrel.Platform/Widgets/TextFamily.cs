namespace Thandrel.Platform.Widgets;

/// <summary>Finds the labels that are drawn at one size with a given label: see <see cref="SceneObject.FitsTogether"/>.</summary>
static class TextFamily
{
    // Deep enough for a caption inside a button inside a tile.
    const int Reach = 6;

    /// <summary>The object whose children hold the family, or null when the label stands alone.</summary>
    public static SceneObject? Holder(Label label) => Place(label)?.Holder;

    /// <summary>The shown and placed labels of the family, the label itself among them; null when it stands alone.</summary>
    public static List<Label>? Of(Label label)
    {
        if (Place(label) is not var (holder, path))
            return null;
        var members = new List<Label>();
        foreach (var child in holder.Children)
        {
            if (Follow(child, path) is { Shown: true, Visible: true, Frame.Width: > 0 } member)
                members.Add(member);
        }
        return members.Contains(label) ? members : null;
    }

    /// <summary>The nearest holder above the label, and the child positions that lead from the holder's child to it.</summary>
    static (SceneObject Holder, int[] Path)? Place(Label label)
    {
        var path = new List<int>();
        SceneObject node = label;
        for (var depth = 0; depth < Reach && node.Parent is { } parent; depth++, node = parent)
        {
            if (parent.FitsTogether)
            {
                path.Reverse();
                return (parent, [.. path]);
            }
            path.Add(IndexIn(parent, node));
        }
        return null;
    }

    static Label? Follow(SceneObject child, int[] path)
    {
        var node = child;
        foreach (var index in path)
        {
            if (!node.Shown || index >= node.Children.Count)
                return null;
            node = node.Children[index];
        }
        return node as Label;
    }

    static int IndexIn(SceneObject parent, SceneObject child)
    {
        var index = 0;
        while (parent.Children[index] != child)
            index++;
        return index;
    }
}
