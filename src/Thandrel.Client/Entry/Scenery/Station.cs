/*
 * Paints the carousel's scene from back to front, so the order of the draw calls decides what
 * hides what. Draw makes a Perspective from Eye and the current Frame, then paints the bodies,
 * dust, hull, beacons and, while Projects is set, the hologram's light. Approach moves Eye along
 * Path while it turns Angle, whose setter redraws only the area round the station. The hull, rim
 * windows and docks take their direction from Bearing, so they turn as one.
 */
using System.Numerics;

namespace Thandrel.Client;

/// <summary>
/// The wheel station among its planets, as a camera sees it. Each dock carries the beacon of one choice;
/// the children are the hologram over its core.
/// </summary>
sealed class Station : SceneObject
{
    const int Docks = 5;
    const float FirstDock = 4.5f, FlightSeconds = 3, FlightSpin = 110, NearestDepth = 0.6f;

    static readonly Spline Path = new(new(-16, 2.5f, 17), new(-8.5f, 1.4f, 6.5f), new(-3.4f, 2.1f, 3.4f), new(0, 1.15f, 3));
    static readonly Vector3 Hologram = new(0, 0.52f, 0);

    // Far ones first.
    static readonly (string Picture, Vector3 Place, float Side)[] Bodies =
    [
        ("Map/Galaxy", new(18, -7, -44), 15),
        ("Planets/Ice 1", new(-5.6f, -2.6f, -17), 1.1f),
        ("Planets/Azure Giant 1", new(-8, -5.6f, -13), 6.4f),
        ("Planets/Rust 2", new(4.2f, -4.1f, -5.5f), 1.3f),
        ("Planets/Moon 0", new(-8.2f, 0.2f, 12.6f), 2.4f),
    ];

    static readonly Vector3[] Dust = [.. Enumerable.Range(0, 160)
        .Select(mote => Perspective.Around(mote * 137.5f, 2 + mote * 0.12f, MathF.Sin(mote * 2.3f) * 3))];

    Vector3 previousEye = Path.At(0);

    /// <summary>Degrees about the vertical axis.</summary>
    public float Angle
    {
        get;
        set
        {
            field = value;
            // The planets around it stand still, and are costly to draw.
            var reach = From(Eye).Facing(Vector3.Zero, 2.16f);
            // Facing gives a square. Taking 19% of its height off the top and the bottom leaves
            // the middle 62%, at full width.
            Redraw(SKRect.Inflate(reach, 0, -reach.Height * 0.19f));
        }
    }

    /// <summary>The hologram is lit.</summary>
    public bool Projects { get; set => SetLook(ref field, value); }

    Vector3 Eye { get; set => SetLook(ref field, value); } = Path.At(0);

    /// <summary>
    /// Dock d stands at Bearing + 72 * d, so a growing Angle brings the next dock to the front: at
    /// 76.5, dock 1 is at 4.5 - 76.5 + 72 = 0.
    /// </summary>
    float Bearing => FirstDock - Angle;

    /// <summary>Flies the camera in, while the station comes round to <paramref name="angle"/>.</summary>
    public Tween Approach(float angle)
    {
        Angle = angle - FlightSpin;
        Engine.Tweens.Value(this, Angle, angle, FlightSeconds, turned => Angle = turned).Eased(Ease.InOutSine);
        // The right side is read before anything is assigned, so previousEye gets the Eye of the
        // step before. What a caller chains to the result waits for this tween, not for the turn.
        return Path.Follow(this, FlightSeconds, eye => (previousEye, Eye) = (Eye, eye));
    }

    protected override void ArrangeContent(SKRect area)
    {
        // The frames are reckoned from Path.At(1) and not from Eye, so they hold still while the
        // camera flies.
        foreach (var child in Children)
            child.SetFrame(From(Path.At(1)).Facing(Hologram, 0.56f));
    }

