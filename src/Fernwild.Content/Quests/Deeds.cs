using Fernwild.Services.Messages;

namespace Fernwild.Content.Quests;

/// <summary>The messages that the world's objects carry for the quests.</summary>
public static class Deeds
{
    public static Message Of(Deed deed, string subject) => new(deed.ToString(), subject);

    /// <summary>For an animal: first for its defeat, then for a meeting.</summary>
    public static MessageSender OfAnimal(string species) => new(Of(Deed.Defeat, species), Of(Deed.Meet, species));

    public static MessageSender OfPickup(string item) => new(Of(Deed.Gather, item));

    public static MessageSender OfProp(string path) => new(Of(Deed.Topple, path));

    public static MessageSender OfPlayer() => new(Of(Deed.Leap, ""));
}
