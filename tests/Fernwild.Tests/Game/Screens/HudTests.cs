/*
 * Drives the game scene with simulated pointer, wheel and keys and checks what the HUD does in
 * return: the stick and buttons, camera drags, the minimap, pausing, death and revival, kill
 * banners, floating bars and goal blips. The driver is a field, so xunit's new instance per test
 * case gives each case its own game, and Dispose fails a case that logged errors. Tests act
 * through the driver, then read game state through statics such as Player, SaveStore and Stage.
 * Nothing moves by itself: time passes only as a test plays or ticks it, so the stated seconds are
 * part of what is checked.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Services.Minimap;
using Fernwild.Services.Touch;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

public sealed class HudTests : IDisposable
{
    private readonly GameDriver game = new("GameScene");

    private static Creature Dinosaur => Player.Required.PlayerCreature;

    public void Dispose()
    {
        // The errors are copied out first and asserted last, so that a failed assertion cannot
        // leave the driver undisposed.
        var errors = Log.Errors.ToList();
        game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void The_mouse_works_the_stick_and_the_buttons_and_the_wheel_zooms()
    {
        game.Play(1);
        var start = Dinosaur.Node.Position;
        // Held 55 pixels above its centre, the stick means straight ahead. The dot product then
        // counts only the ground covered along the animal's own forward direction, so sideways
        // drift cannot pass for walking.
        HoldPointerAt(game.Widget("Stick").ScreenCentre + new Vector2(0, 55), seconds: 2);
        Assert.True(Vector3.Dot(Dinosaur.Node.Position - start, Dinosaur.Node.Forward) > 10);
        LetGo();
        Assert.Equal(Vector2.Zero, TouchControls.Current.Stick);

        HoldPointerAt(game.Widget("Attack").ScreenCentre, seconds: 0.2f);
        Assert.True(Dinosaur.anm[AnimatorParameters.Attack]);
        LetGo();
        Assert.False(Dinosaur.anm[AnimatorParameters.Attack]);
        Assert.False(game.Shows("Jump") || game.Shows("Glide") || game.Shows("Drink"));

        // The pointer is moved off the Attack button before the wheel turns, so the wheel acts
        // with the pointer over the world.
        Controls.SendPointer(Display.Size / 2);
        Controls.SendWheel(50);
        game.Play(1);
        Assert.Equal(15, Camera.Main!.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_swings_no_camera_and_one_on_the_world_does()
    {
        game.Play(1);
        var camera = OrbitCamera.Required;
        var middle = Display.Size / 2;

        float yaw = camera.Yaw;
        // Both drags begin on the button and run out over the world, ending 100 pixels apart. The
        // place of the press decides who owns a drag, not where it ends, so the yaw must stay as
        // it was.
        game.Drag(game.Widget("Attack").ScreenCentre, middle);
        game.Drag(game.Widget("Attack").ScreenCentre, middle + new Vector2(-100, 0));
        Assert.Equal(yaw, camera.Yaw, 0.5f);

        // The same distance begun on the world turns the camera: 100 pixels give 30 degrees, or
        // 0.3 degrees a pixel.
        game.Drag(middle, middle + new Vector2(100, 0));
        Assert.Equal(yaw + 30, camera.Yaw, 0.5f);
    }

    [Fact]
    public void Escape_closes_the_map_first_and_then_pauses_and_resumes()
    {
        game.Tap(Key.M);
        Assert.True(game.Shows("MiniMapPanel"));
        game.Drag("Zoom", new Vector2(300, 0));
        // 5000 pixels is far more than the map can travel, so the sheet must stop at its limit,
        // which is (720, 720) at this zoom.
        game.Drag(game.Widget("MiniMapPanel/View").ScreenCentre, new Vector2(5000, 5000));
        Assert.Equal(new Vector2(720), game.Widget("Sheet/Map").Position);
        game.Click("Centre");
        Assert.True(
            Vector2.Distance(game.Widget("Map/Player").ScreenCentre, game.Widget("MiniMapPanel/View").ScreenCentre) < 2
        );

        // One Escape does one thing: the first closes the map without pausing, and only the
        // second, with nothing left open, pauses.
        game.Tap(Key.Escape);
        Assert.False(game.Shows("MiniMapPanel") || Manager.Required.IsPause);
        game.Tap(Key.Escape);
        Assert.True(Manager.Required.IsPause);
        game.Click("Resume");
        Assert.False(game.Shows("SettingPanel") || Manager.Required.IsPause);
    }

    [Fact]
    public void Death_closes_everything_and_a_paid_revival_brings_the_hud_back()
    {
        // Adding the difference brings the purse to exactly 99 whatever it held; with 30 coins, 69
        // are added. That is one short of the price of a revival.
        SaveStore.AddGameCoins(99 - SaveStore.GameCoins);
        // An open panel and a held key give death something to close and a stick to reset.
        UIMainScene.Required.ShowPanel("InventoryPanel");
        game.Press(Key.W);
        Die();
        Assert.False(game.Shows("Radar") || game.Shows("Status"));
        Assert.Equal(Vector2.Zero, TouchControls.Current.Stick);
        Assert.True(Manager.Required.IsPause);

        game.Click("Revival");
        // The refused purchase must cost nothing. It opens NoCoinPanel, which has to be closed
        // before one more coin makes the price of 100 and the second click empties the purse.
        Assert.Equal(99, SaveStore.GameCoins);
        game.Click("NoCoinPanel/Close");
        SaveStore.AddGameCoins(1);
        game.Click("Revival");
        game.Tick(2);

        Assert.Equal("0", game.TextOf("Coins/Amount"));
        Assert.Equal(1, UIMainScene.Required.PlayerHealth.Fill);
        Assert.True(game.Shows("Radar") && Atmosphere.Required.HasFog);
        Assert.False(game.Shows("GameOverPanel") || Manager.Required.IsPause);
        // W has been held since before the death, so the stick points up again as soon as the
        // controls are back.
        Assert.Equal(Vector2.UnitY, TouchControls.Current.Stick);
    }

    [Fact]
    public void A_video_watched_from_the_coin_offer_pays_and_one_from_the_game_over_panel_revives()
    {
        game.Restart(SceneNames.Splash);
        game.Play(1);
        game.Enter(SceneNames.Game);
        // An empty purse makes the Revival button lead to the coin offer further down.
        SaveStore.AddGameCoins(-SaveStore.GameCoins);
        Dinosaur.Health = 0;
        Assert.True(game.PlayUntil(() => game.Shows("AdCard"), withinSeconds: 2.2f));
        game.Click("Skip");
        game.Play(3.2f);

        game.Click("Revival");
        // Watched to its end, this video pays 100 coins and closes the offer, but revives nobody.
        game.Click("NoCoinPanel/WatchAds");
        game.Play(6);
        Assert.Equal(("100", false), (game.TextOf("Purse"), game.Shows("NoCoinPanel")));

        game.Click("GameOverPanel/WatchAds");
        // A skipped video earns nothing, so health is still 0 after the same six seconds. The
        // second one runs to its end and revives without touching the 100 coins.
        game.Click("Skip");
        game.Play(6);
        Assert.Equal(0, Dinosaur.Health);
        game.Click("GameOverPanel/WatchAds");
        game.Play(6);
        Assert.True(Dinosaur.Health > 0);
        Assert.Equal(100, SaveStore.GameCoins);
    }

    [Fact]
    public void A_revival_potion_spares_one_death_the_game_over_panel()
    {
        // The flag is used up by the first death, which is why the second Die brings the panel.
        SaveStore.HaveUseRevival = true;
        Die();
        Assert.True(Dinosaur.Health > 0 && !game.Shows("GameOverPanel"));
        Die();
        Assert.True(game.Shows("GameOverPanel"));
    }

    [Fact]
    public void Leaving_just_after_death_saves_as_dead()
    {
        Dinosaur.Health = 0;
        game.Play(1);
        UIMainScene.Required.Exit();
        // What gets stored is full health and not the 0 of the dead animal.
        Assert.Equal(Dinosaur.MaxHealth, SaveStore.PlayerHealth);
    }

    [Fact]
    public void Quick_kills_build_a_streak_and_only_the_newest_banner_shows()
    {
        (float Wait, string Title)[] kills =
        [
            (0, "OneKill"),
            (1, "DoubleKill"),
            (9, "TripleKill"),
            (1, "MultiKill"),
            (1, "UltraKill"),
            (1, "UltraKill"),
            (11, "OneKill"),
        ];
        // Wait is the time since the previous kill. Gaps of 1 and 9 seconds carry the streak on,
        // 11 seconds start it again at OneKill, and the title stops climbing at UltraKill.
        // Assert.Single also proves that the earlier banner is gone.
        foreach (var (wait, title) in kills)
        {
            game.Play(wait);
            Feedback.Required.SpawnUI("Kill", "KillNumber", "", "", "");
            Assert.Equal(title, Assert.Single(Stage.All<Banner>()).Header.Text);
        }
        game.Play(4);
        Assert.Empty(Stage.All<Banner>());
    }

    [Fact]
    public void A_floating_bar_fades_with_distance_and_hides_fifteen_seconds_after_the_last_wound()
    {
        game.Play(1);
        var victim = Stage.Add(
            new Node("victim") { LocalPosition = Dinosaur.Node.Position + Dinosaur.Node.Forward * 40 }
        );
        var owner = victim.Add(new GetFollowBlood());
        game.Tick();
        var bar = owner.BloodFollow!;
        Assert.False(bar.IsLive);

        owner.Show();
        game.Play(0.1f);
        // At 40 units from the player the bar is half faded.
        Assert.Equal(0.5f, bar.Blood.Opacity, 0.02f);
        Assert.Equal(Camera.Main!.ToScreen(victim.Position).X, bar.Blood.ScreenCentre.X, 1f);
        game.Play(10);
        // Showing the bar again restarts its fifteen seconds. It is still up 14.5 seconds later,
        // well over 20 after the first call, and gone at 15.5.
        owner.Show();
        game.Play(14.5f);
        Assert.True(bar.IsLive);
        game.Play(1);
        Assert.False(bar.IsLive);
    }

    /// <summary>
    /// The goal lies along the world's right axis. A camera at yaw 90 faces it, so the blip is at
    /// the top (0, 1); at yaw 0 it is on the right (1, 0), and at 180 on the left (-1, 0).
    /// </summary>
    [Theory]
    [InlineData(90, 0, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(180, -1, 0)]
    public void A_goal_to_the_east_shows_on_the_side_where_the_camera_has_it(float cameraYaw, float x, float y)
    {
        game.Tick();
        // Other goals are switched off so that the Goal widget can only follow this one, and the
        // unusual colour picks out its blip.
        foreach (var other in Stage.All<MapMarker>())
            other.IsGoal = false;
        var goal = new MapMarker { IsGoal = true, Colour = Colour.Hex(0x123456) };
        Stage.Add(new Node("goal") { LocalPosition = Dinosaur.Node.Position + Vectors.Right * 500 }).Add(goal);
        game.Tick(2);
        OrbitCamera.Required.Yaw = cameraYaw;
        game.Play(1);

        var blip = game.Widget("Blips").Node.AllBelow<Picture>().First(picture => picture.Colour == goal.Colour);
        // Only the direction counts, since the position is normalised; 0.99 allows about 8 degrees
        // of error.
        Assert.True(Vector2.Dot(Vector2.Normalize(blip.Position), new(x, y)) > 0.99f);
        Assert.Equal(x, MathF.Round(game.Widget("Goal").Position.X / 460));
    }

    /// <summary>
    /// Plays 5.2 seconds after the health reaches 0, long enough for the game over panel or the
    /// potion's revival to have come.
    /// </summary>
    private void Die()
    {
        Dinosaur.Health = 0;
        game.Play(5.2f);
    }

    /// <summary>
    /// Leaves the button down, so the caller must finish with LetGo. The pointer moves before the
    /// press, because the press goes to whatever lies under it.
    /// </summary>
    private void HoldPointerAt(Vector2 pixel, float seconds)
    {
        Controls.SendPointer(pixel);
        game.Press(Key.MouseLeft);
        game.Play(seconds);
    }

    private void LetGo()
    {
        game.Release(Key.MouseLeft);
        game.Tick(3);
    }
}
