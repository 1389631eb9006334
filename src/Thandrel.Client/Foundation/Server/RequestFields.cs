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

    internal IEnumerable<KeyValuePair<string, string>> Values => values;

    internal void AddTo(Form form)
    {
        foreach (var (name, value) in values)
            form.Add(name, value);
    }
}
