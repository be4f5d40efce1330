using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zantora.Platform.Storage;

/// <summary>
/// Reads the files that the game keeps for itself, as long as each is an ordinary file of a sane size: opening a
/// named pipe would stand the game still, and reading a device such as /dev/zero would never end.
/// </summary>
public static unsafe class PlainFile
{
    public const int MaxBytes = 1 << 20;

    // Opening for reading, without waiting for a pipe's writer, and kept from child processes.
    private const int LinuxFlags = 0x800 | 0x80000;
    private const int MacFlags = 0x4 | 0x1000000;

    /// <summary>The file's text, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">Something other than a plain file of at most <see cref="MaxBytes"/> stands there.</exception>
    /// <exception cref="IOException">The disk or its permissions said no.</exception>
    /// <exception cref="UnauthorizedAccessException">The permissions said no.</exception>
    public static string? ReadText(string path)
    {
        using var stream = Open(path);
        if (stream is null)
            return null;
        var bytes = new byte[Math.Min(stream.Length, MaxBytes) + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);

        // A device reads on past the length it gives.
        if (length > stream.Length || length > MaxBytes)
            throw NotPlain();
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Whether something other than a plain file stands at the path: a pipe, a device or a folder.</summary>
    public static bool IsStrange(string path)
    {
        try
        {
            using var stream = Open(path);
            if (stream is null)
                return false;

            // A plain file ends where its length says.
            stream.Position = stream.Length;
            return stream.ReadByte() >= 0;
        }
        catch (InvalidDataException)
        {
            return true;
        }
    }

    private static FileStream? Open(string path)
    {
        if (Directory.Exists(path))
            throw NotPlain();
        if (!File.Exists(path))
            return null;
        var stream = new FileStream(OpenHandle(path), FileAccess.Read, bufferSize: 0);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw NotPlain();
    }

    private static SafeFileHandle OpenHandle(string path)
    {
        var open = OperatingSystem.IsWindows()
            ? null
            : (delegate* unmanaged<byte*, int, int>)
                NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "open");
        if (open is not null)
        {
            int descriptor;
            fixed (byte* name = Encoding.UTF8.GetBytes(path + '\0'))
                descriptor = open(name, OperatingSystem.IsMacOS() ? MacFlags : LinuxFlags);
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);
        }

        // Windows keeps no pipes among files, and the system's own opening says best why a file cannot be opened.
        return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
    }

    private static InvalidDataException NotPlain() =>
        new($"Only a plain file of at most {MaxBytes >> 20} MB is read.");
}
