namespace Thandrel.Client;

/// <summary>A request's form fields, in the order they are sent. Numbers go in decimal, flags as "true" and "false".</summary>
public sealed class RequestFields
{
    readonly OrderedDictionary<string, string> values = [];

    public object? this[string name]
    {
        set => values[name] = value is bool flag ? (flag ? "true" : "false") : value?.ToString() ?? "";
    }

    /// <summary>The fields of a request about the selected location.</summary>
    public static RequestFields ForLocation() => new() { ["address"] = GameSettings.Location };

    public RequestFields And(string name, object? value)
    {
        this[name] = value;
        return this;
    }

    internal void AddTo(Form form)
    {
        foreach (var (name, value) in values)
            form.Add(name, value);
    }
}

/// <param name="Sessions">Off sends "ignore_sessions" in place of the sign-in identifier.</param>
/// <param name="Log">On lets developer mode log the answer.</param>
public sealed record RequestSettings(bool Sessions = true, bool Log = true)
{
    public static readonly RequestSettings Default = new();

    /// <summary>For the polls, which identify the player by fields of their own.</summary>
    public static readonly RequestSettings Poll = new(Sessions: false, Log: false);
}
