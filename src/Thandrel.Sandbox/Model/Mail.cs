/*
 * Holds one letter between two empires, referred to by id; only its read flag can change once it
 * is created.
 */
namespace Thandrel.Sandbox;

sealed partial class Mail
{
    public int Id { get; init; }

    public int SenderId { get; init; }

    public int RecipientId { get; init; }

    public DateTimeOffset Time { get; init; }

    public string Subject { get; init; } = "";

    public string Body { get; init; } = "";

    /// <summary>False lights the recipient's mail icon.</summary>
    public bool Read { get; set; }
}
