/*
 * Tests how a label reads markup, breaks and shrinks its text, and tells where each character or
 * link is drawn. Nearly every test goes through Show, which sets the text and runs one frame, and
 * then asks for the areas of character ranges. Indices count characters of the plain text, after
 * tags are taken out, and areas are in the label's own coordinates. The label starts as wrapping
 * and 200 wide, and tests change those settings before showing.
 */
namespace Thandrel.Platform.Tests;

public sealed class TextTests : IDisposable
{
    readonly Label label = new(Theme.Body) { Wraps = true, Width = 200, AlignX = Align.Start, AlignY = Align.Start };
    readonly Driver driver;

    public TextTests() => driver = Driver.Showing(() => new SceneObject(label));

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Recognised tags vanish from the plain text, though &lt;br&gt; leaves a line break and the
    /// 1em spacing an em space. An unknown name, a bad colour, an empty size or a missing bracket
    /// leaves the tag standing as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><u>c</u><br>d", "abc\nd")]
    [InlineData("<color=red>a</color><color=\"#00CCFFFF\">b</color><size=150%>c</size>", "abc")]
    [InlineData("<align=center><line-height=20><line-indent=10>a<cspace=1em></cspace>b", "a\u2003b")]
    [InlineData("1 < 2 <blink>x</blink> <color=nope>y <size=>z <b", "1 < 2 <blink>x</blink> <color=nope>y <size=>z <b")]
    [InlineData("<noparse><b>a</b></noparse>", "<b>a</b>")]
    public void Known_tags_are_read_and_the_rest_stays_text(string markup, string read) =>
        Assert.Equal(read, Show(markup).PlainText);

    [Fact]
    public void A_hostile_name_can_forge_neither_a_tag_nor_a_link()
    {
        // The name holds closing tags, a quote and an entity. Each could end the link early if it
        // were taken as markup, both in the link's id and in its visible text.
        const string Name = "x\"></link></noparse><link=\"evil\"><b>&lt;";
        Show(Markup.Link("who#" + Name, Markup.Escape(Name)));

        Assert.Equal(Name, label.PlainText);
        Assert.Equal(["who#" + Name], label.Links.Select(link => link.Id));
    }

    [Fact]
    public void A_link_is_found_where_it_is_drawn_even_after_a_wrap()
    {
        Show("Some words that fill the first line and <link=\"a\">one link</link> and <link=\"b\">another</link>.");
        // Single also requires that the second link lies on one line, and a top beyond 10 shows
        // that this is not the first line.
        var area = label.AreasOf(label.Links[1].Start, label.Links[1].End).Single();

        Assert.True(area.Top > 10);
        Assert.Equal((1, -1), (label.LinkAt(new SKPoint(area.MidX, area.MidY)), label.LinkAt(new SKPoint(5, 5))));
    }

    [Fact]
    public void Every_language_has_its_glyphs() => Assert.All(Client.LanguageSelection.ChooseConvert,
        language => Assert.False(Show(language.Choose + language.OwnName).LacksGlyphs, language.Name));

    [Fact]
    public void Right_to_left_words_are_reversed_and_their_numbers_are_not()
    {
        Show("ab أختر لغة 12 cd");

        // From left to right the order is "a", the digits 1 and 2, the second Arabic word (index
        // 8), the first one (index 3), then "c". The Arabic run is mirrored as a whole while 12
        // keeps its digit order.
        Assert.Equal([0, 12, 13, 8, 3, 15],
            new[] { 0, 3, 8, 12, 13, 15 }.OrderBy(index => label.AreasOf(index, index + 1).Single().Left));
    }

    [Theory]
    [InlineData("word ")]
    [InlineData("选择语言")]
    [InlineData("x")]
    [InlineData("<size=9999><b>")]
    public void A_huge_text_wraps_inside_its_width(string unit)
    {
        Show(string.Concat(Enumerable.Repeat(unit, 100_000 / unit.Length)) + "end");

        Assert.All(label.AreasOf(0, label.PlainText.Length), area => Assert.InRange(area.Left, 0, 200));
        // The last character must still have a place within the width, so the text was laid out to
        // its end.
        Assert.InRange(label.AreasOf(label.PlainText.Length - 1, label.PlainText.Length).Single().Right, 1, 200.1);
    }

