using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Screens.Skins;

/// <summary>
/// The skin panel: a swatch for each zone of the player's hide, or of one of its family. Each change is shown and saved
/// at once.
/// </summary>
public sealed class UISkin : Component
{
    public const int Closed = -1;
    private const int ClosedQuietly = -2;

    /// <summary>The player's own skin, to which the panel goes back whenever it closes.</summary>
    public required PlayerSkin SkinSet { get; init; }

    /// <summary>The skin that is being painted.</summary>
    public PaintedSkin PlayerMate => familyData?.SkinMaterial ?? SkinSet.PlayerMate;
    public required ColorPick ColorsPickPanel { get; init; }

    /// <summary>The swatches, in the order of <see cref="SkinZone"/>.</summary>
    public required IReadOnlyList<Picture> ColorsImage { get; init; }

    /// <summary>Who is being painted; none for the player.</summary>
    public FamilyData? familyData { get; set; }

    /// <summary>The zone that is being painted; negative while the picker is closed.</summary>
    public int currentIndex { get; private set; } = Closed;

    public void InitImageColor()
    {
        foreach (var zone in Enum.GetValues<SkinZone>())
            ColorsImage[(int)zone].Colour = SavedColours.Get(zone, familyData);
    }

    /// <summary>Opens the picker on a zone, or with <see cref="Closed"/> closes it.</summary>
    public void SelectSkin(int index)
    {
        if (index >= Closed)
            AudioManager.Instance?.PlaySound(index == Closed ? "PanelHide" : "PanelShow");
        currentIndex = index;
        ColorsPickPanel.Node.Active = index >= 0;
        if (index < 0)
            return;
        ColorsPickPanel.Init(ColorsImage[index]);
        PlacePicker((SkinZone)index);
    }

    public void SelectColor(Colour colour)
    {
        if (currentIndex < 0)
            return;
        PlayerMate.SetColor((SkinZone)currentIndex, colour);
        SavedColours.Set((SkinZone)currentIndex, familyData, colour);
    }

    protected override void OnCreate() => ColorsPickPanel.Picked += SelectColor;

    protected override void OnEnable() => InitImageColor();

    protected override void OnDisable()
    {
        familyData = null;
        SelectSkin(ClosedQuietly);
    }

    /// <summary>The picker hangs from the upper group of swatches, and stands on the lower.</summary>
    private void PlacePicker(SkinZone zone)
    {
        if (ColorsImage[(int)zone].Node.Parent?.Parent?.Get<Widget>() is not { } group)
            return;
        var picker = ColorsPickPanel.Node.Require<Widget>();
        var rise = zone is SkinZone.Belly or SkinZone.Detail ? -0.5f : 0.5f;
        picker.Position = group.Position + picker.Size * new Vector2(1, rise);
    }
}
