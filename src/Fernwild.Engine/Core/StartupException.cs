namespace Fernwild.Engine.Core;

/// <summary>The game cannot start. The message is for the player, as it stands.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
