namespace Thandrel.Client;

public sealed partial class Map
{
    /// <summary>The pad of arrows, zoom buttons and coordinates. The head-up display places it.</summary>
    public SectorController SectorController { get; }

    /// <summary>The galaxy in small, with the loading lamp. The head-up display places it.</summary>
    public MapRadar MapRadar { get; }

    /// <summary>
    /// What the camera sees. Its <see cref="SceneObject.Pressed"/> is a press that no part of the interface took.
    /// </summary>
    public GridView Galaxy => mapFunctions.View;

    internal Label SectorDisplay { get; } = Kit.Value().Styled(Theme.Title).Pad(16, 6).On(Theme.Notice).Hidden();
    internal PointerLabel HoverOverDisplay { get; } = new();

    protected override SceneObject Build()
    {
        Galaxy.Camera.CoveredLeft = GameFunctions.IsMobile() ? 0 : Console.PanelWidth;
        var drag = Galaxy.Attach(new MapDrag(Galaxy, mapFunctions.MoveToTarget) { IsBlocked = Windows.CheckOpenWindow });
        drag.Dragged += OnDragged;
        drag.Clicked += OnClicked;
        Galaxy.CellEntered += OnCellEnter;
        Galaxy.CellLeft += OnCellExit;
        Galaxy.TerritoryLeft += OnTerritoryExit;
        return Kit.Stack(
            Kit.Starfield(),
            Galaxy,
            SectorDisplay.At(Align.Center, Align.Start).Shifted(Galaxy.Camera.CoveredLeft / 2, GameView.TopBarHeight + 44),
            HoverOverDisplay,
            territories.TerritoryPopUpWindow,
            hover.Display);
    }
}
