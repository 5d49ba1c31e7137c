using System.Globalization;
using System.Text.Json.Nodes;
using Fernwild.Workbench.Trials;

namespace Fernwild.Tests.Workbench;

public sealed class RichSaveTests
{
    /// <summary>The workbench's <c>saves</c> spoils one key at a time; here they go together.</summary>
    [Fact]
    public void The_valley_and_the_home_are_reached_whatever_the_keys_hold_and_a_sound_key_is_spared()
    {
        var saves = new DamagedSaves();
        // Those left whole keep the family in play, so that the rest of its keys are read.
        string[] spoiled = [.. saves.Keys.Except(["Game_Gold", "Home_Partner", "Home_ChildID_C1", "Home_ChildID_C2"])];

        Assert.All(Damage.All, damage => Assert.Empty(saves.HarmedBy(damage, spoiled)));
    }

    /// <summary>Swedish has a decimal comma and a minus sign of its own; Arabic has another calendar as well.</summary>
    [Fact]
    public void A_save_is_written_and_read_alike_in_every_locale()
    {
        string plain = In("", () => RichSave.Make());
        var played = In("", () => SaveVisit.Play(plain));

        Assert.All(["sv-SE", "ar-SA"], locale =>
        {
            Assert.Equal(plain, In(locale, () => RichSave.Make()));
            Assert.True(JsonNode.DeepEquals(played, In(locale, () => SaveVisit.Play(plain))));
        });
    }

    private static T In<T>(string locale, Func<T> play)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        try
        {
            return play();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
