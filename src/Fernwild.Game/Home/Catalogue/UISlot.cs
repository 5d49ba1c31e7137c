using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Home.Catalogue;

/// <summary>A button of the building catalogue that can be the selected one.</summary>
public abstract class UISlot : Component
{
    /// <summary>Shown while the slot is selected.</summary>
    public required Picture highlight { get; init; }

    public required Picture icon { get; init; }

    protected bool selected { get; private set; }

    public bool IsSelected() => selected;

    public void Hide() => Node.Active = false;

    public virtual void SelectSlot() => selected = highlight.Enabled = true;

    public virtual void UnselectSlot() => selected = highlight.Enabled = false;

    public abstract void ClickSlot();

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += ClickSlot;
}
