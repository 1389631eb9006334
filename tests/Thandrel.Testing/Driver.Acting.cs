namespace Thandrel.Testing;

// What the player does. Everything goes through the pointer and the keys, so a covered or disabled control fails the test.
public sealed partial class Driver
{
    /// <summary>
    /// Raised just before a click, a key with those held for it, or typing, so that a real window can be given the same.
    /// </summary>
    public event Action? Clicking;

    public event Action<Key[]>? PressingKeys;
    public event Action<string>? Typing;

    InputRouter Input => Engine.Input;

    /// <summary>Presses the button, tab, toggle or row with those words, or the icon with that tooltip.</summary>
    /// <param name="beside">Of several, the one nearest in the layout to this text.</param>
    public void Press(string words, string? beside = null, SceneObject? within = null)
    {
        List<SceneObject> targets = [.. All<Button>(within).Where(button => Says(button, words))];
        if (targets.Count == 0)
            targets = [.. All<Label>(within).Where(label => Reads(label, words))];
        Press(Best(targets, beside, within) ?? throw Failure($"Nothing says \"{words}\"."));
    }

    public void Press(SceneObject target)
    {
        Hover(target);
        if (Input.Hit?.Ancestor<Control>() is { Interactable: false })
            throw Failure($"{target} is disabled.");
        Click();
    }

    /// <summary>Presses the in-text link that shows those words.</summary>
    public void PressLink(string words, string? beside = null, SceneObject? within = null)
    {
        var label = Best([.. All<Label>(within).Where(candidate => LinkIn(candidate).Id != null)], beside, within)
            ?? throw Failure($"No link says \"{words}\".");
        var area = label.AreasOf(LinkIn(label).Start, LinkIn(label).End).First();
        PointAt(label, new SKPoint(area.MidX, area.MidY));
        if (Input.Hit != label)
            throw Failure($"The link \"{words}\" does not take the pointer.");
        Click();

        TextLink LinkIn(Label text) => text.Links.FirstOrDefault(link => text.PlainText[link.Start..link.End] == words);
    }

    /// <summary>Replaces the text of the field with that placeholder or caption.</summary>
    public void Type(string text, string into, string? beside = null) => Type(text, Find<InputField>(into, beside));

    public void Type(string text, InputField into)
    {
        Press(into);
        PressKey(Key.A, Key.Control);
        PressKey(Key.Backspace);
        Type(text);
    }

    /// <summary>Types wherever the focus is.</summary>
    public void Type(string text)
    {
        Typing?.Invoke(text);
        Input.Type(text);
        Settle();
    }

    public void PressKey(Key key, params Key[] holding)
    {
        Key[] keys = [.. holding, key];
        PressingKeys?.Invoke(keys);
        Array.ForEach(keys, Input.PressKey);
        Step();
        Array.ForEach(keys, Input.ReleaseKey);
        Settle();
    }

    public void Holding(Key key, Action action)
    {
        Input.PressKey(key);
        action();
        Input.ReleaseKey(key);
    }

    /// <summary>Opens the drop-down with that caption or current text, and presses an option.</summary>
    public void Choose(string option, string from)
    {
        Press(Find<DropDown>(from));
        Press(option, within: Engine.Stage.PopUps);
    }

    /// <summary>Presses a slider at a share of its length.</summary>
    public void Slide(Slider slider, float share)
    {
        PointAt(slider, slider.PointAt(share));
        Click();
    }

    public void Hover(SceneObject target) => PointAt(target, new SKPoint(target.Bounds.MidX, target.Bounds.MidY));

    /// <summary>Moves the pointer to a point in an object's own units, scrolling there first.</summary>
    public void PointAt(SceneObject target, SKPoint point)
    {
        for (var view = target.Parent?.Ancestor<ScrollView>(); view != null; view = view.Parent?.Ancestor<ScrollView>())
        {
            if (!SKRect.Inflate(view.ScreenBounds, 0, -2).Contains(target.ToScreen.MapPoint(point)))
                view.Position += view.FromScreen(target.ToScreen.MapPoint(point)).Y - view.Bounds.MidY;
        }
        Input.MovePointer(target.ToScreen.MapPoint(point));
        var reached = Input.Hit != null && (Input.Hit.IsWithin(target) || target.IsWithin(Input.Hit)
            || (Input.Hit is Button { Children.Count: 0 } row && target.IsWithin(row.Parent!)));
        if (!reached)
            throw Failure($"{target} is off the screen or covered by {Input.Hit}.");
    }

    /// <summary>Clicks at a pixel, or else where the pointer is.</summary>
    public void Click(SKPoint? pixel = null, int clicks = 1)
    {
        Input.MovePointer(pixel ?? Input.Pointer);
        Clicking?.Invoke();
        Input.PressPointer(clicks);
        Step();
        Input.ReleasePointer();
        Settle();
    }

    public void Drag(SKPoint from, SKPoint to, int steps = 10)
    {
        Input.MovePointer(from);
        Input.PressPointer();
        for (var i = 1f; i <= steps; i++)
        {
            Step();
            Input.MovePointer(new SKPoint(float.Lerp(from.X, to.X, i / steps), float.Lerp(from.Y, to.Y, i / steps)));
        }
        Step();
        Input.ReleasePointer();
        Settle();
    }
}
