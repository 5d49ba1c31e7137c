namespace Fernwild.Game.Rpg.Containers;

/// <summary>
/// How panels tell the player object of a drag: "OnDragAndDrop_" and the two slot tags, or "OnDragAndClear_" and one.
/// A message that no component knows does nothing.
/// </summary>
public static class SlotMessages
{
    public static void Drop(string fromTag, int from, string toTag, int to) =>
        Send($"OnDragAndDrop_{fromTag}_{toTag}", from, to);

    public static void Clear(string tag, int index) => Send($"OnDragAndClear_{tag}", index, -1);

    private static void Send(string message, int from, int to)
    {
        foreach (var component in Player.player is { } player ? player.Components : [])
            (component as ISlotMessageReceiver)?.Receive(message, from, to);
    }
}
