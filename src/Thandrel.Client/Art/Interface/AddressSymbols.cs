using Thandrel.Platform.Pictures;
using static Thandrel.Client.Art.LineArt;

namespace Thandrel.Client.Art;

/// <summary>The forty letters of gate addresses: each of eight frames round each of five marks.</summary>
static class AddressSymbols
{
    static readonly string[] Frames =
    [
        "M17.5 5A9 9 0 1 0 17.5 19",
        "M12 2.5L21.5 12L12 21.5L2.5 12z",
        "M2.5 20.5H5V11a7 7.5 0 0 1 14 0v9.5h2.5",
        "M4 3.5V14l8 7l8-7V3.5",
        "M8 4L3 12l5 8M16 4l5 8l-5 8",
        "M20 7V4H4v5M4 17v3h16v-5",
        "M4.5 3v17H21" + Circle(19, 5, 1.5),
        "M3 8l9-5l9 5M6 20.5h12",
    ];

    static readonly string[] Marks =
    [
        Circle(12, 12, 2.7),
        "M12 8v8",
        "M9 14.5L12 9l3 5.5",
        "M9.5 9h5l-5 6h5z",
        "M9 10h6M9 14h6",
    ];

    // The two counts share no factor, so every pair comes up once and neighbours differ in both.
    public static IEnumerable<Picture> All => Enumerable.Range(0, Frames.Length * Marks.Length)
        .Select(number => Of($"s{number}", Frames[number % Frames.Length] + Marks[number % Marks.Length], lineWidth: 1.7f));
}
