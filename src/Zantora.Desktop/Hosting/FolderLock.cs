using Zantora.Platform.Storage;

namespace Zantora.Desktop.Hosting;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
internal static class FolderLock
{
    private const string FileName = "game.lock";

    // How Linux, macOS and Windows say that another process holds the file.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Null when the folder cannot be made, so that there is no save to share yet.</summary>
    /// <exception cref="StartException">Another copy holds it, or it cannot be held at all.</exception>
    public static FileStream? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception fault) when (DamagedFiles.IsRefusal(fault))
        {
            return null;
        }

        var path = Path.Combine(folder, FileName);
        try
        {
            // Opening a pipe would wait for ever.
            if (PlainFile.IsStrange(path))
                throw new IOException($"{FileName} is not a plain file.");
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (HeldElsewhere.Contains(fault.HResult))
        {
            throw new StartException($"Zantora is already running with the data folder {folder}.");
        }
        catch (Exception fault) when (DamagedFiles.IsRefusal(fault))
        {
            // Unlocked, two copies would write one save.
            throw new StartException(
                $"The data folder {folder} cannot be locked against a second copy of Zantora: {fault.Message}"
            );
        }
    }
}
