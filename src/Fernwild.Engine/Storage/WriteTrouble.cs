namespace Fernwild.Engine.Storage;

/// <summary>What stands in the way of a save, put so that a player can do something about it.</summary>
internal static class WriteTrouble
{
    // "No space left on device" on Linux and on macOS, and "the disk is full" on Windows.
    private static readonly int[] DiskFull = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    public static string Describe(Exception error, string? folder) =>
        error switch
        {
            UnauthorizedAccessException => "The game is not allowed to write to its folder.",
            IOException when DiskFull.Contains(error.HResult) => "The disk is full.",
            _ when folder is null => error.Message,
            _ => error.Message.Replace(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, ""),
        };
}
