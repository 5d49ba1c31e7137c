namespace Fernwild.Hosting;

/// <summary>The game has closed without its last progress on the disk. The message is for the player, as it stands.</summary>
internal sealed class UnsavedException(string message) : Exception(message);
