using System.Globalization;
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Events;
using Serilog.Extensions.Logging;
using Zantora.Platform.Storage;

namespace Zantora.Desktop.Hosting;

/// <summary>game.log, which holds one launch or more and starts afresh when it has grown large.</summary>
internal static class GameLog
{
    public const string FileName = "game.log";

    private const int RollOverBytes = 1 << 20;
    private const int MaxBytes = 4 * RollOverBytes;
    private const string Layout =
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}{Exception}";

    /// <summary>Where the file cannot be written, the lines are dropped.</summary>
    public static ILoggerProvider Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var setUp = new LoggerConfiguration().MinimumLevel.Is(LogEventLevel.Information);
        try
        {
            // The sink's own rolling would change the live file's name.
            if (new FileInfo(path) is { Exists: true, Length: > RollOverBytes })
                File.Move(path, path + ".old", overwrite: true);
            setUp.WriteTo.File(
                path,
                outputTemplate: Layout,
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: MaxBytes
            );
        }
        catch (Exception fault) when (DamagedFiles.IsRefusal(fault))
        {
            Console.Error.WriteLine($"{path} cannot be written: {fault.Message}");
        }
        return new SerilogLoggerProvider(setUp.CreateLogger(), dispose: true);
    }
}
