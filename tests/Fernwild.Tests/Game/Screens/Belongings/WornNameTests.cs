/*
 * Puts on a hide and loses it in two ways, by death and by hand, and reads the caption under the
 * slot after each. The constructor lays the hide in the bag and opens the inventory, so it starts
 * at Bag/0.
 */
using Fernwild.Engine.Input;
using Fernwild.Game.Screens.Slots;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Screens.Belongings;

public sealed class WornNameTests : BelongingsTest
{
    public WornNameTests()
        : base(SceneNames.Game)
    {
        Bag.Add(new(Hide), 1);
        Open(Key.I);
    }

    /// <summary>The caption under the fourth slot of what is worn.</summary>
    private string WornName => game.Widget("Equipment/3").Node.GetAbove<UIEquipmentSlot>()!.categoryText.Text;

    [Fact]
    public void A_slot_emptied_by_a_loss_names_what_it_last_held_and_one_without_a_name_stays_blank()
    {
        Assert.Equal("", WornName);
        game.Drag("Bag/0", "Equipment/3");
        Assert.Equal(Hide, WornName);

        Worn.OnDeath();
        game.Tick();
        // Death empties the slot but leaves the name standing, whereas dragging the item back to
        // the bag, as below, clears it.
        Assert.Equal(("", Hide), (Contents(Worn), WornName));

        Bag.Add(new(Hide), 1);
        game.Tick();
        game.Drag("Bag/0", "Equipment/3");
        game.Drag("Equipment/3", "Bag/5");
        Assert.Equal(("5:Tough Hide×1", ""), (Contents(Bag), WornName));
    }
}
