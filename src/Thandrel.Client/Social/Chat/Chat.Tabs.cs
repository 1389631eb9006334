/*
 * Switches the chat between its tabs and does its work for each frame. Chat lines of all channels
 * sit in one list, and a tab only shows or hides them, while patch notes and forum threads are
 * fetched on each visit and kept as Listing lines until the next change of tab. Automatic
 * scrolling rests on two shared values: ScrollToBottom says that a scroll is wanted, and
 * PausedFramesLeft holds it back.
 */
namespace Thandrel.Client;

// The tabs, and what counts frames: the list's scrolling and the patch-notes alert.
public sealed partial class Chat : IUpdated
{
    /// <summary>
    /// Both are counted in calls of Update, not in time, so their length varies with the frame
    /// rate.
    /// </summary>
    const int PauseChatScrollWaitSetting = 1000, PatchNoteSetting = 100;

    ChatTab CurrentChatTab = ChatTab.Galaxy;
    bool ScrollToBottom, PatchNoteAlert;
    int PausedFramesLeft, PatchNoteAmount;
    ChatArrival? listing;

    public bool PauseChatAutoScrollOnChatHide { get; set; }

    /// <summary>
    /// Lines arrive and are trimmed before FollowNewLines, so it judges the list as it stands in
    /// this frame.
    /// </summary>
    public void Update()
    {
        BlinkPatchesTab();
        GoOnArriving();
        Lines.Trim();
        FollowNewLines();
        PostOnStrayReturn();
    }

    void ChangeChatTab(ChatTab tab)
    {
        MarkTab(tab);
        PauseChatScroll();
        DropListing();
        foreach (var line in Lines.All)
            line.Shown = tab.Shows(line.Channel);
        ScrollDown();
        if (tab == ChatTab.Patches)
            LoadPatches();
        else if (tab == ChatTab.Forum)
            LoadForum();
    }

    void MarkTab(ChatTab tab)
    {
        // The old tab must be unmarked before the next line replaces CurrentChatTab.
        TabButtons[CurrentChatTab].Selected = false;
        TabButtons[CurrentChatTab = tab].Selected = true;
        ChatInput.Placeholder.Colored(tab.PromptColor).Text = tab.Prompt;
    }

    void LoadPatches()
    {
        (PatchNoteAlert, TabButtons[ChatTab.Patches].Look) = (false, Theme.Tab);
        WebRequest.Request("misc", "patch_notes", patch_notes_response);
    }

    void LoadForum() => WebRequest.Request("forum", "forum_list", forum_list_response);

    void patch_notes_response(JsonNode answer) => ShowListing(ChatTab.Patches,
        answer["patch_notes"].Children, note => ChatFormat.PatchNote(note, answer["last_patch_note"].Long));

    void forum_list_response(JsonNode answer) =>
        ShowListing(ChatTab.Forum, answer["forum_list"].Children, ChatFormat.ForumThread);

    void ShowListing(ChatTab tab, IReadOnlyList<JsonNode> entries, Func<JsonNode, string> format)
    {
        // The player may have changed tabs while the request ran; the answer is then dropped, as a
        // later visit asks again.
        if (tab != CurrentChatTab)
            return;
        // Clears an earlier listing of the same tab, so that two answers do not show their rows
        // twice.
        DropListing();
        Arrive(listing = new ChatArrival(entries, _ => ChatChannel.Listing, (entry, kept) => kept ? AddListed(format(entry)) : 0)
        {
            Done = ScrollDown,
        });
    }

    int AddListed(string row)
    {
        Lines.Append(new ChatLine(row, ChatChannel.Listing));
        return row.Length;
    }

    void DropListing()
    {
        // Cancelled before its lines are removed, so a listing still arriving does not add rows
        // afterwards.
        listing?.Cancel();
        Lines.Remove(line => line.Channel == ChatChannel.Listing);
    }

    void BlinkPatchesTab()
    {
        // The count moves only while an alert is on and the chat is loaded. It lets 100 calls
        // pass, and the next one swaps the tab's look and starts again from 0.
        if (!PatchNoteAlert || !ChatLoaded || PatchNoteAmount++ < PatchNoteSetting)
            return;
        var button = TabButtons[ChatTab.Patches];
        (PatchNoteAmount, button.Look) = (0, button.Look == Theme.Tab ? Theme.AlertTab : Theme.Tab);
    }

    void PauseChatScroll() => PausedFramesLeft = PauseChatScrollWaitSetting;

    void ChatOnScrollDrag() => PauseChatScroll();

    void ResumeChatScroll() => (PausedFramesLeft, ScrollToBottom) = (0, true);

    /// <summary>
    /// A wanted scroll waits for the pause to run out: after a drag sets 1000, a thousand calls
    /// count down and the next one scrolls. The pause runs down even while
    /// PauseChatAutoScrollOnChatHide holds the scroll back.
    /// </summary>
    void FollowNewLines()
    {
        if (ScrollToBottom && PausedFramesLeft == 0 && !PauseChatAutoScrollOnChatHide)
            ScrollDown();
        PausedFramesLeft = Math.Max(0, PausedFramesLeft - 1);
        // The button is offered only when a scroll is being held back by the pause and the list is
        // not already at its foot.
        NewestButton.Shown = PausedFramesLeft > 0 && ScrollToBottom && !Lines.IsAtBottom;
    }

    void ScrollDown()
    {
        ScrollToBottom = false;
        MyFunctions.ScrollToBottom(Lines);
    }
}
