/*
 * Builds the node that carries a scene's sound: an AudioManager with one source for effects, one
 * for looping music, and the interface clips fetched by name from Sounds. A clip's name here has
 * to match the name of its recipe.
 */
using Fernwild.Engine.Audio;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Content.Sound;

/// <summary>The sound object that every scene with buttons has among its first roots.</summary>
public static class SceneAudio
{
    /// <param name="music">What plays from the start, in a scene without music areas.</param>
    public static Node Build(string? music = null)
    {
        // The node comes first because both sources are added to it while the manager's
        // initialiser runs, before the manager itself is attached. Without a music name the music
        // source is still made, with no clip and a volume of 0, so AudioMusic is set either way.
        var node = new Node("AudioManager");
        return node.With(
            new AudioManager
            {
                AudioSound = node.Add(new AudioSource()),
                AudioMusic = node.Add(
                    new AudioSource
                    {
                        IsMusic = true,
                        Loops = true,
                        PlaysWhenEnabled = true,
                        Clip = music is null ? null : Sounds.Get(music),
                        Volume = music is null ? 0 : 1,
                    }
                ),
                DropItemShow = Sounds.Get("DropItemShow"),
                DropItemInteract = Sounds.Get("DropItemInteract"),
                DropEquip = Sounds.Get("DropEquip"),
                Gold = Sounds.Get("Gold"),
                QuestComplete = Sounds.Get("QuestComplete"),
                ButtonClick = Sounds.Get("ClickButton"),
                PanelShow = Sounds.Get("PanelShow"),
                PanelHide = Sounds.Get("PanelHide"),
                PlayerRevival = Sounds.Get("Revival"),
                PlayerLevelUp = Sounds.Get("LevelUp"),
                PickUpHeadshot = Sounds.Get("PickUpHeadshot"),
            }
        );
    }
}
