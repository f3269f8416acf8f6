using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>
/// Puts a decoded page on the GPU with its levels declared before the first is sent. Told nothing, a software driver
/// keeps the first level apart from the full chain that it builds at the first draw, nearly twice the page's size.
/// </summary>
internal static unsafe partial class TextureUpload
{
    private const string OpenGl = "libGL.so.1";
    private const int Texture2D = 0x0DE1;
    private const int BaseLevel = 0x813C;
    private const int MaxLevel = 0x813D;
    private const int Rgba8 = 0x8058;
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;

    private static readonly bool CanCallGl = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(OpenGl, out _);

    public static Texture2D Upload(Raylib_cs.Image page)
    {
        if (!CanCallGl)
        {
            return Raylib.LoadTextureFromImage(page);
        }

        var id = Declare(page);
        var pixels = (uint*)page.Data;
        var (width, height) = (page.Width, page.Height);
        for (var level = 0; level < page.Mipmaps; level++)
        {
            glTexImage2D(Texture2D, level, Rgba8, width, height, 0, Rgba, UnsignedByte, pixels);
            pixels += width * height;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }

        glBindTexture(Texture2D, 0);
        return TextureOf(page, id);
    }

    /// <summary>
    /// Makes room on the GPU for the page's first level and sends nothing yet, so that its pixels can go up in bands over
    /// several frames: a large page sent at once would hold up a frame. None where the driver can't be called directly.
    /// </summary>
    public static Banded? BeginBanded(Raylib_cs.Image page)
    {
        if (!CanCallGl)
        {
            return null;
        }

        var id = Declare(page);
        glTexImage2D(Texture2D, 0, Rgba8, page.Width, page.Height, 0, Rgba, UnsignedByte, null);
        glBindTexture(Texture2D, 0);
        return new Banded(page, id);
    }

    private static uint Declare(Raylib_cs.Image page)
    {
        uint id;
        glGenTextures(1, &id);
        glBindTexture(Texture2D, id);
        glTexParameteri(Texture2D, BaseLevel, 0);
        glTexParameteri(Texture2D, MaxLevel, page.Mipmaps - 1);
        return id;
    }

    private static Texture2D TextureOf(Raylib_cs.Image page, uint id) =>
        new() { Id = id, Width = page.Width, Height = page.Height, Mipmaps = page.Mipmaps, Format = page.Format };

    [LibraryImport(OpenGl)]
    private static partial void glGenTextures(int count, uint* ids);

    [LibraryImport(OpenGl)]
    private static partial void glBindTexture(int target, uint id);

    [LibraryImport(OpenGl)]
    private static partial void glTexParameteri(int target, int name, int value);

    [LibraryImport(OpenGl)]
    private static partial void glDeleteTextures(int count, uint* ids);

    [LibraryImport(OpenGl)]
    private static partial void glTexSubImage2D(int target, int level, int x, int y, int width, int height, int format, int type, void* pixels);

    [LibraryImport(OpenGl)]
    private static partial void glTexImage2D(int target, int level, int internalFormat, int width, int height, int border, int format, int type, void* pixels);

    /// <summary>A page going up a band of rows at a time, level after level, each level made room for as it begins. Its pixels stay with whoever decoded them.</summary>
    internal sealed class Banded(Raylib_cs.Image page, uint id)
    {
        // About a megabyte a band: a few fit in a frame's share of upload time.
        private const int PixelsABand = 1 << 18;

        private int _level;
        private int _row;
        private long _sent;

        public bool IsWhole => _level == page.Mipmaps;

        public Texture2D Texture => TextureOf(page, id);

        public void SendBand()
        {
            var (width, height) = (Math.Max(1, page.Width >> _level), Math.Max(1, page.Height >> _level));
            var rows = Math.Min(height - _row, Math.Max(1, PixelsABand / width));
            glBindTexture(Texture2D, id);
            if (_row == 0 && _level > 0)
            {
                glTexImage2D(Texture2D, _level, Rgba8, width, height, 0, Rgba, UnsignedByte, null);
            }

            glTexSubImage2D(Texture2D, _level, 0, _row, width, rows, Rgba, UnsignedByte, (uint*)page.Data + _sent);
            glBindTexture(Texture2D, 0);
            (_row, _sent) = (_row + rows, _sent + ((long)width * rows));
            if (_row == height)
            {
                (_level, _row) = (_level + 1, 0);
            }
        }

        /// <summary>Frees what has been declared, for a page that is no longer wanted on its way.</summary>
        public void Abandon()
        {
            var name = id;
            glDeleteTextures(1, &name);
        }
    }
}
