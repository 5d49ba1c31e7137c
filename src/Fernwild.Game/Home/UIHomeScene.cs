using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Home.Building;
using Fernwild.Game.Home.Catalogue;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Services.Building;
using Fernwild.Services.Cameras;
using Fernwild.Services.Touch;

namespace Fernwild.Game.Home;

/// <summary>The home scene's HUD, which also works the builder and keeps the stock and the limits of its pieces.</summary>
public sealed class UIHomeScene : PlayHud<UIHomeScene>
{
    /// <summary>What the buy panel is offering. Slots change their pieces with the category, so none is remembered.</summary>
    private PieceDefinition? offeredItem;
    private PieceDefinition? currentItem;

    /// <summary>The scene uses fog, which the skin panel switches off.</summary>
    public bool HaveFog { get; init; }

    /// <summary>The HUD outside build mode.</summary>
    public required Node Panel_Common { get; init; }

    public required BuildPanels Building { get; init; }

    /// <summary>The controls that build mode hides.</summary>
    public required IReadOnlyList<Node> Button_Controls { get; init; }

    /// <summary>What is active in build mode only, such as the <see cref="BuildView"/>.</summary>
    public required Node BuildWorld { get; init; }

    public required CameraValue FreeCamValue { get; init; }

    /// <summary>The meshes that build mode hides.</summary>
    public required IReadOnlyList<View> Rend { get; init; }

    public required IReadOnlyList<GroupData> Groups { get; init; }

    /// <summary>The partner, once it has been found and has come home.</summary>
    public Creature? PartnerCreature { get; set; }
    public EggControl? DinoEggControl { get; set; }

    public override void InitData()
    {
        TouchControls.Current.IsEnabled = true;
        Panel_Common.Active = true;
    }

    public void EnterBuildState()
    {
        PlaySound("ClickButton");
        SetBuildState(true);
    }

    /// <summary>Gives the screen back to the normal view, whatever the player was building.</summary>
    public void ExitBuildState()
    {
        if (!Building.Panel_Category.Active)
            return;
        CancelAction();
        SetBuildState(false);
    }

    public void SetButtonState(bool state)
    {
        foreach (var control in Button_Controls)
            control.Active = state;
    }

    /// <summary>Puts the camera on its usual preset for 0, and on that of build mode for 1.</summary>
    public void SetCameraState(int state)
    {
        if (state is not (0 or 1))
            return;
        FreeCamValue.ApplyTo(OrbitCamera.Required, isBuilding: state == 1);
        foreach (var view in Rend)
            view.Enabled = state == 0;
    }

    public void OpenItem(GroupData data)
    {
        Building.Panel_Item.Node.Active = true;
        Building.Panel_Item.Show(data);
    }

    public void StartBuild(PieceDefinition item)
    {
        PlaySound("ClickButton");
        currentItem = item;
        Builder.Required.Selected = PieceCatalog.Required.Find(item.Id);
        SetMode(BuildMode.Placement);
    }

    public void PlacePrefab()
    {
        if (currentItem is not null && IsOverLimit(currentItem))
            Feedback.Instance?.SpawnUI("", "Max Number", "\n Please destroy one before place the new piece", "", "");
        else
            Builder.Required.PlacePreview();
    }

    /// <summary>Whether one more would be too many. The preview is that one more, and is counted with the rest.</summary>
    public bool IsOverLimit(PieceDefinition item) =>
        Stage.All<Piece>().Count(piece => piece.Definition.Category == item.Category)
        > (Groups.FirstOrDefault(group => group.group_id == item.Category)?.max_number ?? GroupData.DefaultLimit);

    public void RotatePrefab()
    {
        PlaySound("ClickButton");
        if (Builder.Required.Selected is { } piece)
            Builder.Required.RotatePreview(piece.RotationAxis);
    }

    public void StartDestroy() => SetMode(BuildMode.Destruction);

    public void DestroyPrefab()
    {
        Builder.Required.DestroyMarked();
        Building.Panel_Item.Refresh();
    }

    public void EditPrefab() => Builder.Required.EditMarked();

    public void CancelAction()
    {
        PlaySound("ClickButton");
        SetMode(BuildMode.None);
    }

    /// <summary>What a click on the world does in the builder's present mode.</summary>
    public void UseCursor()
    {
        switch (Builder.Required.Mode)
        {
            case BuildMode.Placement:
                PlacePrefab();
                break;
            case BuildMode.Destruction:
                DestroyPrefab();
                break;
            case BuildMode.Edition:
                EditPrefab();
                break;
        }
    }

    public void ShowBuyPieces(ItemSlot slot)
    {
        offeredItem = slot.GetPiece();
        PlaySound("PanelShow");
        Building.BuyPiecePanel.Active = true;
        Building.BuyIcon.Texture = slot.icon.Texture;
    }

    public void BuyPieces()
    {
        if (offeredItem is null)
            return;
        if (SaveStore.GameCoins < PieceStock.Price)
        {
            ShowPanel(NoCoinPanel);
            return;
        }
        PlaySound("Gold");
        SaveStore.AddGameCoins(-PieceStock.Price);
        Building.BuyPiecePanel.Active = false;
        PieceStock.Set(offeredItem, PieceStock.Full);
        Building.Panel_Item.Refresh();
        offeredItem = null;
    }

    /// <summary>Takes the controls away, and begins the birth of a child that has just been bought.</summary>
    public void SetEggState(ChildData dinoData)
    {
        ExitBuildState();
        TouchControls.Current.IsEnabled = false;
        DinoEggControl?.HatchEggs(dinoData);
    }

    // This is heard before the storage, which starts later, so that a piece and its cost reach the disk together.
    protected override void OnCreate() => BuildEvents.Required.PieceInstantiated += OnPieceInstantiated;

    protected override void SetPanel(string name, bool isShown)
    {
        bool hasPreview = name is "InventoryPanel" or "SkinPanel";
        if (hasPreview || name is "SettingPanel" or NoCoinPanel || (name == "BuyPiecePanel" && !isShown))
            Node.Find(name)?.Active = isShown;
        if (hasPreview)
            ShowPreview(isShown, liftsFog: HaveFog || name == "InventoryPanel");
    }

    private void SetBuildState(bool isBuilding)
    {
        Panel_Common.Active = !isBuilding;
        Building.Panel_Category.Active = BuildWorld.Active = isBuilding;
        SetButtonState(!isBuilding);
        SetCameraState(isBuilding ? 1 : 0);
    }

    private void SetMode(BuildMode mode)
    {
        Builder.Required.Mode = mode;
        Building.BuildContent.Active = mode == BuildMode.Placement;
        Building.DestroyContent.Active = mode == BuildMode.Destruction;
        if (mode != BuildMode.Placement)
            Building.Panel_Item.CancelSelection();
    }

    /// <summary>Takes a piece that the player has placed out of its stock.</summary>
    private void OnPieceInstantiated(Piece part)
    {
        if (part.State != PieceState.Placed || Builder.Required.Mode != BuildMode.Placement)
            return;
        int left = Math.Max(0, PieceStock.Of(part.Definition) - 1);
        PieceStock.Set(part.Definition, left);
        if (left == 0)
            SetMode(BuildMode.None);
        Building.Panel_Item.Refresh();
    }
}
