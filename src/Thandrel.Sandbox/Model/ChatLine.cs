/*
 * Records one chat message, fixed once created, with its sender referred to by id.
 */
namespace Thandrel.Sandbox;

sealed partial class ChatLine
{
    public int Id { get; init; }

    public int SenderId { get; init; }

    public DateTimeOffset Time { get; init; }

    public string Channel { get; init; } = "";

    public string Message { get; init; } = "";
}
