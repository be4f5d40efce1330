using System.Diagnostics;

namespace Zantora.Testing;

/// <summary>Makes a folder refuse new files until disposed, as a read-only disk would.</summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string path;
    private readonly bool isImmutable;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        Run("chmod", "a-w", path);

        // Permissions do not stop an administrator; the immutable flag does.
        if (Refuses())
            return;
        Run("chattr", "+i", path);
        isImmutable = true;
        Assert.True(Refuses(), $"{path} could not be made read-only.");
    }

    public void Dispose()
    {
        if (isImmutable)
            Run("chattr", "-i", path);
        Run("chmod", "u+w", path);
    }

    /// <summary>Runs a program of the system, as a test sets something up with it.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardError = true }
        )!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {process.StandardError.ReadToEnd()}");
    }

    private bool Refuses()
    {
        var probe = Path.Combine(path, ".probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
