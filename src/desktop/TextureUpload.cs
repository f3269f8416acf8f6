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

        uint id;
        glGenTextures(1, &id);
        glBindTexture(Texture2D, id);
        glTexParameteri(Texture2D, BaseLevel, 0);
        glTexParameteri(Texture2D, MaxLevel, page.Mipmaps - 1);
        var pixels = (uint*)page.Data;
        var (width, height) = (page.Width, page.Height);
        for (var level = 0; level < page.Mipmaps; level++)
        {
            glTexImage2D(Texture2D, level, Rgba8, width, height, 0, Rgba, UnsignedByte, pixels);
            pixels += width * height;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }

        glBindTexture(Texture2D, 0);
        return new Texture2D { Id = id, Width = page.Width, Height = page.Height, Mipmaps = page.Mipmaps, Format = page.Format };
    }

    [LibraryImport(OpenGl)]
    private static partial void glGenTextures(int count, uint* ids);

    [LibraryImport(OpenGl)]
    private static partial void glBindTexture(int target, uint id);

    [LibraryImport(OpenGl)]
    private static partial void glTexParameteri(int target, int name, int value);

    [LibraryImport(OpenGl)]
    private static partial void glTexImage2D(int target, int level, int internalFormat, int width, int height, int border, int format, int type, void* pixels);
}
