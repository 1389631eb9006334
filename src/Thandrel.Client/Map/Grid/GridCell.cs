namespace Thandrel.Client;

/// <summary>A sector. In the world it is the unit square whose lower left corner is (column, row).</summary>
public readonly record struct GridCell(int Column, int Row)
{
    public SKPoint Centre => new(Column + 0.5f, Row + 0.5f);

    /// <summary>Its square in the world; Top is the smaller y.</summary>
    public SKRect Area => SKRect.Create(Column, Row, 1, 1);

    /// <summary>The cells across its four sides: below, left, right, above. Territories grow in this order.</summary>
    public GridCell[] Neighbours => [new(Column, Row - 1), new(Column - 1, Row), new(Column + 1, Row), new(Column, Row + 1)];

    public static GridCell At(SKPoint world) => new((int)MathF.Floor(world.X), (int)MathF.Floor(world.Y));

    /// <summary>The sector's name, as the server knows it.</summary>
    public override string ToString() => $"{Column}-{Row}";
}
