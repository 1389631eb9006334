/*
 * Drives input fields the way a player would, through a window with five captioned controls that a
 * headless-style Driver shows. Each test types, clicks or presses keys through the driver, then
 * reads the fields back by caption or looks at the host's cursor and clipboard. Pressing Enter in
 * the name field and pressing the button both end in the same handler, which appends one line to a
 * shared list. xUnit builds the class anew for each test, so typed text and sent lines do not
 * carry over.
 */
namespace Thandrel.Platform.Tests;

public sealed class InputFieldTests : IDisposable
{
    readonly List<string> sent = [];
    readonly Driver player;

    public InputFieldTests() => player = Driver.Showing(() => Kit.Window("Form", Client.WindowSize.Small,
        Kit.Field("Name", Kit.Input().OnSubmit(Send)),
        Kit.Field("Password", Kit.Password()),
        Kit.Field("Amount", Kit.Amount()),
        Kit.Field("Story", Kit.TextArea()),
        Kit.Primary("Send", Send)));

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_form_is_filled_by_clicks_and_tabs_and_sent_by_its_button_or_Enter()
    {
        player.Type("<b>Oru", into: "Name");
        Assert.Equal((Cursor.Text, true), (player.Host.Cursor, player.Host.TakesText));
        // Enter submits while the other fields are still empty, hence the first entry "<b>Oru||".
        // Focus stays in the field, so the next Tab leads to the password.
        player.PressKey(Key.Enter);
        player.PressKey(Key.Tab);
        player.Type("secret");
        player.PressKey(Key.Tab);
        // The amount field drops the comma and the letter but keeps the sign: "-1,2x3" becomes
        // "-123".
        player.Type("-1,2x3");
        player.Press("Send");

        Assert.Equal(["<b>Oru||", "<b>Oru|secret|-123"], sent);
        Assert.Equal((Cursor.Hand, false), (player.Host.Cursor, player.Host.TakesText));
    }

    [Fact]
    public void Words_are_selected_cut_pasted_and_undone()
    {
        player.Type("one two three", into: "Name");
        player.PressKey(Key.Left, Key.Control);
        // The caret went from the end to before "three"; this extends a selection back over "two
        // ". Cutting it leaves "one three", and pasting at Home gives "two one three".
        player.PressKey(Key.Left, Key.Control, Key.Shift);
        player.PressKey(Key.X, Key.Control);
        player.PressKey(Key.Home);
        player.PressKey(Key.V, Key.Control);
        Assert.Equal("two one three", Field("Name").Text);

        player.PressKey(Key.Z, Key.Control);
        // The first undo takes back the paste and the second the cut, so one redo brings back only
        // the cut.
        player.PressKey(Key.Z, Key.Control);
        Assert.Equal("one two three", Field("Name").Text);
        player.PressKey(Key.Y, Key.Control);
        Assert.Equal("one three", Field("Name").Text);
    }

    [Fact]
    public void The_mouse_selects_by_double_click_and_by_drag()
    {
        player.Type("first second", into: "Name");
        player.Click(At(15), clicks: 2);
        Assert.Equal("first", Field("Name").Selection);

        player.Drag(At(300), At(2));
        Assert.Equal("first second", Field("Name").Selection);

        SKPoint At(float x) => Field("Name").ToScreen.MapPoint(x, 15);
    }

    [Fact]
    public void Graphemes_are_deleted_whole_and_a_composition_is_not_text_until_it_is_committed()
    {
        player.Type("ae\u0301👩‍👩‍👧", into: "Name");
        player.PressKey(Key.Backspace);
        // The text is three graphemes: "a", "e" with its accent, and a joined family emoji. Two
        // backspaces therefore leave "a".
        player.PressKey(Key.Backspace);
        player.Engine.Input.Compose("えら");
        player.PressKey(Key.Enter);
        Assert.Equal(("a", 0), (Field("Name").Text, sent.Count));

        player.Type("選ぶ");
        Assert.Equal("a選ぶ", Field("Name").Text);
    }

    [Fact]
    public void The_mouse_cannot_select_what_is_still_being_composed()
    {
        player.Type("ab", into: "Name");
        player.Engine.Input.Compose("えら");
        player.Click(Field("Name").ToScreen.MapPoint(200, 15), clicks: 2);
        player.Type("選ぶ");

        Assert.Equal("ab選ぶ", Field("Name").Text);
    }

    [Fact]
    public void A_password_cannot_be_copied_and_a_text_area_takes_lines()
    {
        player.Type("secret", into: "Password");
        player.PressKey(Key.A, Key.Control);
        player.PressKey(Key.C, Key.Control);
        player.Type("ab", into: "Story");
        player.PressKey(Key.Enter);
        player.Type("ab");
        // The caret stands after the second "ab", so Up puts it at the end of the first line and
        // "!" lands there.
        player.PressKey(Key.Up);
        player.Type("!");

        Assert.Equal(("", "ab!\nab"), (player.Host.Clipboard, Field("Story").Text));
    }

    [Fact]
    public void A_text_area_keeps_no_more_than_a_label_shows_whether_pasted_or_set_by_code()
    {
        var story = Field("Story");
        story.Text = new string('w', 3_000_000);
        Assert.Equal(Label.LongestText, story.Text.Length);

        story.Text = "";
        player.Host.Clipboard = new string('x', 3_000_000);
        player.Type("ab", into: "Story");
        player.PressKey(Key.V, Key.Control);
        // The two typed letters count towards the limit, so the paste is cut to what remains.
        Assert.Equal("ab" + new string('x', Label.LongestText - 2), story.Text);
    }

    InputField Field(string caption) => player.Find<InputField>(caption);

    void Send() => sent.Add($"{Field("Name").Text}|{Field("Password").Text}|{Field("Amount").Text}");
}
