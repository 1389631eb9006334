/*
 * Draws a turning disc of items and works out where each one stands. Assigning Items or calling
 * Turn reorders the children and asks for a new layout and a redraw. ArrangeContent then gives
 * each item its prominence, scale, shade and frame, and Draw reads the prominence and scale back
 * for the glow under it. Both build the same camera from the current frame, so pictures and floor
 * line up. Bearings are in degrees from the front, and Angle is subtracted from each slot's fixed
 * place.
 */
using System.Numerics;

namespace Thandrel.Client;

/// <summary>Items standing evenly on a turning disc, seen from above and in front.</summary>
sealed class ItemRing : SceneObject
{
    /// <summary>
    /// The items' feet stand at the default radius, while the dial's edge is drawn at FloorRadius.
    /// FrontBoost enlarges the front item by up to 30 percent.
    /// </summary>
    const float FloorRadius = 1.14f, FrontBoost = 0.3f;
    const int Marks = 120, GalaxySide = 640;

    IReadOnlyList<TableRotate> items = [];

    public ItemRing() => Clips = true;

    public IReadOnlyList<TableRotate> Items
    {
        get => items;
        // Angle is kept when the items change. Turn(0) adds nothing to it, but sorts the new
        // children and asks for layout and redraw.
        set
        {
            DestroyChildren();
            Add([.. items = value]);
            Turn(0);
        }
    }

    /// <summary>Degrees turned. Positive ones bring the items on the right to the front.</summary>
    public float Angle { get; private set; }

    // An upright screen has room to look down more steeply.
    bool IsTall => Frame.Height > Frame.Width * 0.6f;

    /// <summary>
    /// Shrinks as the ring fills, within limits: on a wide screen 8 items get 1.9 / 8 = 0.2375, 5
    /// are held to 0.36 and 20 are raised to 0.18. A tall screen then multiplies the clamped value
    /// by 1.35.
    /// </summary>
    float ItemSide => Math.Clamp((IsTall ? 2.2f : 1.9f) / Math.Max(1, items.Count), 0.18f, 0.36f) * (IsTall ? 1.35f : 1);

    /// <summary>How many degrees the item is from the front.</summary>
    public float DistanceOf(int slot, float afterTurning = 0) =>
        MathF.Abs(MathF.IEEERemainder(BearingOf(slot) - afterTurning, 360));

    public void Turn(float degrees)
    {
        // Angle comes first, because the sort below measures distances with it. Moving the
        // farthest item to the end first leaves the nearest one last among the children.
        Angle += degrees;
        foreach (var slot in Enumerable.Range(0, items.Count).OrderByDescending(slot => DistanceOf(slot)))
            items[slot].MoveToEnd();
        InvalidateLayout();
        Redraw();
    }

    protected override void ArrangeContent(SKRect area)
    {
        var camera = Camera();
        foreach (var (slot, item) in items.Index())
        {
            var foot = Perspective.Around(BearingOf(slot));
            // Falls from 1 at the front to 0 one place away. With 6 items the places are 60
            // degrees apart, so an item 30 degrees off gets 1 - 30 * 6 / 360 = 0.5.
            item.Prominence = MathF.Max(0, 1 - DistanceOf(slot) * items.Count / 360);
            // Needs the prominence set above, and must itself precede Recede, which divides by
            // Scale to keep the name readable.
            item.Scale = camera.ScaleAt(foot) * ItemSide * (1 + FrontBoost * item.Prominence) / TableRotate.Side;
            item.Recede((1 - foot.Z) / 4);
            var (at, height) = (camera.Project(foot), TableRotate.Side + TableRotate.NameHeight);
            // Puts the bottom of the scaled item on its foot when it shrinks about its middle. At
            // scale 0.5 and height 146 the corner lies 109.5 above the foot, so the middle is 36.5
            // above it, which is half the drawn height.
            var corner = at - new SKPoint(TableRotate.Side / 2, height * (1 + item.Scale) / 2);
            item.SetFrame(SKRect.Create(corner, new SKSize(TableRotate.Side, height)));
        }
    }

