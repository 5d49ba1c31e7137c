namespace Fernwild.Engine.Storage;

/// <summary>Writes files so that a crash or a full disk leaves the old contents whole.</summary>
public static class SafeFile
{
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
