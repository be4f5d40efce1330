namespace Zantora.Platform.Storage;

public static class DamagedFiles
{
    /// <summary>Renames a file to the first free "NAME.damaged-N", so that nothing is ever thrown away.</summary>
    /// <param name="companions">Suffixes of files that belong with it, and move with it.</param>
    public static string MoveAside(string path, params string[] companions) =>
        SetAside(path, "damaged", companions);

    /// <summary>Renames a file, or a folder in a file's place, to the first free "NAME.LABEL-N", which nothing writes over.</summary>
    /// <param name="companions">Suffixes of files that belong with it, and move with it.</param>
    public static string SetAside(string path, string label, params string[] companions)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.{label}-{n}")
            .First(name => !Path.Exists(name));
        foreach (var suffix in companions.Append(""))
            if (Directory.Exists(path + suffix))
                Directory.Move(path + suffix, aside + suffix);
            else if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    /// <summary>Whether an exception means that the disk or its permissions said no.</summary>
    public static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
