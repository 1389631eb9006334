/*
 * Computes the colour of a planet and its halo one point at a time. The constructor rolls all that
 * varies between planets of a kind from the seed, and after that nothing changes, so ColourAt
 * depends only on its coordinates. ColourAt blends the halo with the disc; Sphere finds the point
 * on the ball, takes its colour from Gas or Surface, then adds light, rifts and haze in that
 * order.
 */
using System.Numerics;
using static Thandrel.Client.Art.Shading;

namespace Thandrel.Client.Art;

/// <summary>Shades one planet, lit from the upper left, for pixels of one size.</summary>
sealed class Globe
{
    const float Radius = World.Radius / Sketch.Half;
    const float SunX = -0.52f, SunY = -0.46f, SunZ = 0.72f;

    static readonly Vector3 Snow = new(0.93f, 0.96f, 1), Starlight = new(0.07f, 0.09f, 0.15f), Ember = new(0, 0.25f, 0.1f);

    readonly World world;
    readonly Vector3 deep, shallow, low, high, air;
    readonly Noise ground, sky;
    readonly float pixel, grain, east, south, tiltSin, tiltCos, stormX, stormY;

    /// <summary>
    /// The order of the Roll calls is part of a planet's look: inserting or moving one gives every
    /// later value a different number from the same seed.
    /// </summary>
    public Globe(World world, int seed, float pixel)
    {
        var dice = new Random(seed);
        float Roll(float from, float to) => float.Lerp(from, to, dice.NextSingle());

        (this.world, this.pixel) = (world, pixel / Radius);
        (deep, shallow, low, high, air) = (Rgb(world.Deep), Rgb(world.Shallow), Rgb(world.Low), Rgb(world.High), Rgb(world.Air));
        (grain, east, south) = (world.Grain * Roll(1, 1.5f), Roll(0, Noise.Period), Roll(0, Noise.Period));
        (tiltSin, tiltCos) = MathF.SinCos(Roll(-0.6f, 0.6f));
        (stormX, stormY) = (Roll(-0.5f, 0.4f), Roll(-0.5f, 0.5f));
        // Thin bright rifts break up into specks unless the ground is smoother.
        (ground, sky) = (Noise.DownTo(pixel * grain * (world.Rifts ? 4 : 1)), Noise.DownTo(pixel * 4));
    }

    public Vector4 ColourAt(float x, float y)
    {
        (x, y) = (x / Radius, y / Radius);
        var distance = Length(x, y);
        // Distances are now in planet radii, so this is 1 at the limb, falls to 0 where the shaded
        // circle ends, and exceeds 1 over the planet, hence the Min below.
        var haze = (1 / Radius - distance) / (1 / Radius - 1);
        if (haze <= 0)
            return default;

        var sunward = Ease(-0.9f, 0.63f, x * SunX + y * SunY);
        // Blends the edge over 1.4 pixels centred on the limb, which smooths it without
        // supersampling.
        var solid = Ease(0.7f, -0.7f, (distance - 1) / pixel);
        var halo = solid < 1 ? Shine(air * (MathF.Min(1, haze * haze * haze) * (0.1f + 0.6f * sunward))) : default;
        return solid > 0 ? halo * (1 - solid) + new Vector4(Sphere(x, y, sunward), 1) * solid : halo;
    }

    Vector3 Sphere(float x, float y, float sunward)
    {
        // Points in the outer half of the blended edge lie just beyond the sphere; the Max gives
        // them a depth of 0 where the root would be NaN.
        var z = MathF.Sqrt(MathF.Max(0, 1 - x * x - y * y));
        float across = x * tiltCos - y * tiltSin, latitude = x * tiltSin + y * tiltCos;
        // A stereographic chart, so that the ground crowds together towards the limb as on a real sphere.
        float u = across / (1 + z) * 1.5f, v = latitude / (1 + z) * 1.5f;
        var height = ground.At(u * grain + east, v * grain + south);

        var colour = world.Bands > 0 ? Gas(across, latitude + 0.05f * z, height) : Surface(u, v, latitude, height);
        colour *= Starlight + new Vector3(1.04f * Ease(-0.3f, 1, x * SunX + y * SunY + z * SunZ));
        // Rifts are added after the sunlight is multiplied in, so they glow at full strength on
        // the night side.
        if (world.Rifts)
            colour += Rift(height - world.Sea);
        return Mix(colour, air * (0.2f + sunward), 0.7f * (1 - z) * (1 - z));
    }

    Vector3 Gas(float across, float latitude, float eddy)
    {
        float fromStorm = Length(across - stormX, (latitude - stormY) * 1.8f), storm = Ease(0.4f, 0, fromStorm);
        // Near the storm the latitude is stretched away from the storm's centre, which bends the
        // belts around it; the eddy term ripples them everywhere else.
        var belt = (latitude + 0.16f * eddy + 1.3f * (latitude - stormY) * storm) * world.Bands;
        var streak = Ease(0.3f, 0.7f, sky.At(south + across * 0.2f, belt * 1.7f));
        var pale = Ease(0.4f, 0.58f, sky.At(east, belt * 0.6f + south));
        var colour = Mix(Mix(deep, shallow, streak), Mix(low, high, streak), pale);
        return Mix(colour, deep, 0.7f * Ease(0.15f, 0.04f, fromStorm));
    }

    Vector3 Surface(float u, float v, float latitude, float height)
    {
        var altitude = height - world.Sea;
        var land = Ease(-1, 1, altitude / (0.004f + 0.5f * pixel));
        var colour = Mix(deep, shallow, Ease(-0.13f, 0.02f, altitude));
        if (land > 0)
        {
            // Compares the ground a little to the lower right with the ground here. If it rises
            // that way, the slope faces the sun at the upper left and is brightened.
            var slope = ground.At(u * grain + east + 0.04f, v * grain + south + 0.04f) - height;
            colour = Mix(colour, Mix(low, high, Ease(0.02f, 0.22f, altitude)) * (1 + 2.6f * slope), land);
        }
        // Ice starts where latitude plus 0.6 of the height passes 1.63 - IceCaps. With caps of 0.4
        // and a height of 0.5 that is a latitude of 0.93, and higher ground freezes sooner.
        if (world.IceCaps > 0)
            colour = Mix(colour, Snow, Ease(0, 0.03f, MathF.Abs(latitude) + 0.6f * height - 1.63f + world.IceCaps));
        if (world.Clouds == 0)
            return colour;

        var cloud = sky.At(u * 1.7f + south + height, v * 3.8f + east + height);
        return Mix(colour, Snow, 0.9f * Ease(0.77f - world.Clouds, 0.98f - world.Clouds, cloud));
    }

    Vector3 Rift(float altitude)
    {
        // Peaks where the height equals the sea level, so rifts trace the shorelines. The pixel
        // term widens them in small pictures, where they would otherwise fall between pixels.
        var heat = Bell(altitude, 0.014f + 0.2f * pixel);
        return air * (heat + 0.4f * Bell(altitude, 0.06f)) + (air + Ember) * (0.45f * heat * heat);
    }
}
