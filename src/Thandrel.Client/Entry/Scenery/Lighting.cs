using System.Numerics;

namespace Thandrel.Client;

/// <summary>Light and solid shapes for the scenes that have depth.</summary>
static class Lighting
{
    /// <summary>The bearing that the sun shines from.</summary>
    const float Sun = -35;

    extension(Painter painter)
    {
        /// <summary>A soft light that fills the ellipse in <paramref name="area"/>.</summary>
        public void Halo(SKRect area, SKColor color)
        {
            var shape = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
            SKColor[] colors = [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)];
            using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp, shape);
            var paint = painter.Fill(SKColors.White);
            paint.Shader = shader;
            painter.Canvas.DrawOval(area, paint);
            paint.Shader = null;
        }

        /// <summary>A cone of light that widens from its source up to the middle of what it lights.</summary>
        public void Beam(SKPoint source, SKRect lit, SKColor color) => painter.Triangles(
            [source, new SKPoint(lit.Left, lit.MidY), new SKPoint(lit.Right, lit.MidY)],
            [color, color.WithAlpha(0), color.WithAlpha(0)]);

        /// <summary>The sunlit wall between two level circles, each given as radius and height.</summary>
        public void Wall(Perspective camera, Vector2 upper, Vector2 lower, float bearing, int facets, SKColor color)
        {
            var step = 360f / facets;
            var starts = Enumerable.Range(0, facets).Select(facet => bearing + facet * step);
            foreach (var start in starts.OrderByDescending(start => camera.DepthOf(Perspective.Around(start + step / 2))))
            {
                var facingSun = MathF.Cos(float.DegreesToRadians(start + step / 2 - Sun));
                var lit = Colors.Mix(Theme.Well, color, 0.58f + 0.42f * facingSun);
                var shaded = Colors.Mix(lit, Theme.Space, 0.55f);
                painter.Triangles(
                    [Corner(start, upper), Corner(start + step, upper), Corner(start, lower), Corner(start + step, lower)],
                    [lit, lit, shaded, shaded]);
            }

            SKPoint Corner(float at, Vector2 circle) => camera.Project(Perspective.Around(at, circle.X, circle.Y));
        }

        void Triangles(SKPoint[] strip, SKColor[] colors) =>
            painter.Canvas.DrawVertices(SKVertexMode.TriangleStrip, strip, colors, painter.Fill(SKColors.White));
    }
}
