using Raylib_cs;

namespace Statecraft.Desktop.Render;

// A canvas image written as a PNG file. raylib's own export cannot tell a full disk from success,
// so the image is encoded in memory and written here, where every failure has its reason.
internal static unsafe class ScreenshotFile
{
    // Null when written, else why not.
    public static string? Write(Image image, string path)
    {
        int size = 0;
        byte* png;
        fixed (byte* type = ".png\0"u8)
        {
            png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }
        if (png == null || size <= 0)
        {
            return $"cannot write {path}: the image could not be encoded";
        }
        try
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
            file.Write(new ReadOnlySpan<byte>(png, size));
            file.Flush(flushToDisk: false);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot write {path}: {e.Message}";
        }
        finally
        {
            Raylib.MemFree(png);
        }
    }
}
