using System.Globalization;

namespace Fernwild.Engine.Core;

/// <summary>The launch's log file. Warnings and errors are also kept for whoever watches the run.</summary>
public static class Log
{
    private const int MostKept = 1000;

    public static IReadOnlyList<string> Warnings => Book.Warnings;
    public static IReadOnlyList<string> Errors => Book.Errors;

    private static LogBook Book => Launch.State<LogBook>();

    public static void Info(string message) => Write("info", message, null);

    public static void Warning(string message) => Write("warning", message, Book.Warnings);

    public static void Error(string message) => Write("error", message, Book.Errors);

    internal static void Open(string path) =>
        Book.File = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private static void Write(string level, string message, List<string>? kept)
    {
        if (kept is { Count: < MostKept })
            kept.Add(message);
        var line = string.Create(CultureInfo.InvariantCulture, $"{Clock.Time, 8:0.00} {level}: {message}\n");
        try
        {
            Book.File?.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            // A full disk must not end the game, and the message may be the very report of it.
            Console.Error.Write(line);
        }
    }

    private sealed class LogBook : IDisposable
    {
        public List<string> Warnings { get; } = [];
        public List<string> Errors { get; } = [];
        public FileStream? File { get; set; }

        public void Dispose() => File?.Dispose();
    }
}
