/*
 * Collects the fields of a post and encodes them as HTTP content. Add and AddFile append to one
 * list and return the form for chaining; Encode then picks the format from what the list holds.
 */
using System.Net.Http.Headers;

namespace Thandrel.Platform.Net;

/// <summary>The fields of a post, in the order they are sent.</summary>
public sealed class Form
{
    const int LongestUrlEncodedValue = 256;

    /// <summary>
    /// For a file, Text holds the file name; a null File marks a plain field.
    /// </summary>
    readonly List<(string Name, string Text, byte[]? File, string ContentType)> parts = [];

    public Form Add(string name, string? value)
    {
        parts.Add((name, value ?? "", null, ""));
        return this;
    }

    public Form AddFile(string name, byte[] content, string fileName, string contentType)
    {
        parts.Add((name, fileName, content, contentType));
        return this;
    }

    internal HttpContent Encode()
    {
        // One file or one value over 256 characters turns the whole form into multipart; a value
        // of exactly 256 still goes URL-encoded, as does a form without fields.
        if (parts.TrueForAll(part => part.File == null && part.Text.Length <= LongestUrlEncodedValue))
            return new FormUrlEncodedContent(parts.Select(part => KeyValuePair.Create(part.Name, part.Text)));

        var multipart = new MultipartFormDataContent();
        foreach (var (name, text, file, contentType) in parts)
        {
            if (file == null)
                multipart.Add(new StringContent(text), $"\"{name}\"");
            else
                multipart.Add(FileContent(name, file, text, contentType));
        }
        return multipart;
    }

    // Left to itself the framework adds a second file name, with the quotes inside it, which some servers prefer.
    static ByteArrayContent FileContent(string name, byte[] file, string fileName, string contentType) => new(file)
    {
        Headers =
        {
            ContentDisposition = new("form-data") { Name = $"\"{name}\"", FileName = $"\"{fileName.Replace("\"", "")}\"" },
            ContentType = new MediaTypeHeaderValue(contentType),
        },
    };
}
