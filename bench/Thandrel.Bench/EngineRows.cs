/*
 * Measures the engine alone, on scenes built for the purpose and without a game behind them. The
 * full redraw is judged against the reference frame, scrolling as a ratio of a long table to a
 * short one, and the still screen by counting what it draws and allocates.
 */
namespace Thandrel.Bench;

static class EngineRows
{
    public static IEnumerable<Figure> Measure() =>
    [
        FullRedraw(),
        new("Scrolling 10,000 rows, against 30", Scrolling(10_000) / Scrolling(30), 1.5, "x"),
        .. StillScreen(),
    ];

    static SceneObject LabelWindow() => Kit.Stack(Kit.Starfield(), Kit.Window("Labels", WindowSize.Large,
        Kit.Grid(8, 0, [.. Enumerable.Range(0, 240).Select(i => Kit.Value($"Label {i * 79:n0}").Styled(Theme.HudBody))]).Gap(2)));

    static Figure FullRedraw()
    {
        using var driver = Driver.Showing(LabelWindow, Timing.FullHd);
        return Figure.OfReferenceFrame("Redrawing a window of 240 labels", () => driver.Engine.Draw(Timing.Canvas), 1);
    }

    static double Scrolling(int rows)
    {
        TableColumn[] columns = [TableColumn.Wide("Name"), TableColumn.Number("Amount")];
        Table? table = null;
        using var driver =
            Driver.Showing(() => Kit.Window("Rows", WindowSize.Large, table = new Table(columns, "")), Timing.FullHd);
        // The table exists only once the driver has run the scene's factory, so it is filled
        // afterwards.
        table!.Fill(Enumerable.Range(0, rows), i => new TableRow(columns, Kit.Value($"Row {i}"), Kit.Number(i * 7919L)));
        driver.Settle();
        driver.Hover(table.Scroll);
        var frame = 0;
        return Timing.Median(() =>
        {
            // Five turns one way and five back keep the list near its start, however many runs are
            // timed.
            driver.Engine.Input.TurnWheel(frame++ % 10 < 5 ? -1 : 1);
            driver.Frame();
        });
    }

    static Figure[] StillScreen()
    {
        using var driver = Driver.Showing(LabelWindow, Timing.FullHd);
        driver.Frame();
        // These steps go uncounted, so that what start-up still draws or allocates is over before
        // the baseline is read.
        driver.Step(600);
        var (before, frames) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (var i = 0; i < 600; i++)
        {
            driver.Step();
            frames += driver.Engine.Stage.Damage.Any ? 1 : 0;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return
        [
            new("A still screen: frames drawn in 600 steps", frames, 0, "frames"),
            new("A still screen: allocated", allocated, 0, "bytes"),
        ];
    }
}
