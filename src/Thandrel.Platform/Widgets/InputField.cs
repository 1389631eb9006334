using SkiaSharp;

namespace Thandrel.Platform.Widgets;

public enum InputKind { Text, Multiline, Integer, Masked }

/// <summary>A box the player types into. Tags in it are plain text.</summary>
public sealed partial class InputField : Control, IUpdated
{
    const int BlinkSteps = 32;

    readonly TextEditor editor = new();
    string composition = "";
    TextLayout? layout;
    SKPoint scroll;
    int stepsSinceEdit;

    public InputField(InputKind kind = InputKind.Text) : base(Engine.Skin.Field)
    {
        Kind = kind;
        Add(Placeholder = new Label(Engine.Skin.Faint) { Wraps = IsMultiline, AlignY = IsMultiline ? Align.Start : Align.Auto });
        Padding = new Insets(9, IsMultiline ? 7 : 0);
        (Height, MinHeight, MinWidth) = (IsMultiline ? null : 30, IsMultiline ? 80 : 0, 60);
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a single-line field.</summary>
    public event Action? Submitted;

    public event Action? FocusGained, FocusLost;

    public InputKind Kind { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public TextStyle Style { get; set => SetLayout(ref field, value); } = Engine.Skin.Text;

    /// <summary>The most characters the player can enter.</summary>
    public int CharacterLimit { get; set; } = Label.LongestText;

    public string Text
    {
        get => editor.Text;
        set => Edit(() => editor.Reset(Limited(value)));
    }

    public string Selection => editor.Selection;

    /// <summary>
    /// Its one line of text, or while it is empty its placeholder, is wider than the box shows, so that part of what it
    /// holds or asks for is out of sight.
    /// </summary>
    public bool IsCut => Placeholder.Visible
        ? Placeholder.IsShortened || Placeholder.IsCutOff
        : !IsMultiline && Text != "" && Layout.Lines[0].FullWidth > ContentBounds.Width + 0.5f;

    protected internal override bool KeepsFocusAfterClick => true;
    protected internal override Cursor Cursor => Interactable ? Cursor.Text : Cursor.Arrow;

    // A composition is drawn but is not yet in the text, so positions on screen are not the editor's.
    bool CanMoveCaret => Interactable && composition == "";

    bool IsMultiline => Kind == InputKind.Multiline;
    float WrapWidth => IsMultiline ? ContentBounds.Width : float.PositiveInfinity;
    TextLayout Layout => layout?.Room == WrapWidth ? layout : layout = LayOut();

    SKPoint Origin =>
        new(Padding.Left - scroll.X, IsMultiline ? Padding.Top - scroll.Y : (Frame.Height - Layout.Lines[0].Height) / 2);

    /// <summary>In the text's own coordinates.</summary>
    SKRect CaretArea
    {
        get
        {
            var index = editor.Caret + composition.Length;
            var line = Layout.LineOf(index);
            return SKRect.Create(line.CaretX(index), line.Top + 1, 1, line.Height - 2);
        }
    }

    public void SetSilently(string text)
    {
        editor.Reset(Limited(text));
        Refresh();
    }

    /// <summary>A text from code, as a post to be edited, is kept to what a label shows, in whole characters.</summary>
    static string Limited(string text) =>
        text.Length <= Label.LongestText ? text
        : text[..(char.IsLowSurrogate(text[Label.LongestText]) ? Label.LongestText - 1 : Label.LongestText)];

    public InputField OnChange(Action handler) => this.With(_ => Changed += _ => handler());

    public InputField OnSubmit(Action handler) => this.With(_ => Submitted += handler);

    public void SelectAll() => Edit(() => editor.Select(0, Text.Length));

    public void MoveCaretToEnd() => Edit(() => editor.MoveTo(Text.Length));

    public void Update()
    {
        if (IsFocused && ++stepsSinceEdit % BlinkSteps == 0)
            Redraw(Bounds);
    }

    /// <summary>A one-line field whose placeholder wraps is as high as its placeholder, typed into or not, so that it never jumps.</summary>
    protected override SKSize MeasureContent(float room) => !IsMultiline && Placeholder.Wraps ? Placeholder.Measure(room) : SKSize.Empty;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var (canvas, origin) = (painter.Canvas, Origin);
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(Bounds, -4, -2));
        canvas.Translate(origin);
        if (IsFocused)
            DrawEditing(painter);
        Layout.Draw(painter, SKPoint.Empty, SKRect.Create(0, -origin.Y, Frame.Width, Frame.Height), Face.Ink);
        canvas.Restore();
    }

