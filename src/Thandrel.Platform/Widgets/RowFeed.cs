using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>
/// Puts a list's rows into their parent as the player scrolls towards them, a bounded number in a step, so that a list
/// costs by the rows that have come near sight and not by the length of its answer. A list no longer than the first
/// batch appears whole at once, as every list of an ordinary answer does; rows of long texts, such as the posts of a
/// forum, come a few in a step, as many as hold a label's longest text between them.
/// </summary>
public sealed class RowFeed(SceneObject parent)
{
    /// <summary>Far more than a page of any list holds.</summary>
    const int AtOnce = 100;

    const int PerStep = 40;

    /// <summary>The characters that the rows put in at once may hold, beyond the first of them, as laying them out costs.</summary>
    const int MostCharacters = Label.LongestText;

    IEnumerator<SceneObject?>? pending;
    SceneObject? last, end;
    long lastFed = -1;

    /// <summary>The rows put in since the start.</summary>
    public int Count { get; private set; }

    public bool IsFeeding => pending != null;

    /// <summary>Puts in the first rows, and keeps the others for later steps. A null row is skipped.</summary>
    /// <param name="atLeast">The rows that are wanted at once, as the one to be revealed and those before it.</param>
    public void Start(IEnumerable<SceneObject?> rows, int atLeast = 0)
    {
        Stop();
        (pending, last, Count) = (rows.GetEnumerator(), null, 0);
        Feed(Math.Max(AtOnce, atLeast), atLeast);
        // The rows to come go before this hidden mark, and so before whatever the list's owner adds after them.
        if (pending != null)
            parent.Add(end = new SceneObject().Named("Rows to come").Hidden());
    }

    /// <summary>Puts in more rows while the last of them is less than a view's height out of sight.</summary>
    /// <returns>Whether the rows ran out in this step.</returns>
    public bool Step()
    {
        // Rows put in during this step have no place yet.
        if (pending == null || lastFed == Engine.Current.Frame || !IsNearSight())
            return false;
        Feed(PerStep);
        return pending == null;
    }

    public void Stop()
    {
        pending?.Dispose();
        end?.Destroy();
        (pending, end) = (null, null);
    }

    /// <param name="wanted">The entries that are put in whatever their texts.</param>
    void Feed(int entries, int wanted = 0)
    {
        lastFed = Engine.Current.Frame;
        for (int i = 0, characters = 0; i < entries && (i < wanted || characters < MostCharacters); i++)
        {
            if (!pending!.MoveNext())
            {
                Stop();
                return;
            }
            if (pending.Current is not { } row)
                continue;
            parent.Insert(end == null ? parent.Children.Count : IndexOf(end), row);
            (last, Count) = (row, Count + 1);
            characters += CharactersOf(row);
        }
    }

    static int CharactersOf(SceneObject row)
    {
        var characters = 0;
        foreach (var part in row.Descendants(includeHidden: true))
            characters += part is Label label ? Math.Min(label.Text.Length, Label.LongestText) : 0;
        return characters;
    }

    int IndexOf(SceneObject child)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            if (parent.Children[i] == child)
                return i;
        }
        return parent.Children.Count;
    }

    bool IsNearSight()
    {
        if (last == null || parent.Ancestor<ScrollView>() is not { } view)
            return true;
        var bottom = view.FromScreen(last.ToScreen.MapPoint(new SKPoint(0, last.Frame.Height))).Y;
        return bottom < 2 * view.Frame.Height;
    }
}
