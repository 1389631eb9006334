using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>Rich text. Where its box is too small it shrinks, and a single line then ends in an ellipsis.</summary>
public class Label : SceneObject
{
    StyledText? styled;
    List<Piece>? pieces;
    TextLayout? natural, wrapped, drawn;
    SKColor?[]? linkColors;
    SKSize drawnFor;
    float fit = 1;
    bool? pilesMarks;

    public Label(TextStyle style, string text = "") => (Style, Color, Text) = (style, style.Color, text);

    /// <summary>Code wrote a different <see cref="Text"/>.</summary>
    public event Action? TextChanged;

    public event Action<int>? LinkPressed;
    public event Action? LinkReleased, HoveredLinkChanged;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Substitute = null;
            Reflow();
            TextChanged?.Invoke();
        }
    } = "";

    /// <summary>Shown in place of <see cref="Text"/> until that changes: its translation, as a rule.</summary>
    public string? Substitute { get; set => SetText(ref field, value); }

    /// <summary>Setting a style also sets its colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            SetText(ref field!, value);
            Color = value.Color;
        }
    }

    public SKColor Color { get; set => SetLook(ref field, value); }
    public Align TextAlign { get; set => SetText(ref field, value); }
    public bool Wraps { get; set => SetText(ref field, value); }

    /// <summary>When off, tags are shown like any other text, and a label that does not wrap keeps to one line.</summary>
    public bool ReadsTags { get; set => SetText(ref field, value); } = true;

    /// <summary>The size below which the text is not shrunk to fit.</summary>
    public float MinFontSize { get; set => SetText(ref field, value); } = 9;

    /// <summary>The colour of each link, by position; null keeps the text's own.</summary>
    public Func<int, SKColor?>? LinkColor { get; set; }

    /// <summary>What the player reads.</summary>
    public string PlainText => Styled.Text;

    public IReadOnlyList<TextLink> Links => Styled.Links;

    /// <summary>The position of the link under the pointer, or -1.</summary>
    public int HoveredLink { get; private set; } = -1;

    /// <summary>Not all of the text can be read, even at the smallest size.</summary>
    public bool IsCutOff => Drawn.IsShortened || Drawn.Size.Height * fit > ContentBounds.Height + 2;

    /// <summary>Some letter carries more marks than any script stacks. The text's ink is then kept inside the label's box.</summary>
    public bool PilesMarks => pilesMarks ??= Marks.ArePiled(PlainText);

    /// <summary>Some characters have no glyph in any installed font.</summary>
    public bool LacksGlyphs => Pieces.Exists(piece => piece.Word.Glyphs.Contains<ushort>(0));

    protected internal override Cursor Cursor => HoveredLink >= 0 ? Cursor.Hand : Cursor.Arrow;

    StyledText Styled => styled ??= ReadsTags
        ? MarkupParser.Parse(Substitute ?? Text, Style, Engine.Skin.NamedColors)
        : StyledText.Plain(Wraps ? Substitute ?? Text : Markup.OneLine(Substitute ?? Text), Style);

    List<Piece> Pieces => pieces ??= Piece.Cut(Styled);
    TextLayout Natural => natural ??= new TextLayout(Styled, Pieces, float.PositiveInfinity);
    TextLayout Drawn => drawn != null && drawnFor == ContentBounds.Size ? drawn : FitInto(ContentBounds.Size);

    SKPoint Origin =>
        new(Padding.Left, Padding.Top + MathF.Max(Wraps ? 0 : -4, (ContentBounds.Height - Drawn.Size.Height * fit) / 2));

    /// <summary>Asks <see cref="LinkColor"/> again, without laying the text out anew.</summary>
    public void RefreshLinkColors()
    {
        linkColors = null;
        Redraw();
    }

    public int LinkAt(SKPoint point)
    {
        if (Links.Count == 0)
            return -1;
        var inside = point - Origin;
        return Drawn.LinkAt(new SKPoint(inside.X / fit, inside.Y / fit));
    }

    /// <summary>Where a range of <see cref="PlainText"/> is drawn, in the label's units.</summary>
    public IEnumerable<SKRect> AreasOf(int start, int end)
    {
        var origin = Origin;
        return Drawn.Areas(start, end).Select(SKMatrix.CreateScaleTranslation(fit, fit, origin.X, origin.Y).MapRect);
    }

    protected override SKSize MeasureContent(float room) => (Wraps ? WrappedInto(room) : Natural).Size;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (PlainText == "")
            return;
        if (LinkColor != null && Links.Count > 0)
            linkColors ??= [.. Enumerable.Range(0, Links.Count).Select(LinkColor)];

        var origin = Origin;
        if ((IsCutOff && Wraps) || PilesMarks)
            painter.Canvas.ClipRect(Bounds);
        painter.Canvas.Translate(origin);
        if (fit != 1)
            painter.Canvas.Scale(fit);
        var view = new SKRect(0, (painter.View.Top - origin.Y) / fit, 0, (painter.View.Bottom - origin.Y) / fit);
        Drawn.Draw(painter, SKPoint.Empty, view, Color, linkColors);
    }

    protected override bool Catches(SKPoint point) => CatchesPointer || (LinkPressed != null && LinkAt(point) >= 0);

    protected internal override void OnPointerMove(SKPoint point) => Hover(LinkPressed == null ? -1 : LinkAt(point));

    protected override void OnHoverChanged() =>
        Hover(IsHovered && LinkPressed != null ? LinkAt(FromScreen(Engine.Input.Pointer)) : -1);

    protected internal override bool OnPointerDown(SKPoint point, int clicks)
    {
        if (LinkPressed == null || LinkAt(point) is not (>= 0 and var link))
            return base.OnPointerDown(point, clicks);
        LinkPressed(link);
        return true;
    }

    protected internal override void OnPointerUp(bool clicked) => LinkReleased?.Invoke();

    void Hover(int link)
    {
        if (link == HoveredLink)
            return;
        HoveredLink = link;
        HoveredLinkChanged?.Invoke();
    }

    TextLayout WrappedInto(float room) =>
        Natural.Size.Width <= room ? Natural
        : wrapped != null && room <= wrapped.Room && room >= wrapped.Size.Width ? wrapped
        : wrapped = new TextLayout(Styled, Pieces, room);

    TextLayout FitInto(SKSize box)
    {
        var smallest = MathF.Min(1, MinFontSize / Style.Size);
        if (Wraps)
        {
            for (fit = 1; Overflows(drawn = WrappedInto(box.Width / fit)) && fit > smallest;)
                fit = MathF.Max(smallest, fit * 0.92f);
        }
        else
        {
            fit = Natural.Size.Width <= box.Width + 0.1f ? 1 : MathF.Max(smallest, box.Width / Natural.Size.Width);
            drawn = Natural.Size.Width * fit <= box.Width + 0.1f
                ? Natural
                : new TextLayout(Styled, Pieces, box.Width / fit, singleLine: true);
        }
        drawnFor = box;
        drawn.AlignWithin(box.Width / fit, TextAlign);
        return drawn;

        // A short text is better a little smaller than broken inside a word.
        bool Overflows(TextLayout layout) =>
            layout.Size.Height * fit > box.Height + 0.5f || (layout.SplitsWords && PlainText.Length < 40);
    }

    void SetText<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Reflow();
    }

    void Reflow()
    {
        (styled, pieces, natural, wrapped, drawn, linkColors, pilesMarks) = (null, null, null, null, null, null, null);
        Hover(-1);
        InvalidateLayout();
        Redraw();
    }
}
