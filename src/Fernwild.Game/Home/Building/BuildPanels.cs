using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Home.Catalogue;

namespace Fernwild.Game.Home.Building;

/// <summary>The parts of the home's HUD that belong to build mode.</summary>
public sealed record BuildPanels
{
    /// <summary>The whole screen of build mode.</summary>
    public required Node Panel_Category { get; init; }

    public required ItemPanel Panel_Item { get; init; }

    /// <summary>The buttons for placing.</summary>
    public required Node BuildContent { get; init; }

    /// <summary>The buttons for destroying.</summary>
    public required Node DestroyContent { get; init; }

    /// <summary>Sells a new stock of one piece.</summary>
    public required Node BuyPiecePanel { get; init; }

    /// <summary>Shows the piece that is for sale.</summary>
    public required Picture BuyIcon { get; init; }
}
