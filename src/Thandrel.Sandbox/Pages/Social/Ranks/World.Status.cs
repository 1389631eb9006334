namespace Thandrel.Sandbox;

sealed partial class World
{
    /// <summary>The figure behind a ruler's title.</summary>
    public long StatusPoints(Empire empire) => Networth(empire) / 1_000;
}
