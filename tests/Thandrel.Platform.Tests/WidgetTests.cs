/*
 * Exercises the widgets, tables, lists, tooltips and art drawing by playing a scene and then
 * checking frames, texts, logged events or pixels. A driver shows one scene around a shared 300 by
 * 300 panel, and Add puts widgets into that panel and steps once, so that layout is done before a
 * test looks at it. Input goes in through the driver or straight into its engine, and callbacks
 * write to a shared list whose order is part of the check. A change made after Add generally needs
 * another step before its effect on layout can be read. The tests of drawn pictures go round the
 * scene: they draw onto surfaces of their own, and Frames repeats the drawing until background
 * work has arrived.
 */
using System.Diagnostics;
namespace Thandrel.Platform.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Callbacks append here in the order they fire. xUnit builds a new instance of the class for
    /// each test case, so the list starts empty and a test can compare the whole of it.
    /// </summary>
    readonly List<string> events = [];
    /// <summary>
    /// The size matters to several tests: drags at x 297 hit a scroll bar only because a list here
    /// is 300 wide, and the table tests choose column widths that compete for those 300. Tests that
    /// need another width set it before they add their widgets.
    /// </summary>
    readonly Column panel = Kit.Column().Sized(300, 300).Centered();
    readonly Driver player;

    /// <summary>
    /// Field initialisers run before this body, so the panel exists when the driver asks for its
    /// scene.
    /// </summary>
    public WidgetTests() => player = Driver.Showing(() => new SceneObject(panel));

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Turning the first toggle on silently logs nothing, so the log starts with the press on "b":
    /// the group first turns "a" off, then "b" on. The second press on "b" must add no entry, since
    /// a toggle in a group does not go off by being pressed again.
    /// </summary>
    [Fact]
    public void In_a_group_the_old_toggle_goes_off_first_and_the_current_one_stays_on()
    {
        var group = new ToggleGroup();
        Add([.. "ab".Select(name => Kit.Radio($"{name}", group).OnChange(on => events.Add($"{name} {on}")))]);
        player.Find<Toggle>("a").SetSilently(true);
        player.Press("b");
        player.Press("b");

        Assert.Equal(["a False", "b True"], events);
    }

    [Fact]
    public void A_name_cut_short_in_a_grid_stands_level_with_its_neighbours()
    {
        Add(Kit.Grid(2, 0, Tile("Short"), Tile("Unbreakablewordfartoolongforitstile")).Gap(5));
        var (whole, cut) = (Caption("Short"), Caption("Unbreakable"));

        // Without this the level check could pass on two whole names and prove nothing about a cut
        // one.
        Assert.True(cut.IsShortened);
        Assert.Equal(TextTop(whole), TextTop(cut), 0.5f);
    }

    /// <summary>
    /// The figure column asks for 50, which its heading outgrows. The heading's parent is the cell,
    /// so comparing the two parents' widths shows that the row below was laid out with the widened
    /// column and not with the 50 it asked for.
    /// </summary>
    [Fact]
    public void A_heading_wider_than_its_column_takes_room_from_the_column_that_grows_and_its_cells_follow()
    {
        Client.TableColumn[] columns = [Client.TableColumn.Wide("Name"), Client.TableColumn.Number("Naqahdahenenlange", 50)];
        ShowOneRow(columns, Kit.Text("Quelique"), Kit.Number("233,468"));
        var (heading, figure) = (Caption("Naqahdah"), Caption("233,468"));

        Assert.False(heading.IsShortened);
        Assert.True(heading.Parent!.Frame.Width > 50);
        Assert.Equal(heading.Parent.Frame.Width, figure.Parent!.Frame.Width, 0.5f);
    }

    /// <summary>Shows a table of one row with the given cells.</summary>
    void ShowOneRow(Client.TableColumn[] columns, params SceneObject[] cells)
    {
        var table = new Client.Table(columns, "None");
        Add(table);
        // One key makes one row. The row is built around the very cell objects the caller passed
        // in, which lets a test keep hold of a cell and look at it afterwards.
        table.Fill([1], _ => new Client.TableRow(columns, cells));
        // The row came after the step inside Add, so the columns need another step before their
        // widths can be read.
        player.Step();
    }

    /// <summary>
    /// The name column asks for 200 but may end narrower. The upper bound of 199 proves that it
    /// gave room away, and the checks on both labels prove that it stopped before its own text was
    /// cut or split inside a word.
    /// </summary>
    [Fact]
    public void A_column_that_grows_gives_a_heading_room_below_its_own_width_down_to_what_its_texts_need()
    {
        Client.TableColumn[] columns = [Client.TableColumn.Wide("Name", 200), Client.TableColumn.Number("Naqahdahenenlange", 50)];
        ShowOneRow(columns, Kit.Text("Quelique"), Kit.Number("233,468"));
        var (heading, name) = (Caption("Naqahdah"), Caption("Quelique"));

        Assert.Equal((false, false), (heading.IsShortened, heading.SplitsWords));
        Assert.Equal((false, false), (name.IsShortened, name.SplitsWords));
        Assert.InRange(name.Parent!.Frame.Width, 1, 199);
    }

    /// <summary>
    /// The reverse of a growing column giving way: here the figures ask for 200 and need far less,
    /// while the name has only 60. The figure cell must end under 200 and its heading must shrink
    /// by the same amount, or heading and figures would no longer line up.
    /// </summary>
    [Fact]
    public void A_column_of_figures_with_room_gives_it_to_a_name_that_it_would_otherwise_cut()
    {
        Client.TableColumn[] columns = [Client.TableColumn.Wide("Name", 60), Client.TableColumn.Number("Amount", 200)];
        ShowOneRow(columns, Kit.Name("Quelique Ashdown of the Verrimont"), Kit.Number("233,468"));
        var (name, figure, heading) = (Caption("Quelique"), Caption("233,468"), Caption("Amount"));

        Assert.Equal((false, false), (name.IsShortened, figure.IsShortened));
        Assert.InRange(figure.Parent!.Frame.Width, 1, 199);
        Assert.Equal(heading.Parent!.Frame.Width, figure.Parent.Frame.Width, 0.5f);
    }

    [Fact]
    public void A_figure_filled_in_after_its_row_was_made_takes_the_room_it_needs()
    {
        Client.TableColumn[] columns = [Client.TableColumn.Wide("Name", 200), Client.TableColumn.Number("Cost", 40)];
        var (table, cost) = (new Client.Table(columns, "None"), Kit.Number(""));
        Add(table);
        table.Fill([1], _ => new Client.TableRow(columns, Kit.Name("Quelique"), cost));
        player.Step();
        // The row was laid out around an empty figure, so only a fresh measuring of the column can
        // find room for these thirteen characters.
        cost.Text = "1,234,567,890";
        player.Step();

        // A ratio of 1 means the text is drawn at its style's full size. Checking only that it is
        // not shortened would also pass if it had been shrunk to fit 40.
        Assert.Equal((false, 1), (cost.IsShortened, cost.FittedSize / cost.Style.Size));
    }

    [Fact]
    public void The_layout_check_flags_a_cut_or_broken_figure_and_a_word_cut_beside_a_cell_with_room_to_give()
    {
        // Each widget sets up one case. The name has at most 150 of the panel's 300 beside a "12"
        // that holds 150 and needs little; the long figure has 30; the date must wrap within 60.
        // The last value breaks only at its own line break, which must not count as a broken
        // figure.
        Add(Kit.Row(Kit.Name("Quelique Ashdown-Verrimont of Saltmarch").Grow(), Kit.Number("12").Wide(150)),
            Kit.Row(Kit.Number("1,234,567,890").Wide(30), Kit.Spacer()),
            Kit.Column(Kit.Value("Mar 14, 12:00").With(it => it.Wraps = true)).Wide(60), Kit.Value("2MB max<br>728x210").With(it => it.Wraps = true));
        var faults = LayoutCheck.Faults(player).ToList();

        Assert.Contains(faults, fault => fault.StartsWith("figure broken across lines") && fault.Contains("Mar 14"));
        Assert.DoesNotContain(faults, fault => fault.StartsWith("figure broken across lines") && fault.Contains("2MB"));

        Assert.Contains(faults, fault => fault.StartsWith("cut short beside a cell") && fault.Contains("Quelique"));
        Assert.Contains(faults, fault => fault.StartsWith("figure cut") && fault.Contains("1,234,567,890"));
        // The quotes around 12 keep the search from matching some other fault whose text merely
        // contains those digits.
        Assert.DoesNotContain(faults, fault => fault.StartsWith("figure cut") && fault.Contains("\"12\""));
    }

    /// <summary>Columns as kind:width:take/keep, where w holds words, f figures and r buttons or pictures.</summary>
    [Theory]
    [InlineData(300, "w:80:60/60 f:100:40/40", "80 100")]
    // The room left on the line goes first to what would be cut.
    [InlineData(230, "w:80:120/120 f:100:40/40", "120 100")]
    // Then figures give what they and a little room beside them do not take.
    [InlineData(180, "w:80:120/120 f:100:40/40", "120 60")]
    // What is given goes to figures before words.
    [InlineData(150, "w:50:80/80 f:50:80/80 f:60:20/20", "50 80 20")]
    // Words wrap, down to their widest word, before buttons and pictures give way.
    [InlineData(200, "r:60 w:100:50/120 f:60:60/60", "60 80 60")]
    [InlineData(150, "r:60 w:100:50/120 f:60:60/60", "40 50 60")]
    public void Columns_share_a_line_by_what_their_cells_need(float room, string columns, string widths)
    {
        // Splitting at both signs turns "w:80:120/120" into kind, width, take and keep. An "r"
        // column such as "r:60" has only two parts, so its need is made from its width alone and
        // the third and fourth parts are not read.
        var wanted = columns.Split(' ').Select(column => column.Split(':', '/')).Select(it => new Client.ColumnWidths.Wanted(
            float.Parse(it[1]), it[0] == "f",
            it[0] == "r" ? Client.CellNeed.Fixed(float.Parse(it[1])) : new(float.Parse(it[2]), float.Parse(it[3])))).ToArray();

        // Shares come back in column order and are rounded, so fractions are not pinned down. In
        // the case with room 150 and needs of 80, 80 and 20, the last figure column drops from 60
        // to 20; that covers the 10 too many and leaves 30, which lifts the other figure from 50
        // to 80 while the words stay at 50.
        Assert.Equal(widths.Split(' ').Select(float.Parse), Client.ColumnWidths.Share(room, wanted).Select(width => MathF.Round(width)));
    }

    static Button Tile(string name) => Kit.Tile(null, Kit.Caption(name));

    /// <summary>
    /// Matches the start of the plain text, without markup, and takes the first hit in the whole
    /// scene. A test must therefore pass a start that no earlier label shares; with no match at
    /// all, First throws and the test fails there.
    /// </summary>
    Label Caption(string start) => player.All<Label>().First(label => label.PlainText.StartsWith(start));

    /// <summary>
    /// Measures the letters themselves and not the label's frame, because frames can line up while
    /// the text inside them stands at different heights. Mapping to the screen makes labels with
    /// different parents comparable.
    /// </summary>
    static float TextTop(Label label) => label.AreasOf(0, label.PlainText.Length).Select(label.ToScreen.MapRect).Min(area => area.Top);

    /// <summary>
    /// The last lines show that Run(1) is long enough for a tip to appear, so its absence after the
    /// press is due to the press and not to too short a wait. The pointer has to leave for another
    /// control and return before the tip may show again.
    /// </summary>
    [Fact]
    public void A_press_sends_the_tooltip_away_until_the_pointer_comes_back()
    {
        var (button, other) = (Kit.Tip(Kit.Button("Menu"), "Everything else"), Kit.Button("Other"));
        Add(button, other);
        player.Press(button);
        player.Run(1);
        player.ExpectNo("Everything else");

        player.Hover(other);
        player.Run(0.1);
        player.Hover(button);
        player.Run(1);
        player.Expect("Everything else");
    }

    [Fact]
    public void A_tooltip_stands_clear_of_its_own_control_and_the_ones_around_it()
    {
        var (dismiss, below) = (Kit.Tip(Kit.Button("Dismiss"), "Hide this until the next start"), Kit.Button("Close"));
        Add(dismiss, below);
        player.Hover(dismiss);
        player.Run(1);

        // Single also checks that exactly one label stands among the pop-ups, so the bounds can
        // only be those of the tip.
        var tip = player.All<Label>(player.Engine.Stage.PopUps).Single().ScreenBounds;
        Assert.False(tip.IntersectsWith(below.ScreenBounds) || tip.IntersectsWith(dismiss.ScreenBounds), $"{tip}");
    }

    [Fact]
    public void A_pop_up_takes_the_keyboard_into_its_first_input()
    {
        var (first, second) = (Kit.Input(), Kit.Input());
        var popUp = new Client.PopUp("Form", first, second);
        Add(popUp);
        popUp.Show();
        // The window must take text before anything is typed, or a real keyboard types nothing into the field.
        player.Step();
        Assert.True(player.Host.TakesText);
        // No field is named, so the text goes wherever the keyboard focus is; only the first input
        // may receive it.
        player.Type("name");

        Assert.Equal(("name", ""), (first.Text, second.Text));
    }

    /// <summary>
    /// The choice reports a zero-based index, so "Three" logs 2, and sliding to 0.72 of a range of
    /// 10 gives 7.2, logged as the whole number 7. Replacing the options moves the selection to
    /// "Only" without an event, whereas lowering the maximum to 5 pulls the slider down from 7 and
    /// does log it.
    /// </summary>
    [Fact]
    public void Drop_down_and_slider_report_the_players_choice_and_the_codes()
    {
        var choice = Kit.Choice("One", "Two", "Three").OnChange(value => events.Add($"choice {value}"));
        var slider = new Slider(0, 10) { WholeNumbers = true }.OnChange(value => events.Add($"slider {value}"));
        Add(choice, slider);
        player.Choose("Three", from: "One");
        choice.Options = ["Only"];
        player.Slide(slider, 0.72f);
        slider.Max = 5;

        Assert.Equal(["choice 2", "slider 7", "slider 5"], events);
        Assert.Equal("Only", choice.SelectedOption);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_without_clicking_and_keeps_its_place_when_refilled()
    {
        var list = Kit.Scroll(Rows());
        Add(list);
        player.Hover(list);
        player.Engine.Input.TurnWheel(-1);
        Assert.Equal(60, list.Position, 1f);
        // Dragging the content up by 100 adds 100 to the 60 the wheel gave. The drag starts and
        // ends on buttons, and none of them may count it as a click, which the single logged entry
        // further down confirms.
        player.Drag(At(100, 200), At(100, 100));
        Assert.Equal(160, list.Position, 1f);

        list.Content.DestroyChildren();
        // This step lays the list out while it is empty, when there is nothing to scroll. The
        // place must survive it, so that the rows added next appear at 160 again and not at the
        // top.
        player.Step();
        list.Content.Add(Rows());
        player.Step();
        Assert.Equal(160, list.Position, 1f);

        // Near the right edge of the 300 wide list the drag takes hold of the bar, so moving down
        // scrolls down, opposite to dragging the content.
        player.Drag(At(297, 25), At(297, 299));
        Assert.True(list.IsAtBottom);
        player.Click(At(100, 290));
        Assert.Equal(["99"], events);

        // Each button logs its own number when clicked, so the log tells which row really lay
        // under the pointer.
        SceneObject[] Rows() => [.. Enumerable.Range(0, 100).Select(i => Kit.Button($"{i}", () => events.Add($"{i}")))];
        SKPoint At(float x, float y) => list.ToScreen.MapPoint(x, y);
    }

    /// <summary>
    /// Content of 400 in a view of 100 can scroll by 300 at most, so the three positions are the
    /// start, the middle and the end. Only the middle has more content beyond both edges.
    /// </summary>
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(150f, true, true)]
    [InlineData(300f, true, false)]
    public void A_list_fades_out_at_an_edge_where_it_goes_on_out_of_sight(float position, bool topFades, bool bottomFades)
    {
        var list = Kit.Scroll(new SceneObject().On(new Plate(SKColors.White)).High(400)).High(100);
        Add(list);
        list.Position = position;
        player.Step();
        using var screen = player.Snapshot();

        var area = list.ScreenBounds;
        // The content is plain white, so any darkness comes from the fade. The middle must stay
        // near 255, which gives the edges something to be compared with: one pixel inside a fading
        // edge must be under half as bright.
        var (top, middle, bottom) = (Shade(area.Top + 1), Shade(area.MidY), Shade(area.Bottom - 1));
        Assert.Equal((topFades, bottomFades), (top < middle / 2, bottom < middle / 2));
        Assert.InRange(middle, 250, 255);

        int Shade(float y) => screen.PeekPixels().GetPixelColor((int)area.MidX - 20, (int)y).Red;
    }

    [Fact]
    public void A_slider_that_resizes_its_own_window_follows_the_hand()
    {
        var slider = new Slider(0.5f, 1.25f).Wide(150);
        var window = new ZoomBox(slider) { Zoom = 0.5f }.At(Align.Start);
        slider.OnChange(size => window.Zoom = size);
        Add(window);
        // Both ends of the track are fixed on the screen before the press. Once the slider moves,
        // it changes the zoom of the box it sits in and so its own place and size, and points
        // taken later would chase it.
        var (start, end) = (slider.ToScreen.MapPoint(slider.PointAt(0)), slider.ToScreen.MapPoint(slider.PointAt(1)));
        player.Engine.Input.MovePointer(start);
        player.Engine.Input.PressPointer();

        // The steps run in order and close together, because feedback from the resizing would show
        // as jumps between small moves. A share of 0.8 must give 0.5 + 0.8 × 0.75 = 1.1, whatever
        // the zoom did to the track in between.
        Assert.All([0.8f, 0.81f, 0.82f], share =>
        {
            player.Engine.Input.MovePointer(start with { X = float.Lerp(start.X, end.X, share) });
            Assert.Equal(float.Lerp(0.5f, 1.25f, share), slider.Value, 0.001f);
        });
    }

    [Fact]
    public void Out_of_sight_nothing_is_looked_for_under_the_pointer_and_back_in_sight_the_whole_screen_is_drawn_again()
    {
        var (first, second) = (Kit.Button("First"), Kit.Button("Second").Hidden());
        Add(first, second);
        player.Hover(first);
        var stage = player.Engine.Stage;
        player.Snapshot().Dispose();

        stage.InSight = false;
        (first.Shown, second.Shown) = (false, true);
        player.Step();
        Assert.True(first.IsHovered);

        stage.InSight = true;
        // The damage is read before the next step: coming back into sight must itself mark the
        // whole stage as one area.
        Assert.Equal([SKRectI.Create(stage.Pixels)], stage.Damage.Areas);
        player.Step();
        Assert.Equal((false, true), (first.IsHovered, second.IsHovered));
    }

    [Fact]
    public void A_tooltip_leaves_nothing_behind_even_when_it_is_replaced_while_it_shows()
    {
        var button = Kit.Tip(Kit.Button("Button"), "Before");
        Add(button);
        player.Hover(button);
        player.Run(1);
        // Replaced while the old tip is on screen. The check needs exactly one label afterwards,
        // so a leftover "Before" fails it as surely as a missing "After".
        Kit.Tip(button, "After");
        player.Run(1);
        Assert.Equal(["After"], player.All<Label>(player.Engine.Stage.PopUps).Select(tip => tip.Text));

        player.Engine.Input.LeaveWindow();
        player.Step();
        Assert.Empty(player.Engine.Stage.PopUps.Children);
    }

    [Fact]
    public void Tab_passes_over_what_is_not_drawn_and_leaves_no_list_open()
    {
        var last = Kit.Button("Last");
        Add(Kit.Choice("One", "Two"), Kit.Stack(Kit.Button("Unseen")).With(stack => stack.Visible = false), last);
        // The first Tab focuses the drop-down, Enter opens its list and the second Tab moves on.
        // The button in the invisible stack comes next in order and must be skipped, and leaving
        // the drop-down must close its list.
        Array.ForEach([Key.Tab, Key.Enter, Key.Tab], key => player.PressKey(key));

        Assert.True(last.IsFocused);
        Assert.Empty(player.Engine.Stage.PopUps.Children);
    }

    [Fact]
    public void An_open_list_follows_the_arrow_keys_and_closes_when_its_box_is_disabled()
    {
        var choice = Kit.Choice("One", "Two");
        Add(choice);
        player.Press("One");
        player.PressKey(Key.Down);
        // The selected entry is looked up among the pop-ups, since the open list lives there and
        // not inside the box.
        Assert.Equal("Two", player.All<Button>(player.Engine.Stage.PopUps).Single(entry => entry.Selected).Text);

        choice.Interactable = false;
        player.Step();

        Assert.Empty(player.Engine.Stage.PopUps.Children);
    }

    [Fact]
    public void A_list_of_a_hundred_thousand_options_makes_its_entries_as_it_is_scrolled_and_opens_at_the_choice()
    {
        var choice = Kit.Choice([.. Enumerable.Range(0, 100_000).Select(number => $"Option {number}")]);
        Add(choice);
        player.Press("Option 0");
        // Opening makes only some of the 100,000 entries; the upper bound of 200 is what shows
        // that they are not all built.
        var made = Entries().Count;
        Assert.InRange(made, 10, 200);

        var list = player.All<ScrollView>(player.Engine.Stage.PopUps).Single();
        for (var step = 0; step < 3; step++)
        {
            // Each pass goes to the foot of the entries made so far, which is what calls for more
            // of them in the next step.
            list.Position = list.Content.Frame.Height;
            player.Step();
        }
        Assert.InRange(Entries().Count, made + 1, made + 200);
        // The last entry wholly inside the list is used, because the driver refuses to press what
        // a player could not reach.
        var far = Entries().Last(entry => list.ScreenBounds.Contains(entry.ScreenBounds));
        player.Press(far);
        Assert.Equal(far.Text, choice.SelectedOption);

        player.Press(choice);
        Assert.Equal(far.Text, Entries().Single(entry => entry.Selected).Text);
        // Opening at the chosen entry needs every entry up to it. Its index counts from zero, so
        // at least that index plus one exist, and no more than a page or so beyond.
        Assert.InRange(Entries().Count, choice.Value + 1, choice.Value + 200);

        List<Button> Entries() => [.. player.All<Button>(player.Engine.Stage.PopUps)];
    }

    /// <summary>
    /// Guards the other tests: if the driver could press a disabled, hidden or covered button, a
    /// test could pass on something no player can do. The solid object comes later in the stack and
    /// so lies over the button.
    /// </summary>
    [Fact]
    public void The_driver_cannot_press_what_a_player_cannot()
    {
        Add(Kit.Button("Disabled").With(button => button.Interactable = false), Kit.Button("Hidden").Hidden(),
            Kit.Stack(Kit.Button("Covered"), new SceneObject().Solid()));

        Assert.All(["Disabled", "Hidden", "Covered"], words => Assert.Throws<DriverException>(() => player.Press(words)));
    }

    [Fact]
    public void Drawing_only_what_changed_gives_the_same_picture_as_drawing_everything()
    {
        var (label, lamp, list) = (Kit.Text("Short"), Kit.Card(Kit.Text("Lamp")), Kit.Scroll(Kit.Picture(400, "Logo")));
        Add(label, lamp, Kit.Button("Button"), Kit.Input("Field"), list);
        using var screen = SKSurface.Create(new SKImageInfo(player.Layout.Width, player.Layout.Height));
        // One full drawing comes first, because from here on this surface receives only the
        // changed parts and keeps the rest from earlier.
        player.Engine.Draw(screen.Canvas);
        // The changes build on one another and run in this order. Destroying the label has to come
        // last, since earlier entries still alter it.
        Action[] changes =
        [
            () => label.Text = "A much longer text, which takes a second line and moves all that follows it",
            lamp.Hide,
            () => player.Press("Button"),
            () => player.Type("typed", into: "Field"),
            () => list.Position = 50,
            () => label.Offset = new SKPoint(-200, 30),
            label.Destroy,
        ];

        Assert.All(changes, change =>
        {
            change();
            player.Step();
            // If everything were marked as changed, both pictures would match without showing that
            // partial drawing works.
            Assert.False(player.Engine.Stage.Damage.IsEverything);
            player.Engine.DrawChanges(screen.Canvas);
            using var whole = player.Snapshot();
            // Clipping moves the odd anti-aliased pixel by a shade.
            var shades = whole.PeekPixels().GetPixelSpan().ToArray()
                .Zip(screen.PeekPixels().GetPixelSpan().ToArray(), (a, b) => a - b);
            // A change that marks too small an area leaves old pixels on the kept surface, and
            // these differ from the full picture by far more than 40 shades.
            Assert.InRange(shades.Max(Math.Abs), 0, 40);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("\u200C")]
    public void A_letter_under_piled_marks_draws_nothing_outside_its_row(string between)
    {
        // Marks above and below the letter in turn, as a hostile player or server sends them, bare or with invisible joiners.
        var marks = string.Concat(Enumerable.Range(0, 499).Select(i => $"{(char)(0x0300 + i % 0x70)}{between}"));
        var row = new Label(Theme.Body) { Wraps = true };
        // The empty objects leave 100 of blank space above and below the row, so marks that climb
        // out of it land on pixels that are compared.
        Add(new SceneObject().High(100), row, new SceneObject().High(100));
        using var bare = player.Snapshot();
        row.Text = $"Oru: a{marks} hi, Ж{marks}";
        player.Step();
        using var piled = player.Snapshot();

        // Rounded outwards, so that a pixel the row covers only in part counts as inside.
        var inside = SKRectI.Ceiling(row.ScreenBounds, outwards: true);
        var (before, after) = (bare.PeekPixels().GetPixelSpan<uint>().ToArray(), piled.PeekPixels().GetPixelSpan<uint>().ToArray());
        // The pixels are one long run of rows, so the remainder by the width is x and the quotient
        // is y: with a width of 300, index 605 is the pixel at 5, 2.
        var outside = Enumerable.Range(0, before.Length).Where(i => !inside.Contains(i % bare.Width, i / bare.Width));
        Assert.Equal(0, outside.Count(i => before[i] != after[i]));
        Assert.True(row.PilesMarks);
    }

    /// <summary>
    /// The counterpart to the piled marks: these scripts stack or join several signs on one letter
    /// in normal writing, and the detection must let them through.
    /// </summary>
    [Theory]
    [InlineData("Tiếng Việt: Ễ ộ ữ")]
    [InlineData("ภาษาไทย: ปั้น กี่ น้ำ")]
    [InlineData("हिन्दी: क्षत्रिय द्वारा")]
    [InlineData("العربية: شَدَّةٌ")]
    [InlineData("བོད་ཡིག: བསྒྲུབས")]
    [InlineData("עברית: בְּרֵאשִׁ֖ית")]
    [InlineData("中文: 選擇語言")]
    public void Ordinary_accents_and_scripts_are_not_taken_for_piled_marks(string text) =>
        Assert.False(Kit.Text(text).PilesMarks);

    [Fact]
    public void Art_that_does_not_fit_a_frame_is_made_elsewhere_and_shown_by_a_later_one()
    {
        var made = 0;
        // Painting can happen on another thread, hence the interlocked counter. It counts
        // paintings and not drawings, so exactly 3 at the end means that each picture was made
        // once however many frames drew it.
        var pictures = Enumerable.Range(0, 3).Select(i => new DrawnPicture($"{i}", (_, _) => Interlocked.Increment(ref made))).ToList();
        using var screen = SKSurface.Create(new SKImageInfo(10, 10));
        // With no time at all to spend, the first frame has to put work off, which makes the
        // postponing certain on a fast machine too.
        var first = new ArtBudget(TimeSpan.Zero);
        pictures.ForEach(picture => picture.Draw(screen.Canvas, SKRect.Create(8, 8), budget: first));
        Assert.True(first.HasPostponed);

        // The frames that follow take in what was made meanwhile, and make nothing twice.
        var later = Frames(screen, pictures, SKRect.Create(8, 8), until: budget => !budget.HasPostponed);
        Assert.Equal(3, made);
        Assert.InRange(later, 1, 500);
    }

    [Fact]
    public void A_panel_of_hundreds_of_objects_shown_at_once_redraws_only_its_own_area()
    {
        using var screen = SKSurface.Create(new SKImageInfo(player.Layout.Width, player.Layout.Height));
        player.Engine.Draw(screen.Canvas);
        // 480 dots in 40 columns make 12 rows. So many objects appearing together must not make
        // the stage give up and mark everything as changed.
        var dots = new Grid(40, [.. Enumerable.Range(0, 480).Select(_ => Kit.Text("·"))]);
        Add(dots);

        Assert.False(player.Engine.Stage.Damage.IsEverything);
        var grid = SKRectI.Ceiling(dots.ToScreen.MapRect(dots.Bounds), outwards: true);
        // The margin of 16 pixels allows for areas a little larger than the objects; anything
        // beyond it means that unrelated parts are redrawn.
        Assert.All(player.Engine.Stage.Damage.Areas, area => Assert.True(SKRectI.Inflate(grid, 16, 16).Contains(area), $"{area} lies outside {grid}"));
    }

    [Fact]
    public void A_large_picture_holds_up_no_frame_and_shows_once_made()
    {
        var painted = 0;
        // Painting takes at least 300 ms, so a first draw that returns within 150 ms cannot have
        // waited for it. The gap between the two numbers leaves room for a slow machine.
        var slow = new DrawnPicture("slow", (canvas, _) =>
        {
            Thread.Sleep(300);
            canvas.Clear(SKColors.Red);
            Interlocked.Increment(ref painted);
        });
        using var screen = SKSurface.Create(new SKImageInfo(400, 400));
        var started = Stopwatch.GetTimestamp();
        var first = new ArtBudget(TimeSpan.FromMilliseconds(8));
        slow.Draw(screen.Canvas, SKRect.Create(400, 400), budget: first);

        Assert.InRange(Stopwatch.GetElapsedTime(started).TotalMilliseconds, 0, 150);
        Assert.True(first.HasPostponed);
        Frames(screen, [slow], SKRect.Create(400, 400), until: budget => !budget.HasPostponed);
        Assert.Equal((uint)SKColors.Red, (uint)screen.Snapshot().PeekPixels().GetPixelColor(200, 200));
        Assert.Equal(1, painted);
    }

    [Fact]
    public void A_picture_that_fails_to_paint_elsewhere_fails_where_it_is_drawn()
    {
        var broken = new DrawnPicture("broken", (_, _) => throw new InvalidOperationException("No paint"));
        using var screen = SKSurface.Create(new SKImageInfo(400, 400));
        // The condition is never met, so only an exception ends the loop. If the painter's failure
        // were swallowed, Frames would throw a TimeoutException instead, and Assert.Throws accepts
        // only the exact type.
        var failure = Assert.Throws<InvalidOperationException>(() => Frames(screen, [broken], SKRect.Create(400, 400), until: _ => false));
        Assert.Equal("No paint", failure.Message);
    }

    /// <summary>Draws frames, a few milliseconds apart, until one meets the condition; at most for five seconds.</summary>
    static int Frames(SKSurface screen, IReadOnlyList<Picture> pictures, SKRect area, Func<ArtBudget, bool> until)
    {
        for (var frame = 1; frame <= 1000; frame++)
        {
            Thread.Sleep(5);
            // A budget belongs to a single frame: whether it has postponed anything says nothing
            // about the frames before it, so each round needs a new one.
            var budget = new ArtBudget(TimeSpan.FromMilliseconds(8));
            foreach (var picture in pictures)
                picture.Draw(screen.Canvas, area, budget: budget);
            if (until(budget))
                return frame;
        }
        // Throwing keeps a picture that never arrives from being taken for a frame count.
        throw new TimeoutException("The art was never made.");
    }

    [Fact]
    public void A_line_cut_short_shows_its_whole_text_on_hover()
    {
        const string Words = "Words far too long for so narrow a button";
        var button = Kit.Button(Words).Wide(120);
        Add(button);
        player.Hover(button);
        player.Run(1);

        Assert.True(button.Caption!.IsShortened);
        // The button's own label has the same plain text but is cut short, so asking for one that
        // is not shortened finds the tip alone.
        Assert.Contains(player.All<Label>(), label => label.PlainText == Words && !label.IsShortened);
    }

    [Fact]
    public void Labels_that_fit_together_take_the_size_that_the_most_crowded_needs()
    {
        var bar = new Row([.. new[] { "Short", "A much longer tab" }.Select(words => Kit.Button(words).Wide(100))]) { FitsTogether = true };
        Add(bar, Kit.Button("Short").Wide(100));
        // The lone button was added last, so its label is the last one found. It has the same word
        // and width as the bar's first tab, which makes it the measure of what "Short" gets
        // outside the group.
        var (alone, family) = (player.All<Label>().Last(), player.All<Label>().Where(label => label.IsWithin(bar)).ToList());

        Assert.Equal([family[1].FittedSize, family[1].FittedSize], family.Select(label => label.FittedSize));
        // The upper bound shows that the crowded label really shrank; without it, two labels at
        // full size would also count as equal.
        Assert.InRange(family[1].FittedSize, Theme.Skin.SmallestText, Theme.Body.Size - 0.1f);
        Assert.Equal(Theme.Body.Size, alone.FittedSize);
    }

    [Fact]
    public void In_a_crowded_row_a_figure_stays_whole_and_its_caption_gives_way()
    {
        var figure = Kit.Number("1,284,530");
        Add(Kit.Figure("Liquid heavy naqahdah held on this planet and on every planet of the empire", figure));
        var caption = player.All<Label>().First(label => label.PlainText.StartsWith("Liquid"));

        Assert.False(figure.IsShortened);
        Assert.True(caption.IsShortened);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 3)]
    public void A_grid_that_keeps_words_whole_fills_its_fewer_lines_evenly(bool holds, int columns)
    {
        var lengths = new[] { "2 Daysen", "3 Daysen", "7 Daysen", "14 Daysen", "30 Daysen" }.Select(words => Kit.Button(words));
        var grid = new Grid(5, [.. lengths]) { KeepsWordsWhole = holds }.Gap(6);
        // Room for four whole cells a line: five are filled evenly as three and two.
        panel.Width = 420;
        Add(grid);
        var buttons = grid.Children.Cast<Button>().ToList();

        // With holding off, five columns stay and at least one caption must be cut, so the case
        // also proves that 420 is too narrow for five.
        Assert.Equal(holds, buttons.All(button => !button.Caption!.IsShortened));
        Assert.Equal(columns, buttons.Count(button => button.Frame.Top == 0));
        Assert.Equal(buttons.Count - columns, buttons.Count(button => button.Frame.Top > 0));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 3)]
    public void A_balanced_flow_fills_the_lines_it_wraps_onto_evenly(bool balanced, int first)
    {
        var tabs = Enumerable.Range(0, 5).Select(_ => Kit.Button("Patches")).ToArray();
        // Room for four a line: five go four and one, or balanced three and two.
        panel.Width = 4.5f * (tabs[0].Measure(float.PositiveInfinity).Width + 2);
        // With a tab 60 wide, for example, the room is 4.5 × 62 = 279: four tabs and three gaps
        // take 246, while five with four gaps would take 308.
        Add(new Flow(tabs) { Spacing = 2, Balanced = balanced });

        Assert.Equal(first, tabs.Count(tab => tab.Frame.Top == 0));
        Assert.Equal(tabs.Length - first, tabs.Count(tab => tab.Frame.Top > 0));
    }

    [Theory]
    [InlineData(false, "2 + 1")]
    [InlineData(true, "3")]
    public void A_flow_that_leaves_none_alone_wraps_its_tabs_words_before_it_puts_one_on_a_line_of_its_own(bool noneAlone, string lines)
    {
        var tabs = new[] { "Trade", "Select Location", "Shipments Enroute" }.Select(words => Kit.Wrapping(Kit.Button(words))).ToArray();
        // Room for two whole, and for all three with the longer two on two lines each.
        panel.Width = tabs.Sum(tab => tab.Measure(float.PositiveInfinity).Width) - 30;
        Add(new Flow(tabs) { Spacing = 2, Balanced = true, LeavesNoneAlone = noneAlone });

        // Tabs are grouped by their middle and not their top, because on one line a tab with two
        // lines of words is taller than its neighbour.
        Assert.Equal(lines, string.Join(" + ", tabs.GroupBy(tab => MathF.Round(tab.Frame.MidY)).Select(line => line.Count())));
        Assert.DoesNotContain(tabs, tab => tab.Caption!.IsShortened || tab.Caption.SplitsWords || tab.Frame.Right > panel.Frame.Width + 0.5f);
    }

    [Theory]
    [InlineData(70, 1, 12)]
    [InlineData(20, 1, 7)]
    [InlineData(-1, 2, 12)]
    public void A_spreading_flow_keeps_one_line_while_its_least_gap_fits_and_shares_out_the_rest(
        float extra, int lines, float gap)
    {
        var tabs = Enumerable.Range(0, 5).Select(_ => Kit.Button("Patches")).ToArray();
        // Room beyond what five need at the least gap of 2, which spreads up to 12.
        panel.Width = 5 * tabs[0].Measure(float.PositiveInfinity).Width + 4 * 2 + extra;
        // With 70 extra, each of the four gaps would be 2 + 17.5, which is held at 12. With 20 it
        // is 2 + 5 = 7. One short of fitting, the tabs go onto two lines, whose shorter content
        // leaves enough for the full 12 in both.
        var flow = new Flow(tabs) { Spacing = 2, SpreadsTo = 12, Balanced = true };
        Add(flow);

        var rows = tabs.GroupBy(tab => tab.Frame.Top).ToList();
        Assert.Equal(lines, rows.Count);
        Assert.All(rows, row => Assert.Equal(0, row.First().Frame.Left, 0.01f));
        // Zipping a row with itself shifted by one pairs each tab with its right neighbour, giving
        // the gaps between them.
        Assert.All(rows.SelectMany(row => row.Zip(row.Skip(1), (left, right) => right.Frame.Left - left.Frame.Right)),
            between => Assert.Equal(gap, between, 0.01f));
        // Spread short of the widest gap, the line reaches the flow's far edge.
        if (gap < 12)
            Assert.Equal(flow.Frame.Width, tabs[^1].Frame.Right, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_view_of_whole_lines_leaves_out_the_lines_its_edges_would_cut(bool wholeLines)
    {
        var pressed = new List<int>();
        var lines = Enumerable.Range(0, 30)
            .Select(i => new Label(Client.Theme.Body, $"<link={i}>Line {i} WWWW</link>")
                .With(line => line.LinkPressed += _ => pressed.Add(i)));
        var list = Kit.Scroll([.. lines]).High(100);
        list.ShowsWholeLines = wholeLines;
        Add(list);
        // Both edges fall inside a line.
        list.Position = 37;
        player.Step();
        // Finds the line across the top edge. The 2 pixels here and in the next check rule out a
        // line that only touches the edge, where cut and whole would look alike.
        var cut = player.All<Label>(list).First(line => line.ScreenBounds.Bottom > list.ScreenBounds.Top + 2);
        Assert.True(cut.ScreenBounds.Top < list.ScreenBounds.Top - 2);

        var (top, shown) = (list.ScreenBounds.Top, list.ToScreen.MapRect(list.ShownArea));
        using var screen = player.Snapshot();
        // Covers the strip between the list's top and the end of the cut line, one pixel in from
        // each, and 60 pixels across, where the line's text begins.
        var band = Enumerable.Range((int)top + 1, (int)(cut.ScreenBounds.Bottom - top) - 1)
            .SelectMany(y => Enumerable.Range((int)list.ScreenBounds.Left, 60)
                .Select(x => screen.PeekPixels().GetPixelColor(x, y)));
        // Faded, the cut line still leaves the tops of its letters; left out, it leaves the backdrop.
        Assert.Equal(wholeLines, band.All(pixel => pixel.Red < 10));
        Assert.Equal(wholeLines, shown.Top >= cut.ScreenBounds.Bottom - 1.5f && shown.Height > 60);
        // The bar, near the top, is not left out with the line beside it.
        var bar = (int)(list.ScreenBounds.Right - 3 * list.ToScreen.ScaleX);
        Assert.Contains(Enumerable.Range((int)top + 1, 6), y => screen.PeekPixels().GetPixelColor(bar, y).Red > 40);

        // What is left out cannot be pressed either.
        player.Click(new SKPoint(cut.ScreenBounds.Left + 8, top + 2));
        Assert.Equal(wholeLines ? [] : [int.Parse(cut.PlainText.Split(' ')[1])], pressed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_at_its_end_keeps_its_end_in_sight_as_it_gets_shorter(bool atEnd)
    {
        var list = Kit.Scroll([.. Enumerable.Range(0, 30).Select(i => Kit.Text($"Line {i}"))]).High(200);
        Add(list);
        if (atEnd)
            list.ScrollToBottom();
        player.Step();
        // At the end, the position has to grow by what the view loses, or the last lines would
        // drop out of sight. A list still at its start must stay there, which the second case
        // checks.
        list.Height = 120;
        player.Step();

        Assert.Equal(atEnd, list.IsAtBottom);
        Assert.Equal(atEnd, list.Position > 0);
    }

    [Theory]
    [InlineData("Ship", 3)]
    [InlineData("Words that wrap onto more lines than the others", 3)]
    [InlineData("Infrastructures", 2)]
    [InlineData("Infrastructureenenlangeenenlang", 1)]
    public void A_grid_that_keeps_words_whole_uses_fewer_columns_rather_than_cut_one(string words, int columns)
    {
        // A tile as the battle report draws one: a picture beside its caption.
        var captions = Enumerable.Range(0, 6).Select(_ => Kit.Text("Ship")).ToArray();
        var tiles = captions.Select(caption => Kit.Row(new SceneObject().Sized(30), caption).Pad(6, 4)).ToArray();
        Add(new Grid(3, tiles) { KeepsWordsWhole = true, Spacing = 6 });
        // Makes sure that the grid starts with three columns, so that a lower count later is
        // caused by the new text.
        Assert.Equal(3, tiles.Select(tile => tile.Frame.Left).Distinct().Count());

        // As when a translation arrives after the grid was laid out.
        captions[4].Text = words;
        player.Step();

        // Tiles of one column share a left edge, so the number of different edges is the number of
        // columns. Words that can wrap leave it at 3; a single long word cannot, and takes it down
        // to 2 or 1.
        Assert.Equal(columns, tiles.Select(tile => tile.Frame.Left).Distinct().Count());
        Assert.DoesNotContain(player.All<Label>(), label => label.IsShortened);
    }

    [Fact]
    public void A_window_grows_into_its_room_before_it_scrolls()
    {
        var list = Kit.Scroll([.. Enumerable.Range(0, 8).Select(i => Kit.Button($"Row {i}"))]);
        var window = new SceneObject(Kit.Column(list)) { Height = 100, HeightIsLeast = true, AlignY = Align.Start };
        Add(new SceneObject(window).Sized(300, 300));

        // The given height of 100 is only a least one: eight rows push the window past it, and
        // equal heights of content and view show that nothing needs scrolling yet.
        Assert.InRange(window.Frame.Height, 8 * Kit.ControlHeight, 300);
        Assert.Equal(list.Content.Frame.Height, list.ContentBounds.Height, 0.5f);

        list.Content.Add(Enumerable.Range(8, 8).Select(i => Kit.Button($"Row {i}")).ToArray());
        player.Step();
        // Sixteen rows no longer fit, so the window stops at the 300 of the object around it and
        // the list takes up the rest by scrolling.
        Assert.Equal((300f, true), (window.Frame.Height, list.Content.Frame.Height > list.ContentBounds.Height));
    }

    [Fact]
    public void A_step_of_a_long_list_lays_out_the_rows_it_puts_in_however_far_the_player_has_scrolled()
    {
        var near = WorkOfStepsAtTheFootOf(100);
        var far = WorkOfStepsAtTheFootOf(50_000);
        // The work may differ by a factor of two either way but not grow with the list, although
        // the second list already holds 500 times as many rows.
        Assert.InRange(far.Feeding, near.Feeding / 2, near.Feeding * 2);
        Assert.InRange(far.Ending, 0, near.Feeding);
    }

    [Fact]
    public void Rows_of_the_longest_texts_are_put_in_one_in_a_step_and_short_rows_a_page_at_once()
    {
        var list = Kit.Scroll();
        var feed = new RowFeed(list.Content);
        Add(list);
        // The sentence has 27 characters, so 111,111 repeats come to just under three million for
        // each row.
        var post = string.Concat(Enumerable.Repeat("The fleet returns at dawn. ", 3_000_000 / 27));
        feed.Start(Enumerable.Range(0, 10).Select(_ => Kit.Rich(post)));
        player.Step();
        Assert.Equal(1, feed.Count);
        for (var step = 1; step <= 3; step++)
        {
            list.Position = list.Content.Frame.Height;
            // Feeding goes on only with the view at the foot of what is there, hence the scroll
            // before each step; each round may add a single row of this length.
            feed.Step();
            player.Step();
            Assert.Equal(1 + step, feed.Count);
        }

        feed.Start(Enumerable.Range(0, 100).Select(i => Kit.Value($"Row {i}")));
        // Starting again replaces the earlier feed, so the count begins anew. All hundred short
        // rows are in at once, before any step.
        Assert.Equal(100, feed.Count);
    }

    /// <summary>
    /// The layout's work in the step that puts in the rows after the first made, at the foot of the list, and in the step
    /// that ends the feeding.
    /// </summary>
    (long Feeding, long Ending) WorkOfStepsAtTheFootOf(int made)
    {
        var list = Kit.Scroll();
        var feed = new RowFeed(list.Content);
        // Clears out the list of an earlier call, whose rows would otherwise be laid out too and
        // add to the work measured here.
        panel.DestroyChildren();
        Add(list);
        feed.Start(Enumerable.Range(0, 100_000).Select(i => Kit.Row(Kit.Value($"Row {i}").Grow(), Kit.Value($"{i * 7_919L}"))),
            atLeast: made);
        player.Step();
        list.Position = list.Content.Frame.Height;

        // The counter runs on through the whole scene's layout, so the work of one step is the
        // difference between two readings.
        var work = SceneObject.LayoutWork;
        feed.Step();
        player.Step();
        var feeding = SceneObject.LayoutWork - work;
        // Confirms that the measured step did put rows in, and no more than a page of them;
        // otherwise a small amount of work would mean nothing.
        Assert.InRange(feed.Count, made + 1, made + 100);

        work = SceneObject.LayoutWork;
        feed.Stop();
        player.Step();
        return (feeding, SceneObject.LayoutWork - work);
    }

    /// <summary>
    /// Takes one step so that callers can read frames at once. Anything that shapes the first
    /// layout, such as the panel's width, has to be set before the call.
    /// </summary>
    void Add(params SceneObject[] widgets)
    {
        panel.Add(widgets);
        player.Step();
    }
}
