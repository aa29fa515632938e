using System.Runtime.InteropServices;

namespace Twofold.Engine.Storage;

/// <summary>
/// Tells a regular file from a folder, device, pipe or socket before anything opens it: opening
/// a pipe waits for a writer and a device such as /dev/zero never ends, so a reader must know first.
/// </summary>
public static class PathKinds
{
    /// <summary>The kind of what the path names, links followed; a dangling link is absent.</summary>
    public static PathKind Of(string path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\0')) return PathKind.Absent;
        return OperatingSystem.IsWindows() ? OfWindowsPath(path) : OfUnixPath(path);
    }

    static PathKind OfWindowsPath(string path)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            if (attributes.HasFlag(FileAttributes.Directory)) return PathKind.Directory;
            return attributes.HasFlag(FileAttributes.Device) ? PathKind.Special : PathKind.RegularFile;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PathKind.Absent;
        }
    }

    // The runtime's own native shim answers stat with one layout on every Unix and processor,
    // where libc's struct stat differs between them. Its mode field uses the classic type bits.
    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;
    const int DirectoryType = 0x4000;
    const int ModeOffset = 4;
    const int StatusBufferSize = 256;

    static unsafe PathKind OfUnixPath(string path)
    {
        var status = stackalloc byte[StatusBufferSize];
        if (SystemNativeStat(path, status) != 0) return PathKind.Absent;
        return (*(int*)(status + ModeOffset) & TypeMask) switch
        {
            RegularType => PathKind.RegularFile,
            DirectoryType => PathKind.Directory,
            _ => PathKind.Special,
        };
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    static extern unsafe int SystemNativeStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);
}
