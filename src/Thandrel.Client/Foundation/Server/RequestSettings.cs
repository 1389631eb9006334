namespace Thandrel.Client;

/// <param name="Sessions">Off sends "ignore_sessions" in place of the sign-in identifier.</param>
/// <param name="Log">On lets developer mode log the answer.</param>
public sealed record RequestSettings(bool Sessions = true, bool Log = true)
{
    /// <summary>For the polls, which identify the player by fields of their own.</summary>
    public static readonly RequestSettings Poll = new(Sessions: false, Log: false);
}