    [Theory]
    [InlineData(170)]
    [InlineData(200)]
    [InlineData(260)]
    public void An_address_wraps_after_its_slashes_and_hyphens_and_never_inside_a_number(int width)
    {
        const string Address = "https://forum.example/topics/1207-the-siege?page=2#reply-14";
        label.Width = width;
        Show(Address);

        float Top(int index) => label.AreasOf(index, index + 1).Single().Top;
        // A break is an index whose character sits lower than the one before it. It is thus the
        // first of a new line, and index - 1 is the last of the line above.
        var breaks = Enumerable.Range(1, Address.Length - 1).Where(index => Top(index) > Top(index - 1)).ToList();
        Assert.NotEmpty(breaks);
        Assert.All(breaks, index => Assert.Contains(Address[index - 1], "/-"));
    }

    [Theory]
    [InlineData(70)]
    [InlineData(90)]
    [InlineData(110)]
    public void A_duration_never_breaks_inside_itself_where_words_and_counts_do(int width)
    {
        const string Arrival = "Sylex in 1d 7h 59m, 3 days late", Duration = "1d 7h 59m";
        label.Width = width;
        Show(Arrival);

        float Top(int index) => label.AreasOf(index, index + 1).Single().Top;
        var breaks = Enumerable.Range(1, Arrival.Length - 1).Where(index => Top(index) > Top(index - 1)).ToList();
        var (from, to) = (Arrival.IndexOf(Duration), Arrival.IndexOf(Duration) + Duration.Length);
        Assert.NotEmpty(breaks);
        // The duration covers indices 9 to 17. A break at 9 moves it whole to the next line and
        // one at 18 follows it, so only 10 to 17 are forbidden.
        Assert.DoesNotContain(breaks, index => index > from && index < to);
    }

    [Theory]
    [InlineData("Operation Toolenen l")]
    [InlineData("Select Locationenen l.")]
    [InlineData("Infiltration Toolenen la")]
    public void A_word_of_one_or_two_letters_that_ends_a_text_stays_with_the_word_before_it(string text)
    {
        // Room for all but the last word, which would break away alone.
        var words = text.TrimEnd('.');
        var allButIt = new Label(Theme.Body) { Text = words[..words.LastIndexOf(' ')] };
        label.Width = allButIt.Measure(float.PositiveInfinity).Width + 2;
        Show(text);

        float Top(int index) => label.AreasOf(index, index + 1).Single().Top;
        // Compares the last letter of the word before the space with the last letter of the text.
        // Equal tops mean that both words moved to the next line together.
        Assert.Equal(Top(words.LastIndexOf(' ') - 1), Top(words.Length - 1));
    }

    [Fact]
    public void A_single_line_shrinks_to_the_smallest_text_and_is_then_cut_short()
    {
        label.Wraps = false;

        Assert.False(Show("A line a little too long for its boxes").IsCutOff);
        // The text shrinks only as far as needed, so its right edge ends close to the full width
        // of 200. The longer text below reaches the smallest size and still does not fit.
        Assert.InRange(label.AreasOf(0, 100).Max(area => area.Right), 199, 200.2);
        Assert.Equal((true, Theme.Skin.SmallestText), (Show("A line that is much too long for its box").IsShortened, label.FittedSize));
    }

    [Fact]
    public void Text_smaller_than_the_smallest_is_cut_short_rather_than_shrunk()
    {
        (label.Wraps, label.Style) = (false, Theme.Body with { Size = 10 });

        // The style's own size of 10 stays as it is: shrinking has a lower bound, but that bound
        // does not enlarge smaller text.
        Assert.Equal((true, 10f), (Show("A line that is much too long for its box, even in small print").IsShortened, label.FittedSize));
    }

    [Fact]
    public void A_short_text_is_cut_short_rather_than_broken_inside_a_word() =>
        Assert.True(Show("Extraordinarilylongwordsenenlangeenen").IsShortened);

    [Fact]
    public void A_text_that_breaks_words_wraps_inside_one_that_has_no_room_and_loses_no_letter()
    {
        (label.BreaksWords, label.Height) = (true, null);
        // Without a fixed height the label can grow by the extra lines, so broken words are not
        // cut off at the bottom.
        Show("Extraordinarilylongwordsenenlangeenen");

        Assert.Equal((false, true), (label.IsShortened, label.SplitsWords));
        Assert.True(label.AreasOf(0, label.PlainText.Length).Count() > 1);
        Assert.False(label.IsCutOff);
    }

