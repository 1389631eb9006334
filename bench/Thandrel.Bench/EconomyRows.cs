/*
 * Raises a building's limit to 10,000 and times a frame after each slider move.
 */
namespace Thandrel.Bench;

static class EconomyRows
{
    public static IEnumerable<Figure> Measure() =>
        [new("The cost preview follows a slider of 10,000", CostPreview(), 16.6, "ms")];

    static double CostPreview()
    {
        using var player = Driver.InGame(Timing.FullHd);
        player.Server.Amend("buildings", "building_window", answer => answer["max_amount"] = 10_000);
        player.PressOnConsole("Buildings");
        player.Press("Naqahdah mine");
        var (slider, moves) = (player.All<Slider>(Client.Windows.LastOpenWindow).Single(), 0);
        return Timing.Median(() =>
        {
            // One lower on each run, so no two runs ask for the same cost: 10,000, then 9,999 if
            // Max follows the amended limit.
            slider.Value = slider.Max - moves++;
            player.Frame();
        });
    }
}
