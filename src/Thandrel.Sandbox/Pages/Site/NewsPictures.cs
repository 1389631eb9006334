/*
 * Draws the news pictures in code and serves them as PNG files from memory. Files maps each path
 * to a lazy picture, so Serve draws one at its first request and reuses the bytes afterwards. Draw
 * blends two colours for each pixel, Sky for the space around the planet and Surface for its disc.
 */
using System.Numerics;

namespace Thandrel.Sandbox;

/// <summary>The pictures of the system news: a banded planet before the stars, in another colour for each article.</summary>
sealed class NewsPictures : Page
{
    static readonly Vector3[] Tints = [new(0.35f, 0.75f, 1f), new(1f, 0.72f, 0.35f), new(0.5f, 0.95f, 0.65f)];

    static readonly Vector3 Sun = Vector3.Normalize(new(-0.7f, -0.5f, 0.5f));

    static readonly Dictionary<string, Lazy<byte[]>> Files = (
        from article in Enumerable.Range(0, Tints.Length)
        from thumbnail in new[] { false, true }
        select (PathOf(article, thumbnail), new Lazy<byte[]>(() => Draw(article, height: thumbnail ? 90 : 360)))).ToDictionary();

    /// <summary>
    /// Articles count from 0 but paths from 1: article 0 has /news/1.png and /news/1-small.png.
    /// </summary>
    public static string PathOf(int article, bool thumbnail) => $"/news/{article + 1}{(thumbnail ? "-small" : "")}.png";

    [SitePath("/news/*")]
    Reply Serve() => Files.TryGetValue(RequestPath, out var file) ? new("image/png", file.Value) : Reply.NotFound;

    static byte[] Draw(int article, int height)
    {
        var stars = new Dice { State = (ulong)article };
        // Position and radius scale with the height, so the thumbnail has the same layout as the
        // full picture. Article 0 at height 360 has its centre at (432, 223.2) and a radius of
        // 180.
        var centre = new Vector2(1.2f - 0.3f * article, 0.62f) * height;
        var radius = height * (0.5f - 0.07f * article);
        return PngFile.Encode(height * 16 / 9, height, (x, y) =>
        {
            var offset = (new Vector2(x, y) - centre) / radius;
            // Softens the rim over one pixel: half a pixel inside the edge, the cover is 0.5.
            var cover = Math.Clamp((1 - offset.Length()) * radius, 0, 1);
            return Vector3.Lerp(Sky(offset, Tints[article], stars), Surface(offset, Tints[article]), cover);
        });
    }

    static Vector3 Sky(Vector2 offset, Vector3 tint, Dice stars)
    {
        var altitude = Math.Max(0, offset.Length() - 1);
        var glow = 0.4f * MathF.Exp(-altitude * 18) + 0.14f * MathF.Exp(-altitude * 1.5f);
        var star = stars.Chance(0.003) ? (float)stars.Fraction() : 0;
        return new Vector3(0.02f, 0.035f, 0.09f) + tint * glow + new Vector3(star);
    }

    static Vector3 Surface(Vector2 offset, Vector3 tint)
    {
        // Surface is also computed for sky pixels, where the root of a negative number would give
        // NaN and spoil the blend even at cover 0.
        var normal = new Vector3(offset, MathF.Sqrt(Math.Max(0, 1 - offset.LengthSquared())));
        var latitude = normal.Y + 0.3f * normal.X - 0.25f * normal.Z + 0.025f * MathF.Sin(normal.X * 8);
        var bands = 0.8f + 0.12f * MathF.Sin(latitude * 15) + 0.07f * MathF.Sin(latitude * 41);
        var haze = 0.35f * MathF.Pow(1 - normal.Z, 3);
        // The floor of 0.04 keeps the bands faintly visible on the night side, and the haze grows
        // from 0 at the centre to 0.35 at the rim.
        return tint * (bands * Math.Max(0.04f, Vector3.Dot(normal, Sun)) + haze);
    }
}
