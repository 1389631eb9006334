using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Thandrel.Client.Art;

/// <summary>The premultiplied colour at a point of a picture that runs from -1 to 1.</summary>
delegate Vector4 Shader(float x, float y);

/// <summary>Art that is computed pixel by pixel, and the curves it is made of.</summary>
static class Shading
{
    // Below this many pixels a band is not worth a thread.
    const int PixelsPerBand = 4096;

    public static Vector3 Rgb(uint colour) => new Vector3(colour >> 16 & 255, colour >> 8 & 255, colour & 255) / 255;

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other.</summary>
    public static float Ease(float from, float to, float value)
    {
        var t = (value - from) / (to - from);
        return t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);
    }

    /// <summary>1 at zero, falling away to both sides.</summary>
    public static float Bell(float value, float width) => MathF.Exp(-value * value / (width * width));

    public static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => from + (to - from) * share;

    /// <summary>Light that adds to what is behind it.</summary>
    public static Vector4 Shine(Vector3 light) => new(light, MathF.Max(light.X, MathF.Max(light.Y, light.Z)));

    /// <summary>Paints what is visible of the square from -1 to 1.</summary>
    /// <param name="mostPixels">The most pixels across the square; beyond that they are stretched.</param>
    /// <param name="shaderFor">Makes the shader, given the width of a pixel.</param>
    public static void Paint(SKCanvas canvas, int mostPixels, Func<float, Shader> shaderFor)
    {
        var across = Math.Clamp((int)MathF.Round(2 * canvas.TotalMatrix.ScaleX), 1, mostPixels);
        var pixel = 2f / across;
        var toPixels = SKMatrix.CreateScaleTranslation(1 / pixel, 1 / pixel, 1 / pixel, 1 / pixel);
        var visible = SKRectI.Ceiling(toPixels.MapRect(canvas.LocalClipBounds), outwards: true);
        visible.Intersect(SKRectI.Create(across, across));
        if (visible.Width == 0 || visible.Height == 0)
            return;

        var area = toPixels.Invert().MapRect(visible);
        using var image = Compute(shaderFor(pixel), visible.Size, area.Location, pixel);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    static SKImage Compute(Shader shader, SKSizeI size, SKPoint corner, float pixel)
    {
        var (width, height, left, top) = (size.Width, size.Height, corner.X + pixel / 2, corner.Y + pixel / 2);
        // Pooled: arrays this large would each start a full collection, in whichever frame that falls.
        var pixels = ArrayPool<uint>.Shared.Rent(width * height);
        // Shaders are pure, so bands of rows are computed side by side on every core: a full-screen sky
        // would otherwise hold up the frame that first shows it for tens of milliseconds.
        var bands = Math.Min(Environment.ProcessorCount, Math.Max(1, width * height / PixelsPerBand));
        Parallel.For(0, bands, band =>
        {
            for (var row = band * height / bands; row < (band + 1) * height / bands; row++)
            {
                var y = top + row * pixel;
                for (int column = 0, i = row * width; column < width; column++, i++)
                {
                    var colour = Vector4.ClampNative(shader(left + column * pixel, y), Vector4.Zero, Vector4.One) * 255;
                    pixels[i] = (uint)((int)colour.W << 24 | (int)colour.X << 16 | (int)colour.Y << 8 | (int)colour.Z);
                }
            }
        });
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan(0, width * height)));
        ArrayPool<uint>.Shared.Return(pixels);
        return image;
    }
}
