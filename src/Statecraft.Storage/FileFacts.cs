using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Statecraft.Storage;

// What stands at a path, found without opening it: opening a pipe where a file should be would
// wait forever.
internal enum FileKind
{
    Missing,
    File,
    Directory,
    // A pipe, a socket or a device.
    Other,
}

// The file system's own facts about a path or an open file, from statx where the system has it.
internal static partial class FileFacts
{
    private const int AtCurrentDirectory = -100;
    private const int AtEmptyPath = 0x1000;
    private const uint WantTypeAndIdentity = 0x1 | 0x100 | 0x8; // STATX_TYPE | STATX_INO | STATX_UID
    private const int TypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int DirectoryType = 0x4000;

    // Follows a symbolic link: a link to a file is that file.
    public static FileKind KindOf(string path)
    {
        if (!OperatingSystem.IsLinux() || Stat(AtCurrentDirectory, path, 0) is not { } facts)
        {
            // Without statx, or for a path it cannot see: what .NET tells.
            return Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.File : FileKind.Missing;
        }
        return (facts.Mode & TypeMask) switch
        {
            RegularFile => FileKind.File,
            DirectoryType => FileKind.Directory,
            _ => FileKind.Other,
        };
    }

    // The file's identity on its device: two paths or handles of one file give the same. Null
    // where the system does not tell.
    public static (ulong Device, ulong Inode)? IdentityOf(string path) =>
        OperatingSystem.IsLinux() && Stat(AtCurrentDirectory, path, 0) is { } facts ? (facts.Device, facts.Inode) : null;

    public static (ulong Device, ulong Inode)? IdentityOf(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return Stat((int)handle.DangerousGetHandle(), "", AtEmptyPath) is { } facts ? (facts.Device, facts.Inode) : null;
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    // Whether the current user owns the path; null where the system does not tell.
    public static bool? OwnedByMe(string path) =>
        OperatingSystem.IsLinux() && Stat(AtCurrentDirectory, path, 0) is { } facts ? facts.Owner == geteuid() : null;

    private readonly record struct Facts(int Mode, ulong Inode, ulong Device, uint Owner);

    // struct statx has the same layout on every Linux architecture.
    private static Facts? Stat(int directory, string path, int flags)
    {
        byte[] buffer = new byte[256];
        try
        {
            if (statx(directory, path, flags, WantTypeAndIdentity, buffer) != 0)
            {
                return null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        var span = buffer.AsSpan();
        ulong device = ((ulong)BinaryPrimitives.ReadUInt32LittleEndian(span[136..]) << 32) | BinaryPrimitives.ReadUInt32LittleEndian(span[140..]);
        return new Facts(
            BinaryPrimitives.ReadUInt16LittleEndian(span[28..]),
            BinaryPrimitives.ReadUInt64LittleEndian(span[32..]),
            device,
            BinaryPrimitives.ReadUInt32LittleEndian(span[20..]));
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int directory, string path, int flags, uint mask, [Out] byte[] buffer);

    [LibraryImport("libc")]
    private static partial uint geteuid();
}
