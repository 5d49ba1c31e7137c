using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Workbench.Driving;

/// <summary>Gives the player skills and casts them, for a test or a picture.</summary>
public static class Spellcasting
{
    extension(GameDriver game)
    {
        /// <summary>Casts a skill at level 1 with full mana, whether or not it was learned, and plays until it takes effect.</summary>
        public void Cast(string skill)
        {
            int index = Skillset.GetSkillIndexByName(skill);
            Skillset.skills[index] = new Skill(skill, 1, 0, 0);
            Player.Required.AddMana(Player.MaxMana);
            Skillset.StartCast(index);
            game.PlayUntil(() => Skillset.current == -1);
        }

        /// <summary>Clicks the open map where it shows a place in the world.</summary>
        public void ClickMapAt(Vector3 place)
        {
            var map = game.Widget("Sheet/Map");
            game.Click(map.ToScreen(place.XZ() / ValleyMap.Side * map.Extent));
        }
    }
}
