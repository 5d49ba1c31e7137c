using Fernwild.Engine.Core;

namespace Fernwild.Engine.Storage;

/// <summary>A hold on the data folder, so that two games never overwrite each other's saves.</summary>
/// <remarks>
/// A game that closes removes the file while it still holds it, so that no copy can take it over between the two. A
/// copy that opened the file a moment before may yet get its hold on it once it has no name, while a third makes a new
/// one under the name: so a copy marks what it holds, and looks for that mark under the name before it goes on.
/// </remarks>
internal sealed class DataFolder(FileStream hold) : IDisposable
{
    /// <summary>More than enough for a few copies that start as others close.</summary>
    private const int Attempts = 10;

    public static DataFolder Claim(string path)
    {
        var lockFile = Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                var claim = Open(lockFile);
                if (IsStillNamed(claim))
                    return new(claim);
                claim.Dispose();
            }
            throw new StartupException($"Another copy of the game is already using {path}.");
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
        // Windows removes it as it closes; elsewhere it goes first, while it is still held.
        if (!OperatingSystem.IsWindows())
            RemoveHeldFile();
        hold.Dispose();
    }

    /// <summary>The system lets go of the file when the process ends, however it ends.</summary>
    private static FileStream Open(string lockFile) =>
        new(
            lockFile,
            new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.ReadWrite,
                Share = FileShare.None,
                Options = OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None,
            }
        );

    /// <summary>
    /// Whether the file held is the one that has its name. A time of last change drawn at random is the mark: it is
    /// set through the hold, and read under the name.
    /// </summary>
    private static bool IsStillNamed(FileStream claim)
    {
        File.SetLastWriteTimeUtc(claim.SafeFileHandle, DateTime.UnixEpoch.AddSeconds(Random.Shared.Next()));
        return File.GetLastWriteTimeUtc(claim.Name) == File.GetLastWriteTimeUtc(claim.SafeFileHandle);
    }

    private void RemoveHeldFile()
    {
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
