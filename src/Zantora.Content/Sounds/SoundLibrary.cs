using System.Diagnostics.CodeAnalysis;
using Zantora.Engine.Audio;

namespace Zantora.Content.Sounds;

public static class SoundLibrary
{
    /// <summary>Every clip of every public class in this folder, so that a new one cannot be left off a list.</summary>
    public static IEnumerable<SoundClip> All
    {
        [UnconditionalSuppressMessage(
            "Trimming",
            "IL2026",
            Justification = "The game's own assemblies are published whole (TrimmerRootAssembly)."
        )]
        [UnconditionalSuppressMessage(
            "Trimming",
            "IL2070",
            Justification = "The game's own assemblies are published whole (TrimmerRootAssembly)."
        )]
        get =>
            typeof(SoundLibrary)
                .Assembly.GetExportedTypes()
                .Where(type => type.Namespace == typeof(SoundLibrary).Namespace)
                .SelectMany(type => type.GetFields())
                .Select(member => member.GetValue(null))
                .OfType<SoundClip>();
    }
}
