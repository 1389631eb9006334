namespace Thandrel.Client;

/// <summary>One of the eight arrows, and the step it takes in sectors.</summary>
public sealed record MapArrow(string Name, int Right, int Up)
{
    public static readonly MapArrow[] All =
    [
        new("Up Left", -1, 1), new("Up", 0, 1), new("Up Right", 1, 1),
        new("Left", -1, 0), new("Right", 1, 0),
        new("Down Left", -1, -1), new("Down", 0, -1), new("Down Right", 1, -1),
    ];

    public string Icon => Name switch { "Left" => "back", "Right" => "forward", _ => Name.Replace(' ', '-') };

    /// <summary>A straight arrow is off only at the map's edge itself; a slanted one is off beyond it as well.</summary>
    public bool IsOpen(GridCell from, int lastColumn, int lastRow)
    {
        return Allows(from.Column, Right, lastColumn) && Allows(from.Row, Up, lastRow);

        bool Allows(int at, int step, int last) =>
            step == 0 || (Right == 0 || Up == 0 ? at != (step > 0 ? last : 0) : step > 0 ? at < last : at > 0);
    }
}
