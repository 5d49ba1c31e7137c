/*
 * Shows the family's saved state in rows and leads the player through buying the next child.
 * StartBreed picks the first child not yet bought, ShowBuyData makes it the current one and opens
 * a panel, the name field saves its name, and BuyDinosaur takes the coins and passes the child to
 * the home scene to be born. Names and flags live in the preferences, so InitData has to run again
 * after a change for the rows to show it.
 */
using System.Globalization;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Screens.Skins;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Loading;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Home.Family;

/// <summary>The family panel of the home: who follows, what they are called, and the sale of the next child.</summary>
public sealed class UIBreed : Component
{
    /// <summary>The screen stays dark for this long while the partner is brought to the nest.</summary>
    private const float DarkSeconds = 0.8f;

    /// <summary>
    /// The child last offered. It is set even when the player's level is too low, and is kept after
    /// the sale.
    /// </summary>
    private ChildData? currentData;

    public required Node PartnerPanel { get; init; }
    public required Node BuyDinoPanel { get; init; }
    public required Label PriceText { get; init; }
    public required TextField NewName { get; init; }
    public required Button BuyButton { get; init; }
    public required Node RequireLevelPanel { get; init; }
    public required Label LevelText { get; init; }
    public required Node BreedButton { get; init; }
    public required FamilyData Partner { get; init; }
    public required IReadOnlyList<ChildData> Childs { get; init; }

    /// <summary>In the order of <see cref="Childs"/>.</summary>
    public required IReadOnlyList<FamilyRow> ChildsUI { get; init; }
    public required FamilyRow PartnerUI { get; init; }
    public required Drawer FoldAnimator { get; init; }
    public required UIHomeScene UIHomeSet { get; init; }
    public required UISkin SkinSet { get; init; }

    /// <summary>Puts a member in the place of the player in the skin panel's preview.</summary>
    public required Action<FamilyData> ShowInPreview { get; init; }

    /// <summary>Puts a picture of the child to come in the buy panel.</summary>
    public required Action<ChildData> ShowOnOffer { get; init; }

    public bool IsFold { get; private set; } = true;

    public void InitData()
    {
        // Pairs children and rows by position, and stops at the end of the shorter list.
        foreach (var (child, row) in Childs.Zip(ChildsUI))
        {
            if (child.IsBought)
                row.Show(child.IsFollow, child.ChildName);
        }
        if (SaveStore.FoundPartner)
            PartnerUI.Show(SaveStore.PartnerFollow, Partner.PartnerName);
        // An egg counts as bought, so the button goes as soon as the last child is paid for.
        BreedButton.Active = !Childs.All(child => child.IsBought);
    }

    public void SetUnfoldState()
    {
        PlaySound("ClickButton");
        if (IsFold)
            FoldAnimator.UnFold();
        else
            FoldAnimator.Fold();
        IsFold = !IsFold;
    }

    public void StartBreed()
    {
        PlaySound("ClickButton");
        // The order matters: a partner comes first, then an egg must hatch before another child is
        // offered. With all the children bought and hatched, only the click is heard.
        if (!SaveStore.FoundPartner)
            ShowPanel(nameof(PartnerPanel));
        else if (Childs.Any(child => child.IsEgg))
            Feedback.Instance?.SpawnUI("Egg", "Have Egg", "Dinosaur egg is hatching", "", "");
        else if (Childs.FirstOrDefault(child => !child.IsBought) is { } next)
            ShowBuyData(next);
    }

    public void HidePanel(string PanelName)
    {
        PlaySound("PanelHide");
        PanelNamed(PanelName)?.Active = false;
    }

    public void BuyDinosaur()
    {
        PlaySound("ClickButton");
        // Stops a sale with no child on offer, a repeated click after the child is bought, and a
        // child with an empty name.
        if (currentData is not { IsBought: false, ChildName: not "" } child)
            return;
        // The exact price is enough: at a price of 500, 500 coins buy the child and 499 open the
        // notice.
        if (SaveStore.GameCoins < child.BreedPrice)
        {
            UIHomeSet.ShowPanel("NoCoinPanel");
            return;
        }
        SaveStore.AddGameCoins(-child.BreedPrice);
        // Must come before InitData below, which shows rows only for children that are bought.
        child.IsBought = true;
        // SetUnfoldState toggles, so calling it on a folded drawer would open it.
        if (!IsFold)
            SetUnfoldState();
        HidePanel(nameof(BuyDinoPanel));
        UIHomeSet.SetEggState(child);
        UILoadAnimator.Instance?.FadeInAction(autoFadeOut: true, DarkSeconds);
        InitData();
    }

    public void SetFollowState(FamilyData data)
    {
        PlaySound("ClickButton");
        data.IsFollow = !data.IsFollow;
    }

    /// <summary>Takes the name of the child that is on offer.</summary>
    public void OnNameInput(string value)
    {
        // Blank text turns the button off but is not saved, so the child keeps its last good name.
        BuyButton.Interactable = !string.IsNullOrWhiteSpace(value);
        if (currentData is not null)
            OnNameInput(currentData, value);
    }

    /// <summary>Renames a member. A blank name changes nothing.</summary>
    public void OnNameInput(FamilyData member, string value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return;
        // A child has a name of its own; any other member writes the one partner name. The ends
        // are trimmed, so " Rex " is saved as "Rex".
        if (member is ChildData child)
            child.ChildName = value.Trim();
        else
            member.PartnerName = value.Trim();
    }

    public void OnCompleteInput(FamilyData member, string value)
    {
        OnNameInput(member, value);
        // Has the player skins on stage update their names, now that the new one is saved.
        ResetFamilyName();
        // A field that was left empty shows the name that still holds.
        InitData();
    }

    public void ShowSkinPanel(FamilyData data)
    {
        PlaySound("ClickButton");
        ShowInPreview(data);
        SkinSet.familyData = data;
        SkinSet.InitImageColor();
        UIHomeSet.ShowPanel("SkinPanel");
    }

    protected override void OnStart() => InitData();

    private static void PlaySound(string name) => AudioManager.Instance?.PlaySound(name);

    private static void ResetFamilyName()
    {
        foreach (var skin in Stage.All<PlayerSkin>())
            skin.UpdateName();
    }

    private void ShowBuyData(ChildData child)
    {
        currentData = child;
        // With no saved level the player counts as level 1. Reaching the level is enough: if 5 is
        // required, 4 gets the notice and 5 goes on to the sale.
        if (Preferences.GetInt("PlayerLevel", 1) < child.RequireLevel)
        {
            LevelText.Text = $"You must reach level {child.RequireLevel} to breed the dinosaur!";
            ShowPanel(nameof(RequireLevelPanel));
            return;
        }
        PriceText.Text = child.BreedPrice.ToString(CultureInfo.InvariantCulture);
        NewName.Text = child.ChildName;
        // Sets the buy button to match the name already saved, so a child without one starts with
        // the button off.
        OnNameInput(child.ChildName);
        ShowOnOffer(child);
        ShowPanel(nameof(BuyDinoPanel));
    }

    private void ShowPanel(string PanelName)
    {
        PlaySound("PanelShow");
        PanelNamed(PanelName)?.Active = true;
    }

    /// <summary>
    /// Panels go by their property names. Another name gives null, so the callers play their sound
    /// and change no panel.
    /// </summary>
    private Node? PanelNamed(string name) =>
        name switch
        {
            nameof(BuyDinoPanel) => BuyDinoPanel,
            nameof(RequireLevelPanel) => RequireLevelPanel,
            nameof(PartnerPanel) => PartnerPanel,
            _ => null,
        };
}
