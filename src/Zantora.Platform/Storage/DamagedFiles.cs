namespace Zantora.Platform.Storage;

public static class DamagedFiles
{
    /// <summary>Renames a file to the first free "NAME.damaged-N", so that nothing is ever thrown away.</summary>
    /// <param name="companions">Suffixes of files that belong with it, and move with it.</param>
    public static string MoveAside(string path, params string[] companions)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name));
        foreach (var suffix in companions.Append(""))
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    /// <summary>Whether an exception means that the disk or its permissions said no.</summary>
    public static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
