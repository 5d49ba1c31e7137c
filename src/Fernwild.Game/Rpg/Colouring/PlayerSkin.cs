using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Home.Family;

namespace Fernwild.Game.Rpg.Colouring;

/// <summary>Dresses the player's animal, or one of its family, in its saved colours, and labels a child.</summary>
public sealed class PlayerSkin : Component
{
    public bool IsPlayer { get; init; } = true;

    /// <summary>The skin that the body wears.</summary>
    public required PaintedSkin PlayerMate { get; set; }
    public required SkinnedMeshView[] renders { get; init; }

    /// <summary>The member of the family that this animal is; none for the player.</summary>
    public FamilyData? familyData { get; private set; }
    public Label? familyNameText { get; init; }

    public void LoadPlayerColor() => Dress(member: null);

    /// <summary>Makes this animal that member of the family.</summary>
    public void LoadFamilyColor(FamilyData data)
    {
        familyData = data;
        PlayerMate = data.SkinMaterial ?? PlayerMate;
        Dress(data);
    }

    public void UpdateName()
    {
        if (familyData is ChildData child)
            familyNameText?.Text = child.ChildName;
    }

    protected override void OnStart()
    {
        if (IsPlayer)
            LoadPlayerColor();
    }

    private void Dress(FamilyData? member)
    {
        foreach (var view in renders)
            view.Material = PlayerMate.Material;
        SavedColours.Paint(PlayerMate, member);
    }
}
