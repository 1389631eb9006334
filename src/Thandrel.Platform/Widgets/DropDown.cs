using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>One choice out of a list that opens over everything else.</summary>
public sealed class DropDown : Button, IUpdated
{
    const float EntryHeight = 26, LongestList = 260;

    IReadOnlyList<string> options = [];
    int value;
    SceneObject? list;

    // A server may send a list of any length; its entries are made as the player scrolls towards them.
    RowFeed? entries;

    public DropDown(params IEnumerable<string> options) : base(Engine.Skin.Field)
    {
        Add(Caption = new Label(Engine.Skin.Text));
        (Padding, Height, MinWidth, Options) = (new Insets(9, 0, 24, 0), 30, 110, [.. options]);
        Clicked += Open;
    }

    public event Action<int>? Changed;
    public event Action? OptionsChanged;

    /// <summary>The options' own texts. A position beyond a new list moves to its last entry, without an event.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            Close();
            (options, Substitutes) = (value, []);
            SetSilently(this.value);
            OptionsChanged?.Invoke();
        }
    }

    /// <summary>Shown in place of the options, position by position; null keeps an option's own text.</summary>
    public IReadOnlyList<string?> Substitutes
    {
        get;
        set
        {
            field = value;
            Write(Caption!, this.value);
        }
    } = [];

    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The chosen option's own text, whatever is displayed; empty without options.</summary>
    public string SelectedOption => options.ElementAtOrDefault(value) ?? "";

    public void SetSilently(int position)
    {
        value = Math.Clamp(position, 0, Math.Max(0, options.Count - 1));
        Write(Caption!, value);
    }

    public DropDown OnChange(Action<int> handler) => this.With(_ => Changed += handler);

    public DropDown OnChange(Action handler) => OnChange(_ => handler());

    protected override void OnDeactivated() => Close();

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        if (!Interactable)
            Close();
    }

    // A press on the list takes the focus from the box as well, but gives it to no other control.
    protected internal override void OnFocusChanged()
    {
        base.OnFocusChanged();
        if (!IsFocused && Engine.Input.Focused != null)
            Close();
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var (x, y) = (Frame.Width - 13, Frame.Height / 2);
        painter.Canvas.DrawPoints(
            SKPointMode.Polygon, [new(x - 4, y - 2), new(x, y + 2), new(x + 4, y - 2)], painter.Stroke(Face.Ink, 1.4f));
    }

    protected internal override void OnKey(Key key)
    {
        if (key is Key.Up or Key.Down)
            MoveBy(key == Key.Up ? -1 : 1);
        else if (list != null)
            Close();
        else
            base.OnKey(key);
    }

    void MoveBy(int entries)
    {
        Value += entries;
        if (list == null)
            return;
        Close();
        Open();
    }

    Label Write(Label label, int position)
    {
        label.Text = options.ElementAtOrDefault(position) ?? "";
        label.Substitute = Substitutes.ElementAtOrDefault(position);
        return label;
    }

    void Open()
    {
        if (options.Count == 0 || list != null)
            return;
        var view = new ScrollView().Pad(3).On(Engine.Skin.PopUp);
        view.Content.Spacing = 0;
        entries = new RowFeed(view.Content);
        entries.Start(Enumerable.Range(0, options.Count).Select(Entry), atLeast: value + 1);
        list = new SceneObject(Positioned(view)).Solid();
        list.Pressed += Close;
        view.Pressed += () => { };
        Engine.Stage.PopUps.Add(list);
        view.Reveal(view.Content.Children[value]);
        Focus();
    }

    public void Update() => entries?.Step();

    /// <summary>Under the box, or over it where there is no room, at the box's own scale.</summary>
    ZoomBox Positioned(ScrollView entries)
    {
        var (screen, box) = (Engine.Stage.Size, Engine.Stage.PopUps.ToScreen.Invert().MapRect(ScreenBounds));
        var zoom = box.Height / Frame.Height;
        (entries.MinWidth, entries.MaxHeight) = (Frame.Width, LongestList);
        var zoomed = new ZoomBox(entries) { Zoom = zoom }.At(Align.Start, Align.Start);
        var size = zoomed.Measure(screen.Width);
        var y = box.Bottom + 2 + size.Height <= screen.Height ? box.Bottom + 2 : MathF.Max(0, box.Top - 2 - size.Height);
        return zoomed.Shifted(MathF.Min(box.Left, screen.Width - size.Width), y);
    }

    Button Entry(int position)
    {
        var label = Write(new Label(Caption!.Style), position);
        var entry = new Button(Engine.Skin.ListEntry, label) { Caption = label, Selected = position == value };
        return entry.High(EntryHeight).Pad(7, 0, 7 + ScrollView.BarRoom, 0).OnClick(() =>
        {
            Close();
            Value = position;
        });
    }

    void Close()
    {
        entries?.Stop();
        entries = null;
        list?.Hide();
        list?.Destroy();
        list = null;
    }
}
