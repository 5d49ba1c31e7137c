/*
 * Lights its slot and has the home scene open its category, either on a click or unasked from
 * OnStart and later enablings.
 */
namespace Fernwild.Game.Home.Catalogue;

/// <summary>The button of one category. "Tree" and "Coral" open by themselves whenever the panel is shown.</summary>
public sealed class CategorySlot : UISlot
{
    /// <summary>
    /// False until OnStart runs, so an OnEnable before it opens nothing and leaves the first
    /// opening to OnStart, after the icon is set.
    /// </summary>
    private bool IsInit;

    public required GroupData group { get; set; }

    public void SetSlot(GroupData group)
    {
        this.group = group;
        icon.Texture = group.icon;
        Node.Active = true;
    }

    public override void SelectSlot()
    {
        base.SelectSlot();
        UIHomeScene.Required.OpenItem(group);
    }

    public override void ClickSlot()
    {
        // SelectSlot leaves the other slots as they are, so the row is cleared first.
        Node.GetAbove<CategoryPanel>()?.CancelSelection();
        SelectSlot();
    }

    protected override void OnEnable()
    {
        if (IsInit)
            OpenIfFirst();
    }

    protected override void OnStart()
    {
        IsInit = true;
        SetSlot(group);
        OpenIfFirst();
    }

    private void OpenIfFirst()
    {
        if (group.group_id is "Tree" or "Coral")
            SelectSlot();
    }
}