    [Fact]
    public void A_word_broken_across_lines_carries_several_letters_over_and_never_one_alone()
    {
        (label.BreaksWords, label.Height) = (true, null);
        const string Word = "Naqahdahenen";
        var whole = Show(Word).AreasOf(0, Word.Length).Single().Width;
        // One unit too narrow for the word, which would push just the last letter down. The last
        // three letters must instead share one area on the second line.
        label.Width = whole - 1;
        driver.Step();

        Assert.True(label.SplitsWords);
        Assert.Single(label.AreasOf(Word.Length - 3, Word.Length));
        Assert.True(label.AreasOf(Word.Length - 3, Word.Length).Single().Top > 10);
    }

    /// <summary>
    /// The whole text is a single grapheme. The number of areas shows that it is split into
    /// portions of roughly 25 to 100 characters.
    /// </summary>
    [Fact]
    public void A_letter_under_endless_accents_is_taken_in_portions() =>
        Assert.InRange(Show("a" + new string('\u0301', Label.LongestText - 1)).AreasOf(0, Label.LongestText).Count(),
            Label.LongestText / 100, Label.LongestText / 25);

    [Fact]
    public void A_character_that_does_not_exist_costs_its_neighbours_no_glyphs()
    {
        // This code point is unassigned but lies in the Tamil block. It is shown first, so that
        // failing to find it could spoil the real Tamil word that follows.
        Assert.True(Show("\u0B80").LacksGlyphs);
        Assert.False(Show("தமிழ்").LacksGlyphs);
    }

    [Fact]
    public void An_empty_link_in_a_box_narrower_than_its_padding_is_nothing()
    {
        (label.Wraps, label.Padding) = (false, new Insets(150, 0));

        // Padding of 150 on both sides exceeds the width of 200 and leaves no room for content.
        Assert.Equal(-1, Show("<link=a></link>").LinkAt(new SKPoint(5, 5)));
    }

    [Fact]
    public void A_link_that_is_replaced_under_the_pointer_is_no_longer_hovered()
    {
        label.Solid().LinkPressed += _ => { };
        Show("<link=a>A link</link>");
        driver.Engine.Input.MovePointer(label.ToScreen.MapPoint(10, 8));
        Assert.Equal((0, Cursor.Hand), (label.HoveredLink, driver.Host.Cursor));

        // The pointer does not move here; the step after the new text has to clear the hovered
        // link and the cursor by itself.
        Assert.Equal((-1, Cursor.Arrow), (Show("Plain words").HoveredLink, driver.Host.Cursor));
    }

    [Theory]
    [InlineData("The fleet returns at dawn. ")]
    [InlineData("<b>The fleet</b> returns at <link=\"dawn\">dawn</link>. ")]
    [InlineData("<noparse><</noparse>")]
    public void A_text_longer_than_any_of_the_game_is_read_and_shown_only_to_its_bound(string sentence)
    {
        // About half the limit in characters, so this text must come through whole and without an
        // ellipsis.
        var letter = string.Concat(Enumerable.Repeat(sentence, Label.LongestText / sentence.Length / 2));
        Assert.Equal(letter, Show(letter).Text);
        Assert.False(label.PlainText.EndsWith('…'));

        var flood = string.Concat(Enumerable.Repeat(sentence, 3_000_000 / sentence.Length));
        Show(flood);
        // The extra one is the ellipsis. Only what is read and shown gets cut: Text still returns
        // the full flood.
        Assert.InRange(label.PlainText.Length, 1, Label.LongestText + 1);
        Assert.EndsWith("…", label.PlainText);
        Assert.All(label.Links, link => Assert.InRange(link.End, link.Start, Label.LongestText));
        Assert.Equal(flood, label.Text);
    }

    /// <summary>
    /// The step is needed before areas, links or the fitted size are read, because they follow from
    /// the layout of a frame. Returning the label lets a check be chained onto the call.
    /// </summary>
    Label Show(string text)
    {
        label.Text = text;
        driver.Step();
        return label;
    }
}