    protected override void Draw(Painter painter)
    {
        var camera = Camera();
        DrawGalaxy(painter, camera);
        DrawDial(painter, camera);
        foreach (var (slot, item) in items.Index())
        {
            // The reach is the width at which the item is drawn, so both glows grow and shrink
            // with it.
            var (foot, reach) = (camera.Project(Perspective.Around(BearingOf(slot))), TableRotate.Side * item.Scale);
            var light = Colors.Mix(Theme.Cyan.WithAlpha(70), Theme.Brass.WithAlpha(150), item.Prominence);
            painter.Halo(SKRect.Create(foot.X - reach * 0.7f, foot.Y - reach * 0.16f, reach * 1.4f, reach * 0.32f), light);
            var aura = SKRect.Create(foot.X - reach, foot.Y - reach * 1.7f, reach * 2, reach * 2);
            if (item.Prominence > 0)
                painter.Halo(aura, light.WithAlpha((byte)(110 * item.Prominence)));
        }
    }

    float BearingOf(int slot) => slot * 360f / items.Count - Angle;

    /// <summary>Squashed rather than drawn in perspective, which costs more and looks no different on a cloud.</summary>
    void DrawGalaxy(Painter painter, Perspective camera)
    {
        var area = camera.Facing(Vector3.Zero, 2);
        var depth = camera.Project(Perspective.Around(0)).Y - camera.Project(Perspective.Around(180)).Y;
        painter.Canvas.Save();
        // Canvas transforms reach the picture in reverse order: it is turned first and squashed
        // afterwards. Swapped, the flattened oval itself would tumble instead of the galaxy
        // turning within it.
        painter.Canvas.Scale(1, depth / area.Height, area.MidX, area.MidY);
        painter.Canvas.RotateDegrees(Angle, area.MidX, area.MidY);
        var galaxy = Pictures.Find("Map/Galaxy")!.AtSize(GalaxySide, GalaxySide);
        painter.Canvas.DrawImage(galaxy, area, Perspective.Smooth, painter.Tinting(SKColors.White));
        painter.Canvas.Restore();
    }

    /// <summary>The disc's edge, with marks that turn with it and brighten towards the front.</summary>
    void DrawDial(Painter painter, Perspective camera)
    {
        // 360 / 120 gives 3 degrees a mark. Each mark draws its own short piece of both circles,
        // and together these close the rings.
        const float Step = 360f / Marks;
        for (var mark = 0; mark < Marks; mark++)
        {
            var bearing = mark * Step - Angle;
            var strength = (byte)(130 + 90 * Perspective.Around(bearing).Z);
            var paint = painter.Stroke(Theme.Brass.WithAlpha(strength));
            painter.Canvas.DrawLine(At(bearing, FloorRadius), At(bearing + Step, FloorRadius), paint);
            paint = painter.Stroke(Theme.Cyan.WithAlpha((byte)(strength / 2)));
            painter.Canvas.DrawLine(At(bearing, 0.88f), At(bearing + Step, 0.88f), paint);
            // Each fifth mark is longer, which puts a long one at every 15 degrees.
            painter.Canvas.DrawLine(At(bearing, FloorRadius), At(bearing, FloorRadius - (mark % 5 == 0 ? 0.07f : 0.03f)), paint);
        }

        SKPoint At(float bearing, float radius) => camera.Project(Perspective.Around(bearing, radius));
    }

    /// <summary>The camera that just fits the disc and its farthest item into the ring's room.</summary>
    Perspective Camera()
    {
        // Sizes are measured with a focal length of 1 around an empty centre, since projected
        // distances grow in proportion to the focal length. The real one then follows by division.
        var eye = new Vector3(0, IsTall ? 4 : 1.7f, 3.6f);
        var unit = new Perspective(eye, SKPoint.Empty, 1);
        var back = Perspective.Around(180);
        // An item is 146 / 120, or about 1.22, sides high with its name, so 1.25 leaves a little
        // room above the farthest one.
        var top = unit.Project(back).Y - unit.ScaleAt(back) * ItemSide * 1.25f;
        var bottom = unit.Project(Perspective.Around(0, FloorRadius + 0.02f)).Y;
        // Nearer points look larger, so the disc is widest on screen somewhat in front of its
        // sides. That is why 76 degrees is measured and not 90.
        var halfWidth = unit.Project(Perspective.Around(76, FloorRadius + 0.14f)).X;
        var focalLength = MathF.Max(1, MathF.Min(Frame.Width / 2 / halfWidth, Frame.Height / (bottom - top)));
        // Centres the measured span vertically. With top -0.3, bottom 0.2 and a height of 400 the
        // focal length is at most 800, the centre lies at 240, and the span runs from 0 to 400.
        return new Perspective(eye, new SKPoint(Frame.Width / 2, (Frame.Height - (top + bottom) * focalLength) / 2), focalLength);
    }
}
