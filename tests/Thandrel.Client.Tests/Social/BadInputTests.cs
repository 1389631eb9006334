/*
 * Feeds oversized texts and damaged pictures into the screens that show what players wrote, then
 * checks that layout, lists and buttons hold. Screen.Named supplies a way to each screen: Start
 * makes the driver, the server's answer is spoiled, and only then does Reach go to the window, so
 * that it is built from the bad data. Spoil works on the answer's tree and so needs no knowledge
 * of a page's shape. Pictures are made here as bytes and served under a name, cut in half where a
 * torn one is wanted.
 */
namespace Thandrel.Client.Tests;

/// <summary>What other players can write or upload, at its worst.</summary>
public sealed class BadInputTests
{
    const int Length = 100_000;

    /// <summary>
    /// Three different strains: one word without a place to break, tags left open or crossed, and a
    /// line break after each letter.
    /// </summary>
    static readonly string[] Monsters =
    [
        new('W', Length),
        Repeated("<size=999><b><link=x>W<br><color=<noparse></link>\"</noparse>"),
        Repeated("a\n"),
    ];

    /// <summary>
    /// Spoil replaces these keys at whatever depth they occur; a field missing here keeps its usual
    /// text and is not tested.
    /// </summary>
    static readonly HashSet<string> WrittenByPlayers =
    [
        "name", "player_name", "alliance_name", "alias_name", "leader", "members", "subject", "thread_name",
        "message", "thread_message", "bio", "description", "invite_description", "announcements", "relation_list",
    ];

    [Theory]
    [InlineData("mail-inbox", "inbox", "inbox")]
    [InlineData("mail-inbox-message", "view", "inbox")]
    [InlineData("mail-sent-message", "view", "sent")]
    [InlineData("mail-news", "news", "news")]
    [InlineData("alliance-friends", "social", "friends_list")]
    [InlineData("alliance-player-war", "player_profile", "profile")]
    [InlineData("alliance-player-edit", "player_profile", "edit_profile_window")]
    [InlineData("alliance-player-relations", "player_profile", "relations")]
    [InlineData("alliance-announcements", "politics", "alliance")]
    [InlineData("alliance-join", "politics", "alliance")]
    [InlineData("alliance-settings-co-leader", "politics", "leader_settings")]
    [InlineData("alliance-profile", "alliance_profile", "alliance_profile")]
    [InlineData("alliance-profile-members", "alliance_profile", "member_list")]
    [InlineData("alliance-forum", "alliance_forum", "topics")]
    [InlineData("alliance-forum-thread", "alliance_forum", "view_thread")]
    [InlineData("alliance-forum-edit-post", "alliance_forum", "load_edit_post")]
    public void Monstrous_texts_push_nothing_out_of_place(string name, string page, string function)
    {
        var screen = Screen.Named(name);
        foreach (var monster in Monsters)
        {
            // A new driver for each text keeps one text's effects out of the next check.
            using var player = screen.Start(Layout.Desktop);
            player.Server.Amend(page, function, answer => Spoil(answer, monster));
            screen.Reach(player);
            // Only the act of drawing is wanted, so the picture is thrown away at once.
            player.Snapshot().Dispose();

            // An ellipsis is just how an endless name should end, on a button too.
            Assert.DoesNotContain(LayoutCheck.Faults(player), fault => !fault.StartsWith("cut off") && !fault.StartsWith("caption cut"));
            // A text that grows without bound could squeeze a list to nothing without leaving the
            // screen, so a least height is asked for too.
            Assert.All(player.All<ScrollView>(player.Game.windows), list => Assert.True(list.Frame.Height > 40));
        }
    }

