using Thandrel.Client.Art.Figures;

namespace Thandrel.Client.Art.Races;

/// <summary>A race's materials, its units, and the parts from which <see cref="RaceWorks"/> assembles everything else.</summary>
abstract class RaceStyle(Ink hull, Ink frame, Ink trim, Ink glow)
{
    public Ink Hull { get; } = hull;
    public Ink Frame { get; } = frame;
    public Ink Trim { get; } = trim;
    public Ink Glow { get; } = glow;

    public abstract Figure Emblem { get; }
    public abstract Figure Soldier { get; }

    // Ships point up. In every race a fighter is slim, a bomber wide with two pods, a mother ship stout,
    // a flag ship long, and a super flag ship wears a ring: the outline alone tells the kind.
    public abstract Figure Fighter { get; }
    public abstract Figure Bomber { get; }
    public abstract Figure MotherShip { get; }
    public abstract Figure FlagShip { get; }
    public abstract Figure SuperFlagShip { get; }

    /// <summary>What buildings stand on, about 88 wide, with its top at the origin.</summary>
    public abstract Figure Ground { get; }

    /// <summary>About 52 wide and 44 high, standing on the origin.</summary>
    public abstract Figure Hall { get; }

    /// <summary>About 24 wide and 76 high, standing on the origin.</summary>
    public abstract Figure Tower { get; }

    /// <summary>The body of a machine, of radius 20.</summary>
    public abstract Figure Core { get; }

    /// <summary>A fin, spike or panel, 34 long, rising from the origin.</summary>
    public abstract Figure Vane { get; }

    /// <summary>An engine's flame, trailing down from the point.</summary>
    protected Figure Jet(float x, float y, float scale = 1) => Glow.Half("M0-2H3.5Q4 5 0 13Z").At(x, y, scale);
}
