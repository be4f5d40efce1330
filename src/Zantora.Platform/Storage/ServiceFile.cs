using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;

namespace Zantora.Platform.Storage;

/// <summary>
/// A file that a local service keeps in the data folder. Trouble with it is logged and never stops the game.
/// With no folder it reads as absent and keeps nothing.
/// </summary>
public sealed class ServiceFile(string? folder, string name, ILogger log)
{
    /// <summary>Null when the file is absent or damaged. A damaged one is moved aside.</summary>
    public T? Read<T>(JsonTypeInfo<T> shape, Func<T, bool> isSound)
        where T : class
    {
        T? contents = null;
        Inspect(text =>
            (contents = JsonSerializer.Deserialize(text, shape) is { } read && isSound(read) ? read : null)
                is not null
        );
        return contents;
    }

    /// <summary>
    /// Moves the file aside unless its text passes the test, which may also fail by a JSON exception. So is
    /// anything in its place that is not a plain file, which would stand the game still or fill its memory.
    /// </summary>
    public void Inspect(Func<string, bool> isSound) =>
        Touch(path =>
        {
            string? text;
            try
            {
                text = PlainFile.ReadText(path);
            }
            catch (InvalidDataException strange)
            {
                log.LogWarning(
                    "{Name} is set aside as {Aside}. {Reason}",
                    name,
                    DamagedFiles.MoveAside(path),
                    strange.Message
                );
                return;
            }
            if (text is not null && !Passes(isSound, text))
                log.LogWarning("{Name} was damaged and is now {Aside}.", name, DamagedFiles.MoveAside(path));
        });

    /// <summary>Replaces the file in one step, so that a kill leaves the old one or the new one.</summary>
    public void Write<T>(T contents, JsonTypeInfo<T> shape) =>
        Touch(path =>
        {
            var draft = path + ".new";
            File.WriteAllText(draft, JsonSerializer.Serialize(contents, shape));
            File.Move(draft, path, overwrite: true);
        });

    /// <summary>Adds a line. A file that has reached <paramref name="maxBytes"/> first becomes the one "NAME.old".</summary>
    public void Append(string line, long maxBytes) =>
        Touch(path =>
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        });

    private static bool Passes(Func<string, bool> isSound, string text)
    {
        try
        {
            return isSound(text);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Touch(Action<string> work)
    {
        try
        {
            if (folder is not null)
                work(Path.Combine(folder, name));
        }
        catch (Exception fault) when (DamagedFiles.IsRefusal(fault))
        {
            log.LogWarning("{Name} cannot be used: {Reason}", name, fault.Message);
        }
    }
}