    [Theory]
    [InlineData("mail-inbox-message", "view", "inbox")]
    [InlineData("alliance-forum-thread", "alliance_forum", "view_thread")]
    public void A_mail_or_thread_of_3_MB_texts_lays_out_one_bounded_text_in_a_step(string name, string page, string function)
    {
        var screen = Screen.Named(name);
        using var player = screen.Start(Layout.Desktop);
        // 3,000,000 / 32 gives 93,750 repeats of a 34-character line, about 3.19 million
        // characters.
        var text = string.Concat(Enumerable.Repeat("The fleet returns at <b>dawn</b>.\n", 3_000_000 / 32));
        player.Server.Amend(page, function, answer =>
        {
            // A thread holds its texts in post_list and gets four such posts; a mail has a single
            // message.
            if (answer.Has("post_list"))
                answer["post_list"] = JsonNode.NewArray([.. Enumerable.Range(0, 4).Select(i => Post(answer["post_list"][0], i))]);
            else
                answer["message"] = text;
        });
        screen.Reach(player);

        var texts = player.All<Label>(player.Game.windows).Where(label => label.Text == text).ToList();
        // For the thread, one match means that the other three posts are not laid out yet.
        Assert.Single(texts);
        Assert.EndsWith("…", texts[0].PlainText);
        // The one character above LongestText is the ellipsis that marks the cut.
        Assert.InRange(texts[0].PlainText.Length, Label.LongestText / 2, Label.LongestText + 1);

        JsonNode Post(JsonNode post, int id)
        {
            // Printing and parsing gives an independent copy, so the posts do not share one node
            // and each keeps its own id.
            var copy = JsonNode.Parse(post.ToString());
            (copy["id"], copy["message"]) = ($"{id}", text);
            return copy;
        }
    }

    /// <summary>
    /// The pictures of 5000 by 5000 have 25 million pixels and are refused; the tall one has just
    /// 128,000 and loads in spite of its height.
    /// </summary>
    [Theory]
    [InlineData("torn.png", 728, 210, false)]
    [InlineData("torn.gif", 728, 210, false)]
    [InlineData("huge.png", 5000, 5000, false)]
    [InlineData("huge.gif", 5000, 5000, false)]
    [InlineData("tall.png", 8, 16_000, true)]
    public void A_torn_or_huge_banner_leaves_the_profile_as_it_was(string file, int width, int height, bool loads)
    {
        using var player = Driver.InGame();
        // Measured before the banner is served, to be compared with the same label once the
        // profile is opened again.
        var bioPlace = player.ViewPlayer("Corrow").All<Label>().Single(label => label.Text == "Bio").ScreenBounds;
        var picture = Png(width, height);
        // The bytes are PNG under a .gif name too. Half of them keeps the header with its size but
        // not the whole picture.
        var address = player.Server.Serve(file, file.StartsWith("torn") ? picture[..(picture.Length / 2)] : picture);
        player.Server.Amend("player_profile", "profile", answer => answer["banner"] = address);
        player.ViewPlayer("Corrow").Snapshot().Dispose();

        // A refused banner leaves its notice standing, and a loaded one replaces it.
        Assert.Equal(loads, !player.Sees("Loading banner..."));
        Assert.Equal(bioPlace, player.All<Label>().Single(label => label.Text == "Bio").ScreenBounds);
        player.Pressing("Relations").Expect("is a member of the");
    }

    /// <summary>
    /// The division rounds down, so the result is at most Length long; "a\n" is repeated 50,000
    /// times.
    /// </summary>
    static string Repeated(string text) => string.Concat(Enumerable.Repeat(text, Length / text.Length));

    static void Spoil(JsonNode node, string monster)
    {
        // A list stays a list, with two entries, so that the client reads the shape it expects and
        // only the texts are bad.
        foreach (var key in WrittenByPlayers.Where(node.Has))
            node[key] = node[key].IsArray ? JsonNode.NewArray([monster, monster]) : monster;
        foreach (var child in node.Children)
            Spoil(child, monster);
    }

    /// <summary>
    /// One grey byte for each pixel and a single shade keep even the largest picture small once it
    /// is encoded.
    /// </summary>
    static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Gray8, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Gray);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
