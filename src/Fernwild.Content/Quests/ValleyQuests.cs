using Fernwild.Content.Quests.Giver;
using Fernwild.Content.Quests.Screens;
using Fernwild.Content.Screens.Hud;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Screens.Quests;
using Fernwild.Services.Minimap;
using Fernwild.Services.Quests;

namespace Fernwild.Content.Quests;

/// <summary>Puts the quests into the valley: the journal, the giver and the markers, and their parts of the HUD.</summary>
internal static class ValleyQuests
{
    private const float MarkerSize = 24;

    public static void AddTo(GameHud hud)
    {
        var database = QuestChain.Current.Database;
        var journal = new QuestJournal(database);
        var dialogue = DialogueWindow.AddTo(hud.Panels);
        var giver = new QuestGiver
        {
            Speaker = Mossback.Name,
            Journal = journal,
            Dialogue = dialogue,
        };
        var saver = new SaveQuest
        {
            database = database,
            GiverSet = giver,
            QuestUISet = dialogue,
        };

        var root = hud
            .Root.AddChild("Quests")
            .With(journal, saver, new QuestInventory { SaveSet = saver }, new Encounter());
        var offerMarker = new MapMarker
        {
            Icon = QuestIcons.Offer,
            Size = MarkerSize,
            IsGoal = true,
            Enabled = false,
        };
        root.AddChild(Mossback.Build(hud.Dinosaur.CreatureName, giver, offerMarker));
        var goal = root.AddChild("Goal");
        goal.Add(
            new QuestCompass
            {
                Journal = journal,
                Subject = hud.Dinosaur.Node,
                Marker = goal.Add(new MapMarker { Size = MarkerSize, IsGoal = true }),
                CaptionOf = NameOfQuarry,
            }
        );

        hud.Scene.GiverSet = giver;
        hud.Scene.QuestPoint = TrackerPanel
            .AddInvitation(hud.Common, hud.Scene.StartGiver)
            .With(new Beckoning(offerMarker));
        // Under everything else, but over the goal signs, which would hide its words.
        TrackerPanel.AddTo(hud.Panels, journal).MoveToIndex(0);
        hud.Scene.RadarPanel.MoveToIndex(0);
    }

    /// <summary>The kind of animal that counts, which an icon cannot tell from its look-alikes.</summary>
    private static string NameOfQuarry(QuestDefinition quest) =>
        QuestChain.Current.Errands[QuestChain.Current.IndexOf(quest)] is { IsAboutAnimals: true } errand
            ? SpeciesNames.FullName(errand.Subject)
            : "";

    /// <summary>Shows the giver's marker for as long as the HUD's invitation shows.</summary>
    private sealed class Beckoning(MapMarker marker) : Component
    {
        protected override void OnEnable() => marker.Enabled = true;

        protected override void OnDisable() => marker.Enabled = false;
    }
}
