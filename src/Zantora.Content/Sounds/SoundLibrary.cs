using Zantora.Engine.Audio;

namespace Zantora.Content.Sounds;

public static class SoundLibrary
{
    /// <summary>Every clip of every public class in this folder, so that a new one cannot be left off a list.</summary>
    public static IEnumerable<SoundClip> All =>
        typeof(SoundLibrary)
            .Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(SoundLibrary).Namespace)
            .SelectMany(type => type.GetFields())
            .Select(member => member.GetValue(null))
            .OfType<SoundClip>();
}