    // A field can be given the focus before it first wakes, as the first field of a pop-up that is being shown is:
    // it counted as unfocused then, so it takes the keyboard now.
    protected override void OnActivated()
    {
        if (IsFocused)
            OnFocusChanged();
    }

    protected internal override void OnFocusChanged()
    {
        composition = "";
        Refresh();
        if (Engine.Input.Focused is not InputField)
            Engine.Host.SetTextInput(null);
        if (!IsGone)
            (IsFocused ? FocusGained : FocusLost)?.Invoke();
    }

    protected internal override bool OnPointerDown(SKPoint point, int clicks)
    {
        if (CanMoveCaret)
            Edit(() => PlaceCaret(IndexAt(point), clicks));
        return true;
    }

    protected internal override bool OnDragStart(SKPoint point) => Interactable;

    protected internal override void OnDrag(SKPoint point)
    {
        if (CanMoveCaret)
            Edit(() => editor.MoveTo(IndexAt(point), selecting: true));
    }

    protected internal override bool OnWheel(float notches)
    {
        var range = Layout.Size.Height - ContentBounds.Height;
        if (IsMultiline && range > 0)
            SetLook(ref scroll, new SKPoint(0, Math.Clamp(scroll.Y - notches * 40, 0, range)));
        return IsMultiline && range > 0;
    }

    void PlaceCaret(int index, int clicks)
    {
        if (clicks == 1)
            editor.MoveTo(index, selecting: Engine.Input.IsHeld(Key.Shift));
        else if (clicks == 2 && Kind != InputKind.Masked)
            editor.SelectWordAt(index);
        else
            editor.Select(0, Text.Length);
    }

    int IndexAt(SKPoint point) => Layout.LineAt(point.Y - Origin.Y).IndexNear(point.X - Origin.X);

    void DrawEditing(Painter painter)
    {
        var focus = Engine.Skin.Focus;
        foreach (var area in Layout.Areas(editor.SelectionStart, editor.SelectionEnd))
            painter.Canvas.DrawRect(area, painter.Fill(focus.WithAlpha(80)));
        foreach (var area in Layout.Areas(editor.Caret, editor.Caret + composition.Length))
            painter.Canvas.DrawRect(area with { Top = area.Bottom - 1 }, painter.Fill(focus));
        if (stepsSinceEdit / BlinkSteps % 2 == 0)
            painter.Canvas.DrawRect(CaretArea, painter.Fill(Face.Ink));
    }

    TextLayout LayOut()
    {
        var shown = Text.Insert(editor.Caret, composition);
        var styled = StyledText.Plain(Kind == InputKind.Masked ? new string('•', shown.Length) : shown, Style);
        return new TextLayout(styled, Piece.Cut(styled), WrapWidth);
    }

    /// <summary>Every change of text, caret or selection goes through here.</summary>
    void Edit(Action change)
    {
        var before = Text;
        change();
        Refresh(textChanged: before != Text);
        if (before != Text)
            Changed?.Invoke(Text);
    }

    void Refresh(bool textChanged = true)
    {
        layout = textChanged ? null : layout;
        stepsSinceEdit = 0;
        Placeholder.Visible = Text == "" && composition == "";
        scroll = IsFocused ? ScrollToCaret() : SKPoint.Empty;
        if (IsFocused)
            Engine.Host.SetTextInput(ToScreen.MapRect(SKRect.Create(Origin + CaretArea.Location, CaretArea.Size)));
        Redraw();
    }

    SKPoint ScrollToCaret()
    {
        var (caret, box) = (CaretArea, ContentBounds.Size);
        if (box.Width <= 0)
            return SKPoint.Empty;
        return IsMultiline
            ? new SKPoint(0, Follow(scroll.Y, caret.Top - 1, caret.Bottom + 1, box.Height, Layout.Size.Height))
            : new SKPoint(Follow(scroll.X, caret.Left, caret.Right, box.Width, Layout.Lines[0].FullWidth + 1), 0);

        static float Follow(float position, float start, float end, float room, float whole) =>
            Math.Clamp(MathF.Min(start, MathF.Max(position, end - room)), 0, MathF.Max(0, whole - room));
    }
}
