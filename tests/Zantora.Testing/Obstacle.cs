/*
 * Creates, at a given path, a named pipe, a link to a device that never ends or an oversized file,
 * for tests of code that reads there.
 */
namespace Zantora.Testing;

/// <summary>Things other than a plain file, put where the game keeps one.</summary>
internal static class Obstacle
{
    public static readonly string[] Kinds = ["pipe", "endless", "large"];

    public static void Put(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                ReadOnlyFolder.Run("mkfifo", path);
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "large":
                // 2 << 20 is 2,097,152 spaces; within the brackets they still form a valid, empty
                // JSON array.
                File.WriteAllText(path, $"[{new string(' ', 2 << 20)}]");
                break;
            default:
                throw new ArgumentException($"No obstacle is called {kind}.", nameof(kind));
        }
    }
}
