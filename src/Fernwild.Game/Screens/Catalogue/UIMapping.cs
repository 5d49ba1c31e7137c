using System.Globalization;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Ads;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Screens.Catalogue;

/// <summary>The species catalogue: a button for each species, which opens its card once it has been discovered.</summary>
public sealed class UIMapping : Component
{
    /// <summary>Where the templates of the cards' models are.</summary>
    public const string ModelFolder = "DinosUI/";

    /// <summary>A card has been filled in for this species, and is about to show.</summary>
    public event Action<string>? Selected;

    /// <summary>The card.</summary>
    public required Node InfoPanel { get; init; }
    public required Label NameText { get; init; }
    public required Label TypeText { get; init; }
    public required Label DamageText { get; init; }
    public required Label ArmorText { get; init; }
    public required Label LengthText { get; init; }
    public required Label DesText { get; init; }

    /// <summary>The parent of the card's model.</summary>
    public required Node DinoPos { get; init; }

    /// <summary>Each is named after its species, and has the pictures "Mask/Back" and "Mask/Icon".</summary>
    public required IReadOnlyList<Button> DinoButtons { get; init; }
    public required Colour DisableColor { get; init; }
    public required IReadOnlyList<Node> Risk { get; init; }

    public void SelectDino(string nameTemp)
    {
        AudioManager.Instance?.PlaySound("PanelShow");
        if (Assets.Find<DinoInfo>(DinoInfo.Folder + nameTemp) is not { } info)
            return;

        (NameText.Text, TypeText.Text, DesText.Text) = (info.dinoName, info.diet, info.description);
        DamageText.Text = info.damageMult.ToString(CultureInfo.InvariantCulture);
        ArmorText.Text = info.armorMult.ToString(CultureInfo.InvariantCulture);
        LengthText.Text = info.bodyLength.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < Risk.Count; i++)
            Risk[i].Active = i < info.riskFactor;
        Selected?.Invoke(nameTemp);
        InfoPanel.Active = true;

        RemoveModel();
        if (Assets.Find<Template>(ModelFolder + nameTemp)?.Build() is { } model)
        {
            model.LocalScale = info.BodyScale;
            model.SetLocal(Vector3.Zero, Rotations.Euler(info.BodyRotate.X, info.BodyRotate.Y, info.BodyRotate.Z));
            DinoPos.AddChild(model);
        }
        Atmosphere.Instance?.HasFog = false;
    }

    /// <summary>Closes the card, after an ad if one is due.</summary>
    public void Back()
    {
        AudioManager.Instance?.PlaySound("PanelHide");
        AdBreak.Take(this, DelayHide);
    }

    public void DelayHide()
    {
        InfoPanel.Active = false;
        RemoveModel();
        if (SceneLoader.SceneName == SceneNames.Game)
            Atmosphere.Instance?.HasFog = true;
    }

    protected override void OnEnable()
    {
        foreach (var button in DinoButtons)
        {
            button.Interactable = Discoveries.Includes(button.Node.Name);
            var tint = button.Interactable ? Colour.White : DisableColor;
            button.Node.Find("Mask/Back")?.Require<Picture>().Colour = tint;
            button.Node.Find("Mask/Icon")?.Require<Picture>().Colour = tint;
        }
    }

    // The player's death shuts the whole catalogue, with whatever card is open.
    protected override void OnDisable()
    {
        if (InfoPanel.Active)
            DelayHide();
    }

    private void RemoveModel()
    {
        foreach (var model in DinoPos.Children)
            model.Destroy();
    }
}
