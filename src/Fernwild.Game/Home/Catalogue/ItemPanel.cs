using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Home.Building;
using Fernwild.Services.Building;

namespace Fernwild.Game.Home.Catalogue;

/// <summary>The pieces of the open category. It makes more slots whenever it has too few.</summary>
public sealed class ItemPanel : Component
{
    private readonly List<ItemSlot> ItemList = [];
    private GroupData? shown;

    public required PieceCatalog buildManager { get; init; }

    /// <summary>Adds one more slot under this panel.</summary>
    public required Func<ItemSlot> AddSlot { get; init; }

    /// <summary>Shows how many pieces of the category stand, and how many may.</summary>
    public required Label Tally { get; init; }

    public void Show(GroupData data)
    {
        shown = data;
        foreach (var slot in ItemList)
            slot.Hide();
        foreach (var (index, piece) in buildManager.Pieces.Where(piece => piece.Category == data.group_id).Index())
        {
            if (index == ItemList.Count)
                ItemList.Add(AddSlot());
            ItemList[index].Node.Name = piece.Name;
            ItemList[index].SetSlot(piece, PieceStock.Of(piece), selected: false);
        }
        Node.GetBelow<ScrollView>()?.Offset = 0;
        Refresh();
    }

    public void CancelSelection()
    {
        foreach (var slot in ItemList)
            slot.UnselectSlot();
    }

    /// <summary>Brings the numbers up to date, each slot with the stock of the piece that it shows now.</summary>
    public void Refresh()
    {
        foreach (var slot in ItemList)
        {
            if (slot.GetPiece() is { } piece)
                slot.RefreshQuantity(PieceStock.Of(piece));
        }
        int standing = buildManager.Standing.Count(piece => piece.Definition.Category == shown?.group_id);
        Tally.Text = FormattableString.Invariant($"{standing} / {shown?.max_number}");
    }
}
