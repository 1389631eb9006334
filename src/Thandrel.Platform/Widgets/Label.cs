using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>Rich text. Where its box is too small it shrinks, and a single line then ends in an ellipsis.</summary>
public class Label : SceneObject
{
    /// <summary>
    /// The most characters that a label shows, and the most of its markup that it reads; what lies beyond ends in an
    /// ellipsis. The longest texts of the game, a mail, a forum post, a profile or a page of the guide, hold at most a
    /// few thousand characters (a player writes 4,000 at most), and their tags and links may make them several times as
    /// long. So many characters are laid out in a few milliseconds; a text from a server or a player that is longer
    /// still would only hold up the frame.
    /// </summary>
    public const int LongestText = 10_000, LongestMarkup = 5 * LongestText;

    StyledText? styled;
    List<Piece>? pieces;
    TextLayout? natural, wrapped, own, drawn;
    SKColor?[]? linkColors;
    SKSize ownFor, drawnFor;
    float ownFit = 1, fit = 1;
    float? familyFit;
    int familyFor = -1;
    Label? wholeText;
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

    /// <summary>
    /// A word too long for the box, even at the smallest size, is broken across lines rather than cut short: for words
    /// that nothing else on the screen spells out, such as a column's heading on a touch screen, which has no hover.
    /// </summary>
    public bool BreaksWords { get; set => SetText(ref field, value); }

    /// <summary>When off, tags are shown like any other text, and a label that does not wrap keeps to one line.</summary>
    public bool ReadsTags { get; set => SetText(ref field, value); } = true;

    /// <summary>
    /// The size below which the text is not shrunk to fit; by default the skin's smallest text.
    /// A text that is smaller to begin with is not shrunk at all.
    /// </summary>
    public float? MinFontSize { get; set => SetText(ref field, value); }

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

    /// <summary>A single line ends in an ellipsis. Its whole text shows while the pointer rests on it.</summary>
    public bool IsShortened => Drawn.IsShortened;

    /// <summary>A word is broken across lines, as one that <see cref="BreaksWords"/> is where nothing else fits.</summary>
    public bool SplitsWords => Drawn.SplitsWords;

    /// <summary>The tooltip that holds the whole of a shortened line.</summary>
    internal Label WholeText
    {
        get
        {
            if (wholeText?.Text != PlainText)
                wholeText = new Label(Engine.Skin.Tip, PlainText) { Wraps = true, ReadsTags = false, MaxWidth = 220 }
                    .Pad(7, 3).On(Engine.Skin.PopUp);
            return wholeText;
        }
    }

    /// <summary>The size at which the text is drawn, once shrunk to fit its box.</summary>
    public float FittedSize
    {
        get
        {
            _ = Drawn;
            return Style.Size * fit;
        }
    }

    /// <summary>Some characters have no glyph in any installed font.</summary>
    public bool LacksGlyphs => Pieces.Exists(piece => piece.Word.Glyphs.Contains<ushort>(0));

    protected internal override Cursor Cursor => HoveredLink >= 0 ? Cursor.Hand : Cursor.Arrow;

    StyledText Styled => styled ??= ReadsTags
        ? MarkupParser.Parse(Markup.Shortened(Substitute ?? Text, LongestMarkup), Style, Engine.Skin.NamedColors)
            .Shortened(LongestText)
        : StyledText.Plain(Wraps ? Markup.Shortened(Substitute ?? Text, LongestText) : Markup.OneLine(Substitute ?? Text), Style);

    List<Piece> Pieces => pieces ??= Piece.Cut(Styled);
    TextLayout Natural => natural ??= new TextLayout(Styled, Pieces, float.PositiveInfinity);
    /// <summary>The text at the size of its family: the smallest that any of them needs.</summary>
    TextLayout Drawn
    {
        get
        {
            LayoutWork++;
            var box = ContentBounds.Size;
            // A family is asked again only once something has moved: a full redraw of a large grid costs no more.
            if (familyFor != LayoutChanges)
                (familyFit, familyFor) = (TextFamily.SmallestFit(this, static member => member.OwnFit), LayoutChanges);
            var wanted = familyFit ?? OwnFitInto(box);
            if (drawn != null && drawnFor == box && wanted == fit)
                return drawn;
            drawn = wanted == OwnFitInto(box) ? own! : LaidOutAt(wanted, box);
            (fit, drawnFor) = (wanted, box);
            drawn.AlignWithin(box.Width / fit, TextAlign);
            return drawn;
        }
    }

