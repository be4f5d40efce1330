using Zantora.Content;
using Zantora.Desktop.Hosting;

namespace Zantora.Playtest.Runs;

/// <summary>A real data folder for one run: the one asked for, or else a throwaway.</summary>
public sealed class RunFolder : IDisposable
{
    private readonly DirectoryInfo? throwaway;
    private readonly DataFolder folder;

    public RunFolder(string? path)
    {
        path ??= (throwaway = Directory.CreateTempSubdirectory("zantora-")).FullName;
        folder = new DataFolder(path);
        Log = new ErrorTally(folder.Options.Log, Console.Error);
    }

    public ErrorTally Log { get; }
    public GameOptions Options => folder.Options with { Log = Log };

    public void Dispose()
    {
        folder.Dispose();
        throwaway?.Delete(recursive: true);
    }
}
