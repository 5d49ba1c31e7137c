/*
 * Sets the nest up for a birth while the home scene is being built: the egg goes into the nest
 * with a countdown sign over it, and EggControl is handed both along with the dinosaur's idle
 * settings. The egg's height follows from the nest's radius and in turn decides how high the sign
 * floats. Once the scene runs, NestView steers the camera shot and MakingWay fades the HUD. AddTo
 * needs the home's nest, camera, HUD and dinosaur to exist, and runs before the HUD is finished.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Sound;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Creatures.Views;
using Fernwild.Game.Home.Family;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Services.Cameras;
using Fernwild.Services.Touch;

namespace Fernwild.Content.Home.Family.Nursery;

/// <summary>What the home needs for a birth: the egg, its countdown, the camera's moves and the rules that run them.</summary>
internal static class HomeNursery
{
    /// <summary>The egg's height as a share of the nest's radius.</summary>
    private const float EggShare = 0.66f;
    private const int UnderPanels = -10;

    public static void AddTo(HomeScene home)
    {
        // HomeScene clamps the nest's radius to 2 to 10, so the egg is 1.32 to 6.6 high.
        float height = home.NestRadius * EggShare;
        var egg = home.Nest.AddChild(EggModel.Build(height));

        // This offset is only a starting value, as NestView works out a new one on each frame that
        // the camera has a shot.
        var shot = new CameraShot { Subject = home.Nest, Offset = home.BodySize };
        home.Camera.With(new CameraStateManager { VirtualCamera = shot }, new NestView(shot, home.BodySize, egg));

        home.Hud.Overlay.Node.Add(new MakingWay(home.Hud.Overlay.Node.Add(new Fader { Seconds = 0.4f })));

        var canvas = LayoutKit.NewCanvas(level: UnderPanels);
        home.Nest.AddChild(canvas.Node.With(new HealthBarLookAt()));
        var sign = canvas.AddImage("EggUI", Surfaces.Glass).Sized(184, 66).Hidden();
        // The pivot is the middle of the lower edge, so the sign stands on a point 15% above the
        // egg's top and does not cover it.
        sign.Pivot = new(0.5f, 0);
        sign.Node.Add(new WorldTag { Subject = egg, Height = height * 1.15f });
        var dial = sign.AddImage("Dial", Surfaces.Disc).Tinted(Theme.Raised).Sized(50).At(Anchor.Left, 9);
        var progress = dial.AddImage("Image_Time", Surfaces.Disc).Tinted(Theme.Accent).Stretch();
        progress.FillShape = FillShape.Clockwise;
        // Inset by 5 on each side, the face covers the middle of the clockwise fill, and only a
        // ring of it shows as progress.
        dial.AddImage("Face", Surfaces.Disc).Tinted(Theme.Ink).Stretch(5).AddIcon(Icons.Egg, 32);
        var name = sign.AddHeading("", 17).Named("Text_DinoName").Sized(110, 24).At(Anchor.TopRight, -9, -7);
        (name.ReadsTags, name.Wraps, name.Elides) = (false, false, true);
        var time = sign.AddHeading("", 25).Named("Text_BornTime").Tinted(Theme.Accent);
        time.Sized(110, 32).At(Anchor.BottomRight, -9, 6);

        var (rules, flies) = (home.Dinosaur.Rules, home.Dinosaur.CanFly);
        home.Hud.Scene.DinoEggControl = home.Nest.Add(
            new EggControl
            {
                Childs = FamilyCatalog.Children,
                EggUI = sign.Node,
                Egg = egg,
                EggAni = egg.Require<Animator>(),
                DinoNest = home.Nest,
                Text_DinoName = name,
                Text_BornTime = time,
                Image_Time = progress,
                EggBroken = Sounds.Get("EggCrack"),
                IsSpawnByEgg = !home.Site.IsReef,
                SleepId = rules.Idles.Sleep,
                IdleName = flies ? rules.FullName("IdleA") : "",
            }
        );
    }

    /// <summary>Takes the HUD away for as long as the player has no control.</summary>
    private sealed class MakingWay(Fader hud) : Component, IFrameUpdate
    {
        /// <summary>
        /// Polled on each frame, so nothing has to announce that control was taken or given back.
        /// </summary>
        public void FrameUpdate()
        {
            if (TouchControls.Current.IsEnabled)
                hud.Show();
            else
                hud.Hide();
        }
    }
}
