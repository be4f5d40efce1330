using Zantora.Platform.Storage;

namespace Zantora.Desktop.Hosting;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
internal static class FolderLock
{
    private const string FileName = "game.lock";

    // How Linux, macOS and Windows say that another process holds the file.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Null when the folder cannot be written to, which the saving reports in its own time.</summary>
    /// <exception cref="StartException">Another copy holds it.</exception>
    public static FileStream? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(
                Path.Combine(folder, FileName),
                FileMode.OpenOrCreate,
                FileAccess.Read,
                FileShare.None
            );
        }
        catch (IOException fault) when (HeldElsewhere.Contains(fault.HResult))
        {
            throw new StartException($"Zantora is already running with the data folder {folder}.");
        }
        catch (Exception fault) when (DamagedFiles.IsRefusal(fault))
        {
            return null;
        }
    }
}
