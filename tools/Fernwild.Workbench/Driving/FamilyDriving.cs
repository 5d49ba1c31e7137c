using Fernwild.Content.Home.Family;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Shell;

namespace Fernwild.Workbench.Driving;

/// <summary>Founds a family and works its panel, for tests and pictures.</summary>
public static class FamilyDriving
{
    /// <summary>The animal in the present scene that is this member of the family, if it is there.</summary>
    public static Creature? AnimalOf(FamilyData member) =>
        Stage.All<PlayerSkin>().SingleOrDefault(skin => skin.familyData == member)?.Node.Require<Creature>();

    extension(GameDriver game)
    {
        /// <summary>Goes to a scene as one who has found the partner and raised children of these names.</summary>
        public void EnterWithFamily(string scene, params string[] children)
        {
            SaveStore.FoundPartner = true;
            foreach (var (child, name) in FamilyCatalog.Children.Zip(children))
                (child.IsBought, child.ChildName) = (true, name);
            game.Enter(scene);
        }

        public void UnfoldFamily()
        {
            if (!game.Shows("FamilyList"))
                game.Tap(Key.U);
            game.Play(0.3f);
        }

        public void AskToBreed()
        {
            game.UnfoldFamily();
            game.Click("BreedButton");
            game.Play(0.3f);
        }

        public void Breed(string name)
        {
            game.AskToBreed();
            game.TypeInto("BuyDinoPanel/InputName", name);
            game.Click("BuyDinoPanel/Buy");
        }
    }
}
