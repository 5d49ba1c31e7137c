using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Shell.Saving;

namespace Fernwild.Game.Home.Family;

/// <summary>A member of the player's family. Whatever changes in play is read from and written to the preferences.</summary>
public class FamilyData
{
    public const string MaterialFolder = "HomeMaterials/";

    /// <summary>Ends every key that is saved for this member.</summary>
    public required string ID { get; init; }
    public required string SkinMaterialName { get; init; }

    /// <summary>It comes along into the valley.</summary>
    public bool IsFollow
    {
        get => Preferences.GetInt("Follow_" + ID, 1) != 0;
        set => Preferences.SetInt("Follow_" + ID, value ? 1 : 0);
    }

    /// <summary>The family has one partner, so this is the same whichever member is asked.</summary>
    public string PartnerName
    {
        get => SavedName.Read("Home_PartnerName", "Partner");
        set => Preferences.SetString("Home_PartnerName", value);
    }

    /// <summary>Shared by the animal and every picture of it, so that a new colour shows on all of them at once.</summary>
    public PaintedSkin? SkinMaterial => Assets.Find<PaintedSkin>(MaterialFolder + SkinMaterialName);
}