    /// <summary>The scale at which the text fits its own box.</summary>
    float OwnFit => OwnFitInto(ContentBounds.Size);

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

    /// <summary>Where each line of the text lies, from its top to its bottom, in the label's units.</summary>
    public IEnumerable<(float Top, float Bottom)> LineSpans()
    {
        var (origin, lines) = (Origin, Drawn.Lines);
        return lines.Select(line => (origin.Y + line.Top * fit, origin.Y + line.Bottom * fit));
    }

    /// <summary>
    /// A text that wraps needs its widest word, at the smallest size it may be shrunk to. One that does not needs all of
    /// it at its own size: a row shrinks its neighbours alike, and so does not leave it the room to shrink on its own.
    /// </summary>
    public override float LeastWidth()
    {
        if (Width is { } width)
            return width;
        var need = Wraps ? WidestWord() * SmallestScale : Natural.Size.Width;
        return MathF.Max(MinWidth, need + Padding.Horizontal);
    }

    /// <summary>
    /// The width that the text needs at its own size, whatever width it was given: all of it on one line, or, where it
    /// wraps and <paramref name="oneLine"/> is off, its widest word.
    /// </summary>
    public float NeededWidth(bool oneLine = true) => (oneLine || !Wraps ? Natural.Size.Width : WidestWord()) + Padding.Horizontal;

    /// <summary>The most the text may shrink, as a share of its own size.</summary>
    float SmallestScale => MathF.Min(1, (MinFontSize ?? Engine.Skin.SmallestText) / Style.Size);

    float WidestWord()
    {
        var (widest, word) = (0f, 0f);
        foreach (var piece in Pieces)
        {
            if (piece.Kind != PieceKind.Letters || piece.BreakBefore)
                word = 0;
            if (piece.Kind == PieceKind.Letters)
                widest = MathF.Max(widest, word += piece.Width);
        }
        return widest;
    }

    // A short text that would break inside a word is drawn on one line, smaller or cut short: it is measured so, and
    // not for the lines of its broken words, which would leave it off the middle of its box.
    protected override SKSize MeasureContent(float room)
    {
        if (!Wraps)
            return Natural.Size;
        if (!WrappedInto(room).SplitsWords || !KeepsWordsWhole)
            return WrappedInto(room).Size;
        var smallest = SmallestScale;
        var drawn = LaidOutAt(smallest, new SKSize(room, float.PositiveInfinity));
        return new SKSize(MathF.Min(room, drawn.Size.Width * smallest), drawn.Size.Height * smallest);
    }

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

    float OwnFitInto(SKSize box)
    {
        if (own != null && ownFor == box)
            return ownFit;
        var smallest = SmallestScale;
        if (Wraps)
        {
            for (ownFit = 1; Overflows(own = LaidOutAt(ownFit, box), ownFit) && ownFit > smallest;)
                ownFit = MathF.Max(smallest, ownFit * 0.92f);
        }
        else
        {
            ownFit = Natural.Size.Width <= box.Width + 0.1f ? 1 : MathF.Max(smallest, box.Width / Natural.Size.Width);
            own = LaidOutAt(ownFit, box);
        }
        ownFor = box;
        return ownFit;

        // A short text is better a little smaller than broken inside a word.
        bool Overflows(TextLayout layout, float scale) => layout.Size.Height * scale > box.Height + 0.5f || layout.IsShortened;
    }

    // A few words are better cut short, whole on hover, than broken inside a word.
    TextLayout LaidOutAt(float scale, SKSize box) =>
        Wraps && WrappedInto(box.Width / scale) is var wrapped && !(wrapped.SplitsWords && KeepsWordsWhole) ? wrapped
        : Natural.Size.Width * scale <= box.Width + 0.1f ? Natural
        : new TextLayout(Styled, Pieces, box.Width / scale, singleLine: true);

    /// <summary>A short text keeps its words whole, smaller or cut short, unless it <see cref="BreaksWords"/>.</summary>
    bool KeepsWordsWhole => PlainText.Length < 40 && !BreaksWords;

    void SetText<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Reflow();
    }

    void Reflow()
    {
        (styled, pieces, natural, wrapped, own, drawn, linkColors, pilesMarks) = (null, null, null, null, null, null, null, null);
        Hover(-1);
        TextFamily.Holder(this)?.Redraw();
        InvalidateLayout();
        Redraw();
    }
}
