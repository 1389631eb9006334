/*
 * Draws three banners in code and serves them by path. Each Lazy entry draws its image at the
 * first request and keeps the reply. A Scene gives the brightness at a point, Light calls it for a
 * pixel and clamps the result, and Glow turns brightness into colour. Still encodes those colours
 * as a PNG, while Animated puts them in a palette and has Frame store indexes into it for
 * GifWriter.
 */
using System.Drawing;
using System.Numerics;

namespace Thandrel.Sandbox;

/// <summary>The rivals' banners: a beacon that sends out rings and a rolling sea, both animated, and a still eclipse.</summary>
sealed class SampleBanners : Page
{
    public const string AmberPath = "/banners/amber.gif";
    public const string TidePath = "/banners/tide.gif";
    public const string DuskPath = "/banners/dusk.png";

    const int Width = 728;
    const int Height = 210;
    const int Frames = 12;

    /// <summary>Few enough to compress well, and enough for a smooth glow.</summary>
    const int Shades = 64;

    static readonly Vector3 Night = new(0.02f, 0.035f, 0.09f);

    static readonly Dictionary<string, Lazy<Reply>> Files = new()
    {
        [AmberPath] = new(() => Animated(new(0.95f, 0.58f, 0.16f), Beacon)),
        [TidePath] = new(() => Animated(new(0.12f, 0.6f, 0.85f), Sea)),
        [DuskPath] = new(() => Still(new(0.85f, 0.22f, 0.25f), Eclipse)),
    };

    /// <summary>The brightness, from 0 to 1, at a point measured in heights from the centre, at an angle of the loop.</summary>
    delegate float Scene(Vector2 point, float phase);

    [SitePath("/banners/*")]
    Reply Serve() => Files.GetValueOrDefault(RequestPath)?.Value ?? Reply.NotFound;

    static float Beacon(Vector2 point, float phase)
    {
        var distance = point.Length();
        var ring = MathF.Pow(0.5f + 0.5f * MathF.Sin(distance * 22 - phase), 8);
        return 1.5f * MathF.Exp(-distance * distance * 70) + (0.25f + 0.55f * ring) * MathF.Exp(-distance * 1.3f);
    }

    static float Sea(Vector2 point, float phase)
    {
        var moon = Vector2.Distance(point, new(0.9f, -0.2f));
        var light = Math.Max(Math.Clamp((0.15f - moon) * Height, 0, 1), 0.5f * MathF.Exp(-moon * 2.2f));
        // Waves are painted from the farthest to the nearest, each over the last. Depth is
        // positive below a wave's surface, and times Height it is in pixels, so the clamp blends
        // the edge over one pixel.
        for (var wave = 0; wave < 4; wave++)
        {
            var depth = point.Y - 0.11f * wave - 0.035f * MathF.Sin(point.X * (7 - wave) + phase + 2 * wave);
            light = float.Lerp(light, 0.1f + 0.5f * MathF.Exp(-Math.Abs(depth) * 22), Math.Clamp(depth * Height, 0, 1));
        }
        return light;
    }

    static float Eclipse(Vector2 point, float phase)
    {
        var altitude = point.Length() - 0.3f;
        var corona = 0.7f * MathF.Exp(-altitude * 16) + 0.35f * MathF.Exp(-altitude * 1.6f);
        var meridian = 0.6f * MathF.Exp(-Math.Abs(point.Y) * 90 - altitude);
        return Math.Clamp(altitude * Height, 0, 1) * (corona + meridian);
    }

    static Reply Still(Vector3 tint, Scene scene) =>
        new("image/png", PngFile.Encode(Width, Height, (x, y) => Glow(tint, Light(scene, x, y, phase: 0))));

    static Reply Animated(Vector3 tint, Scene scene)
    {
        // GifWriter needs 256 entries but Frame uses only 0 to 63, so Min holds the rest at full
        // brightness.
        var palette = Enumerable.Range(0, 256).Select(shade => Glow(tint, Math.Min(1, shade / (Shades - 1f))) * 255)
            .Select(color => Color.FromArgb((int)color.X, (int)color.Y, (int)color.Z));
        // The last frame stands at 11/12 of a turn, so the loop runs on into frame 0 without a
        // repeat.
        var frames = Enumerable.Range(0, Frames).Select(frame => Frame(scene, MathF.Tau * frame / Frames));
        return new("image/gif", GifWriter.Write(Width, Height, palette, frames, TimeSpan.FromMilliseconds(100)));
    }

    static byte[] Frame(Scene scene, float phase)
    {
        var pixels = new byte[Width * Height];
        for (var at = 0; at < pixels.Length; at++)
        {
            pixels[at] = (byte)(Light(scene, at % Width, at / Width, phase) * (Shades - 1));
        }
        return pixels;
    }

    /// <summary>
    /// A point's Y runs from -0.5 to almost 0.5. The clamp matters: Beacon exceeds 1 at its centre,
    /// which would take Frame's index past 63.
    /// </summary>
    static float Light(Scene scene, int x, int y, float phase) =>
        Math.Clamp(scene(new Vector2(x - Width / 2, y - Height / 2) / Height, phase), 0, 1);

    /// <summary>
    /// Full light goes only 0.8 of the way from the tint to white: (1 - 0.6) * 2.
    /// </summary>
    static Vector3 Glow(Vector3 tint, float light) =>
        light < 0.6f ? Vector3.Lerp(Night, tint, light / 0.6f) : Vector3.Lerp(tint, Vector3.One, (light - 0.6f) * 2);
}
