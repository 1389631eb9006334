namespace Thandrel.Sandbox;

/// <summary>A kind of file that players may upload: its form field, its bounds and its formats.</summary>
sealed record UploadKind(string Field, int LeastBytes, int MostBytes, string Requirements, params UploadFormat[] Formats)
{
    const int Megabyte = 1024 * 1024;

    public static UploadKind Banner { get; } = new(
        "picture", 1024, 2 * Megabyte, "A GIF, JPEG or PNG picture of 728x210, from 1 KB to 2 MB.",
        new(".gif", "image/gif", content => content.StartsWith("GIF8"u8)),
        new(".jpg", "image/jpeg", content => content is [0xFF, 0xD8, 0xFF, ..]),
        new(".png", "image/png", content => content is [0x89, (byte)'P', (byte)'N', (byte)'G', ..]));

    public static UploadKind Audio { get; } = new(
        "audio", 0, 5 * Megabyte, "An MP3 file of up to 5 MB.",
        new UploadFormat(".mp3", "audio/mpeg", content => content.StartsWith("ID3"u8) || content is [0xFF, >= 0xE0, ..]));

    /// <summary>The format of an acceptable file. The client calls every picture "image.png", so the content decides.</summary>
    public UploadFormat? Accept(byte[] content) => content.Length >= LeastBytes && content.Length <= MostBytes
        ? Formats.FirstOrDefault(format => format.Matches(content))
        : null;
}

sealed record UploadFormat(string Extension, string ContentType, Func<byte[], bool> Matches);
