/*
 * Fades in, writes the coin count and clears the selected slots each time it is enabled, then
 * follows the store's coin changes until it is disabled.
 */
using System.Globalization;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Home.Catalogue;

/// <summary>The screen of build mode, with its row of categories and the player's coins.</summary>
public sealed class CategoryPanel : Component
{
    public Fader? animator { get; init; }
    public required Label GoldText { get; init; }
    public required IReadOnlyList<UISlot> slots { get; init; }

    public void SetCoin() => GoldText.Text = SaveStore.GameCoins.ToString(CultureInfo.InvariantCulture);

    public void CancelSelection()
    {
        foreach (var slot in slots)
            slot.UnselectSlot();
    }

    public void Show() => animator?.Show();

    public void Hide()
    {
        CancelSelection();
        animator?.Hide();
    }

    protected override void OnEnable()
    {
        Show();
        SetCoin();
        SaveStore.OnCoinChanged += SetCoin;
        CancelSelection();
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable: without it the static event would go on calling a
    /// closed panel, and would call a reopened one twice for each change.
    /// </summary>
    protected override void OnDisable() => SaveStore.OnCoinChanged -= SetCoin;
}
