using Fernwild.Engine.Core;

namespace Fernwild.Engine.Storage;

/// <summary>A hold on the data folder, so that two games never overwrite each other's saves.</summary>
internal sealed class DataFolder(FileStream hold) : IDisposable
{
    public static DataFolder Claim(string path)
    {
        var lockFile = Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            // The system lets go of the file when the process ends, however it ends.
            return new(new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartupException($"Another copy of the game is already using {path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder {path}: {error.Message}", error);
        }
    }

    /// <summary>Lets go, and leaves the folder as it was before the game ran.</summary>
    public void Dispose()
    {
        hold.Dispose();
        try
        {
            File.Delete(hold.Name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file left behind holds nothing once it is closed, and the next start takes it over.
            Log.Warning($"Cannot remove {hold.Name}: {error.Message}");
        }
    }

    // "Would block" on Linux and on macOS, and "sharing violation" on Windows.
    private static bool IsHeldElsewhere(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
