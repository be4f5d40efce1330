using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zantora.Content;
using Zantora.Content.Art;
using Zantora.Content.Effects;
using Zantora.Game.Heroes;

namespace Zantora.Desktop.Hosting;

/// <summary>Compiles code on a spare core before it is first run, so that no picture waits for the compiler.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static readonly string[] DrawingNamespaces = ["Zantora.Desktop.Rendering", "Zantora.Engine.Ui"];

    /// <summary>What can first run in the middle of a fight. Menus, maps and screens run under a load.</summary>
    private static readonly string[] FightingNamespaces =
    [
        "Zantora.Engine.Animation",
        "Zantora.Engine.Navigation",
        "Zantora.Engine.Physics",
        "Zantora.Game.Bots",
        "Zantora.Game.Combat",
        "Zantora.Game.Controls",
        "Zantora.Game.Gadgets",
        "Zantora.Game.Heroes",
        "Zantora.Game.Matches",
        "Zantora.Game.Modes",
        "Zantora.Game.Props",
        "Zantora.Content.Effects",
        "Zantora.Content.Weapons",
    ];

    /// <summary>While the window opens, boots a game that keeps nothing and readies what draws the first picture.</summary>
    public static Task RehearseLaunch() =>
        Task.WhenAll(
            Task.Run(() => GameWorld.Booted().Dispose()),
            Task.Run(() => Compile(DrawingNamespaces)),
            Task.Run(() => Emblem.Icon.Paint().Dispose())
        );

    public static void StartOnFighting() =>
        new Thread(() => Compile(FightingNamespaces)) { IsBackground = true }.Start();

    // Only what is there needs compiling, and the game's own assemblies are published whole (TrimmerRootAssembly).
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "A type that is gone needs no compiling."
    )]
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2070",
        Justification = "A method that is gone needs no compiling."
    )]
    private static void Compile(string[] namespaces)
    {
        var methods = new[] { typeof(World), typeof(Hero), typeof(Effect), typeof(WarmUp) }
            .SelectMany(known => known.Assembly.GetTypes())
            .Where(type => namespaces.Any(name => Lies(type, within: name)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(IsWorthCompiling);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static bool Lies(Type type, string within) =>
        type.Namespace?.StartsWith(within, StringComparison.Ordinal) == true;

    // What the compiler writes for a record or a property is either never called or next to nothing.
    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && method.MethodImplementationFlags != MethodImplAttributes.Runtime
        && (method.Name.Contains("b__") || !method.IsDefined(typeof(CompilerGeneratedAttribute)));
}
