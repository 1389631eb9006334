namespace Thandrel.Sandbox;

sealed partial class Account
{
    /// <summary>The time of the newest patch note read, in seconds since 1970.</summary>
    public long LastPatchNote { get; set; }
}

[Page("misc")]
sealed class PatchNotesPage : Page
{
    /// <summary>Oldest first, each with the day of the galaxy on which it came out.</summary>
    static readonly (int Day, string Text)[] Notes =
    [
        (2, "Fleets now show their arrival time on the map."),
        (9, "Saved locations can be sorted into categories of your own."),
        (16, "Alliance leaders can pin forum topics."),
        (23, "Fixed rerouted trade fleets showing the wrong arrival time."),
        (30, "Battle reports can be shared in chat."),
        (38, "Banners may now be animated."),
        (43, "The ranks window can be filtered by race and personality."),
    ];

    [Function("patch_notes")]
    object PatchNotes()
    {
        var notes = Notes.Select(note => (note.Text, Time: World.Started.AddDays(note.Day))).ToList();
        // A first-time reader gets the two newest marked as new, not the whole history.
        var lastRead = Math.Max(Account.LastPatchNote, notes[^3].Time.ToUnixTimeSeconds());
        Account.LastPatchNote = notes[^1].Time.ToUnixTimeSeconds();
        return new
        {
            patch_notes = notes.Select(note => new
            {
                patch_note = note.Text,
                format_time = Local.Date(note.Time),
                note_time = note.Time.ToUnixTimeSeconds(),
            }),
            last_patch_note = lastRead,
        };
    }
}