    protected override void Draw(Painter painter)
    {
        var camera = From(Eye);
        foreach (var (picture, place, side) in Bodies)
        {
            // Depth is tested first because the projection divides by it: at the eye it is zero,
            // and behind it negative.
            if (camera.DepthOf(place) > NearestDepth && camera.Facing(place, side).IntersectsWith(painter.View))
                painter.Picture(Pictures.Find(picture)!, camera.Facing(place, side), resizing: true);
        }

        DrawDust(painter, camera);
        DrawHull(painter, camera);
        foreach (var dock in Enumerable.Range(0, Docks).OrderByDescending(dock => camera.DepthOf(DockAt(dock, 0))))
            DrawBeacon(painter, camera, dock);
        if (!Projects)
            return;
        painter.Halo(camera.Facing(Hologram, 1), Theme.Cyan.WithAlpha(80));
        painter.Beam(camera.Project(Vector3.Zero), camera.Facing(Hologram, 0.62f), Theme.Cyan.WithAlpha(220));
    }

    Perspective From(Vector3 eye) =>
        new(eye, new SKPoint(Frame.Width / 2, Frame.Height * 0.53f), MathF.Min(Frame.Width * 1.5f, Frame.Height * 1.7f));

    Vector3 DockAt(int dock, float height) => Perspective.Around(Bearing + dock * 360f / Docks, 0.78f, height);

    /// <summary>Motes that draw out into streaks while the camera moves.</summary>
    void DrawDust(Painter painter, Perspective camera)
    {
        // An amount of 2 goes past previousEye to twice the last step: with Eye at z 3 and
        // previousEye at 3.1, streaks start as seen from 3.2.
        var before = From(Vector3.Lerp(Eye, previousEye, 2));
        foreach (var mote in Dust.Where(mote => MathF.Min(camera.DepthOf(mote), before.DepthOf(mote)) > NearestDepth))
        {
            var width = Math.Clamp(camera.ScaleAt(mote) / 130, 0.6f, 1.8f);
            painter.Canvas.DrawLine(before.Project(mote), camera.Project(mote), painter.Stroke(Theme.Link.WithAlpha(120), width));
        }
    }

    void DrawHull(Painter painter, Perspective camera)
    {
        painter.Wall(camera, new(0.66f, 0), new(0.66f, -0.07f), Bearing, 60, Theme.Steel);
        painter.Wall(camera, new(0.1f, -0.2f), new(0.01f, -0.62f), Bearing, 10, Theme.Faint);
        painter.Wall(camera, new(0.28f, 0), new(0.17f, -0.2f), Bearing, 10, Theme.Faint);
        DrawRim(painter, camera);
        camera.DrawFlat(painter, Pictures.Find("Station/Hub")!, 1, Bearing);
        painter.Halo(camera.Facing(Vector3.Zero, 0.5f), Theme.Cyan.WithAlpha(110));
    }

    void DrawRim(Painter painter, Perspective camera)
    {
        painter.Wall(camera, new(0.82f, 0), new(0.81f, -0.075f), Bearing, 60, Theme.Faint);
        for (var window = 0; window < 120; window++)
        {
            var place = Perspective.Around(Bearing + window * 3, 0.817f, -0.035f);
            // One place in each 18 degrees stays dark. Windows are painted after the wall, so
            // those on the far side have to be left out by depth.
            if (window % 6 != 0 && camera.DepthOf(place) < camera.DepthOf(Vector3.Zero) - 0.25f)
                painter.Canvas.DrawRect(camera.Facing(place, 0.009f), painter.Fill(Theme.Brass));
        }
    }

    /// <summary>A beacon fades as it comes to the front, where the hologram takes its place.</summary>
    void DrawBeacon(Painter painter, Perspective camera, int dock)
    {
        var place = DockAt(dock, 0.2f);
        // Full up to z = 0.427 and gone from 0.76. A dock right at the front has z = 0.78, which
        // gives -0.06 and clamps to 0; one 72 degrees away has 0.24 and clamps to 1.
        var strength = Projects ? Math.Clamp((0.76f - place.Z) * 3, 0, 1) : 1;
        var area = camera.Facing(place, 0.22f);
        painter.Beam(camera.Project(DockAt(dock, 0)), area, Theme.Cyan.WithAlpha((byte)(200 * strength)));
        var tint = SKColors.White.WithAlpha((byte)(255 * strength));
        painter.Picture(Pictures.Find($"Station/Choice{dock}")!, area, tint, resizing: true);
    }
}
