/*
 * Animates one banner from its age alone. Show sets the texts, icon and colours and puts the age
 * back to zero, so a pooled banner can play again; FrameUpdate then works out place, size and
 * opacity each frame. Feedback takes the banner from the pool and returns it after Seconds, when
 * the fade has reached zero.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

namespace Fernwild.Game.Creatures.Signals;

/// <summary>An announcement that pops up, drifts upwards and fades.</summary>
public sealed class Banner : Component, IFrameUpdate
{
    public const float Seconds = 3.2f;

    private const float PopSeconds = 0.18f;
    private const float FadeSeconds = 0.5f;

    /// <summary>Where it pops up in its group, above the middle, before it drifts up by <see cref="Rise"/>.</summary>
    public const float StartHeight = 64;
    public const float Rise = 26;

    private const float Sheen = 0.55f;

    private float age;

    public required Picture Icon { get; init; }
    public required Label Header { get; init; }
    public required Label Description { get; init; }

    public void Show(string header, string description, Sprite? icon, BannerColours colours)
    {
        (Icon.Sprite, Icon.Node.Active) = (icon, icon is not null);
        Fill(Header, header, colours.Header, colours.HeaderStroke);
        Fill(Description, description.Trim(), colours.Description, colours.DescriptionStroke);

        // Light from above lifts the darker colours off the band behind them.
        var darkness = 1 - MathF.Max(colours.Header.R, MathF.Max(colours.Header.G, colours.Header.B));
        // Darker headers go further towards white: with a brightest channel of 0.6, darkness is
        // 0.4, so the two stops go 0.95 and 0.22 of the way.
        Header.Gradient = new(
            Colour.Lerp(colours.Header, Colour.White, Sheen + darkness),
            Colour.Lerp(colours.Header, Colour.White, darkness * Sheen)
        );
        age = 0;
        FrameUpdate();
    }

    public void FrameUpdate()
    {
        age += Clock.Step;
        var widget = Node.Require<Widget>();
        var arrived = Scalar.SmoothStep(0, PopSeconds, age);
        widget.Position = new(0, StartHeight + Rise * (1 - MathF.Exp(-2 * age)));
        widget.Scale = new(float.Lerp(1.4f, 1, arrived));
        // Full from 0.18 s until 2.7 s, then down to 0 at 3.2 s; at 2.95 s it is half.
        widget.Opacity = arrived * Scalar.Clamp01((Seconds - age) / FadeSeconds);
    }

    private static void Fill(Label label, string text, Colour colour, Colour stroke) =>
        (label.Text, label.Colour, label.OutlineColour, label.Node.Active) = (text, colour, stroke, text != "");
}
