using System.Globalization;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Services.Building;

namespace Fernwild.Game.Home.Catalogue;

/// <summary>The button of one kind of piece, with its stock. It starts a placement, or offers more when none is left.</summary>
public sealed class ItemSlot : UISlot
{
    private PieceDefinition? item;

    /// <summary>Shows the stock.</summary>
    public required Label value { get; init; }

    /// <summary>Shows the piece's name while the slot is selected.</summary>
    public Label? title { get; init; }

    /// <summary>Pulses the slot once each time that it is enabled.</summary>
    public XTweener? animator { get; init; }

    /// <summary>Shown while the stock is used up.</summary>
    public Widget? PriceTag { get; init; }

    public int quantity { get; private set; }

    public PieceDefinition? GetPiece() => item;

    public void SetSlot(PieceDefinition? itemValue, int quantity, bool selected)
    {
        bool isFilled = itemValue is not null;
        Fill(itemValue, itemValue?.Icon, itemValue?.Name ?? "", isFilled ? quantity : 0, isFilled && selected);
        value.Enabled = isFilled && quantity >= 0;
        if (isFilled)
            AnimateGain();
    }

    /// <summary>Shows something that is not a piece.</summary>
    public void SetSlotCustom(Texture? sicon, string title, int quantity, bool selected)
    {
        Fill(null, sicon, title, quantity, selected);
        value.Enabled = quantity > 1;
    }

    public void RefreshQuantity(int number)
    {
        quantity = number;
        value.Text = number.ToString(CultureInfo.InvariantCulture);
        PriceTag?.Node.Active = item is not null && number <= 0;
    }

    public void ShowTitle() => title?.Enabled = true;

    public void AnimateGain() => animator?.Enabled = true;

    public override void SelectSlot()
    {
        base.SelectSlot();
        ShowTitle();
        AnimateGain();
    }

    public override void UnselectSlot()
    {
        base.UnselectSlot();
        title?.Enabled = false;
    }

    public override void ClickSlot()
    {
        if (item is null)
            return;
        if (quantity <= 0)
        {
            UIHomeScene.Required.ShowBuyPieces(this);
            return;
        }
        Node.GetAbove<ItemPanel>()?.CancelSelection();
        SelectSlot();
        UIHomeScene.Required.StartBuild(item);
    }

    private void Fill(PieceDefinition? piece, Texture? picture, string name, int number, bool isSelected)
    {
        item = piece;
        (icon.Texture, icon.Enabled) = (picture, picture is not null);
        title?.Text = name;
        RefreshQuantity(number);
        Node.Active = true;
        if (isSelected)
            SelectSlot();
        else
            UnselectSlot();
    }
}
