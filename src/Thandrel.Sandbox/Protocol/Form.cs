using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Thandrel.Sandbox;

sealed record UploadedFile(string Field, string Name, byte[] Content);

/// <summary>The fields of a request. Whatever is missing or malformed reads as "", 0 or false.</summary>
sealed class Form
{
    readonly Dictionary<string, string> fields = [];

    public List<UploadedFile> Files { get; } = [];

    /// <summary>The query string, where "page" is the server's page and not a list's.</summary>
    public Dictionary<string, string> Query { get; } = [];

    public static async Task<Form> ReadAsync(HttpRequest request)
    {
        var form = new Form();
        foreach (var (name, value) in request.Query) form.Query[name] = value.ToString();
        try
        {
            if (request.HasFormContentType) await form.TakeAsync(await request.ReadFormAsync());
        }
        catch (Exception broken) when (broken is InvalidDataException or IOException or NotSupportedException)
        {
            // A torn or oversized body counts as an empty form, which each page refuses in its own way.
        }
        return form;
    }

    /// <summary>Every field, as the request sent it.</summary>
    public IReadOnlyDictionary<string, string> Fields => fields;

    /// <summary>A form made again from what a request sent.</summary>
    public static Form Of(
        IReadOnlyDictionary<string, string> query, IReadOnlyDictionary<string, string> fields, IEnumerable<UploadedFile> files)
    {
        var form = new Form();
        foreach (var (name, value) in query) form.Query[name] = value;
        foreach (var (name, value) in fields) form.fields[name] = value;
        form.Files.AddRange(files);
        return form;
    }

    public bool Has(string name) => fields.ContainsKey(name);

    public string Text(string name) => fields.GetValueOrDefault(name, "");

    /// <summary>The text, trimmed and cut to a length that is fit to keep.</summary>
    public string Text(string name, int maxLength)
    {
        var text = Text(name).Trim();
        if (text.Length <= maxLength) return text;
        return text[..(char.IsHighSurrogate(text[maxLength - 1]) ? maxLength - 1 : maxLength)];
    }

    public long Long(string name) =>
        decimal.TryParse(Text(name), NumberStyles.Number, CultureInfo.InvariantCulture, out var number)
            ? (long)Math.Clamp(number, long.MinValue, long.MaxValue)
            : 0;

    public int Int(string name) => (int)Math.Clamp(Long(name), int.MinValue, int.MaxValue);

    /// <summary>A quantity, held between 0 and the most that is available.</summary>
    public long Amount(string name, long most) => Math.Clamp(Long(name), 0, Math.Max(most, 0));

    public bool Flag(string name) => Text(name).ToLowerInvariant() is "true" or "1" or "on" or "active";

    /// <summary>A field that holds JSON text; null when it does not.</summary>
    public JsonNode? Json(string name)
    {
        try
        {
            return JsonNode.Parse(Text(name), documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The entries of a field that holds a JSON array, as texts.</summary>
    public List<string> List(string name) => Json(name) is JsonArray array ? [.. array.Select(entry => $"{entry}")] : [];

    async Task TakeAsync(IFormCollection posted)
    {
        foreach (var (name, values) in posted) fields[name] = values[^1] ?? "";
        foreach (var file in posted.Files)
        {
            var content = new byte[file.Length];
            await using var stream = file.OpenReadStream();
            await stream.ReadExactlyAsync(content);
            Files.Add(new(file.Name, file.FileName, content));
        }
    }
}
