using System.Globalization;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Storage;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Saving;

namespace Fernwild.Game.Rpg.Colouring;

/// <summary>The colours chosen for each member of the family; no member stands for the player.</summary>
public static class SavedColours
{
    /// <summary>White for a zone that was never painted.</summary>
    public static Colour Get(SkinZone zone, FamilyData? member) =>
        SaveStore.GetColor(Preferences.GetString(Key(zone, member)));

    public static void Set(SkinZone zone, FamilyData? member, Colour colour) =>
        Preferences.SetString(
            Key(zone, member),
            Record.Join(Text(colour.R), Text(colour.G), Text(colour.B), Text(colour.A))
        );

    /// <summary>Gives a skin all four of someone's colours.</summary>
    public static PaintedSkin Paint(PaintedSkin skin, FamilyData? member)
    {
        foreach (var zone in Enum.GetValues<SkinZone>())
            skin.SetColor(zone, Get(zone, member));
        return skin;
    }

    private static string Text(float channel) => channel.ToString("G7", CultureInfo.InvariantCulture);

    private static string Key(SkinZone zone, FamilyData? member) =>
        zone switch
        {
            SkinZone.Belly => SaveStore.PlayerSkin_Belly,
            SkinZone.Body1 => SaveStore.PlayerSkin_Body1,
            SkinZone.Body2 => SaveStore.PlayerSkin_Body2,
            _ => SaveStore.PlayerSkin_Detail,
        } + member?.ID;
}
