using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Content.Home.Building;
using Fernwild.Content.Home.Family;
using Fernwild.Content.Home.Family.Nursery;
using Fernwild.Content.Home.Grounds;
using Fernwild.Content.Home.Hud;
using Fernwild.Content.Home.Pieces;
using Fernwild.Content.Screens.Belongings;
using Fernwild.Content.Screens.Shell;
using Fernwild.Content.Sound;
using Fernwild.Content.World.Portals;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Game.Species;

namespace Fernwild.Content.Home;

/// <summary>The home: the glade or the lagoon with its nest, the player, and the HUD from which it is built on.</summary>
public sealed class HomeScene
{
    /// <summary>Each adds its part to the scene before it comes alive. Later windows open over earlier ones.</summary>
    private static readonly Action<HomeScene>[] Features =
    [
        Homecoming.AddTo,
        HomeNursery.AddTo,
        BreedPanel.AddTo,
        BelongingsPanels.AddTo,
    ];

    private HomeScene(Edition edition)
    {
        Edition = edition;
        Site = HomeSite.Of(edition);
        BodySize = Stature.Of(edition.Species).Size;
        NestRadius = Math.Clamp(1.4f + 0.17f * BodySize.Z, 2, 10);

        World = Site.Build();
        Nest = World.AddChild(NestModel.Build(Site, NestRadius));
        World.AddChild(
            Portal.Build(SceneNames.Game, edition.Species, Site.GroundAt(HomeMap.Portal), HomeMap.PortalYaw)
        );
        Dinosaur = PlayerObject.Build(edition.Species, Site.Start);
        var settings = new Manager
        {
            environmentState = EnvironmentState.HomeScene,
            WaterAlt = HomeMap.WaterLevel,
            UseIK = true,
            tres = HomeMap.Cells,
        };
        Camera = PlayerView.Build(settings, Dinosaur);
        Hud = new HomeHud(this, new BuildingSite(this));
    }

    public Edition Edition { get; }
    public HomeSite Site { get; }

    /// <summary>The width, height and length of the grown animal in the world.</summary>
    public Vector3 BodySize { get; }

    /// <summary>The parent of all that stands in the home.</summary>
    public Node World { get; }

    /// <summary>On the floor of the nest, unturned and unscaled.</summary>
    public Node Nest { get; }

    /// <summary>To the top of the nest's rim.</summary>
    public float NestRadius { get; }

    public SpeciesCreature Dinosaur { get; }
    public Node Camera { get; }
    public HomeHud Hud { get; }

    public static void Register(Edition edition) =>
        Assets.Register(SceneNames.Home, () =>
            new SceneDefinition
            {
                Prepare =
                [
                    () => _ = HomeSite.Of(edition).Land,
                    () => PieceSet.Of(HomeSite.Of(edition)),
                    () => GraphCatalog.Get(edition.Species).Prepare(),
                    .. BodyCatalog.Jobs([edition.Species]),
                    .. FamilyObjects.Jobs(edition),
                ],
                Build = () => Build(edition),
            }
        );

    private static IEnumerable<Node> Build(Edition edition)
    {
        var home = new HomeScene(edition);
        foreach (var addTo in Features)
            addTo(home);
        return
        [
            SceneAudio.Build("MusicHome"),
            home.World,
            home.Camera,
            home.Hud.Finish(),
            home.Dinosaur.Node,
            BuildSpawner(),
            Curtain.Build(),
        ];
    }

    /// <summary>Nothing wild comes here; whoever does is put on the open ground.</summary>
    private static Node BuildSpawner()
    {
        const float Reach = HomeMap.PlotRadius * 0.7f;
        return new Node("SpawnManager").With(
            new SpawnManager
            {
                PartnerDinos = FamilyCatalog.Partner,
                YoungDinos = FamilyCatalog.Children,
                MinPos = HomeMap.Centre.X - Reach,
                MaxPos = HomeMap.Centre.X + Reach,
            }
        );
    }
}
