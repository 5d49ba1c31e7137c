using Fernwild.Engine.Widgets;

namespace Fernwild.Services.Quests;

/// <summary>One piece of what a player reads before taking a quest.</summary>
public abstract record OfferItem(string Text)
{
    public sealed record Heading(string Text) : OfferItem(Text);

    public sealed record Body(string Text) : OfferItem(Text);

    public sealed record Icon(Sprite Image, int Count, string Text) : OfferItem(Text);
}
