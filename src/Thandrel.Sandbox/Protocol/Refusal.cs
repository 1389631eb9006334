namespace Thandrel.Sandbox;

/// <summary>Ends a request with an in-band "no".</summary>
sealed class Refusal(string reason) : Exception(reason)
{
    /// <summary>Windows differ in the key they read an outcome from, so the usual answer says it in all of them.</summary>
    public object Answer { get; init; } = new
    {
        error = true,
        display = reason,
        @return = reason,
        stat = 0,
        success = false,
        status = false,
        intel_check = false,
    };
}
