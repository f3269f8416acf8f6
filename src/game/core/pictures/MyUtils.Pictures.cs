/*
 * Stores downloaded pictures on disk and reads them back, using a hash of the address as the file
 * name. RemoteImage calls LoadImageCache first, to show an old copy at once, and CacheImage after
 * a good download, which overwrites that copy. Failed reads come back as null, and refused writes
 * are logged.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Mossbell.Game;

// The cache of downloaded pictures: one PNG for each address, kept for good.
public static partial class MyUtils
{
    private static string CacheFolder => Device.DataFolder + "/CachedImages/";

    /// <summary>
    /// Gives 32 lowercase hex digits, so slashes and other characters of an address never reach the
    /// file name. Changing the hash or the encoding would leave existing copies unfound.
    /// </summary>
    [SuppressMessage("Security", "CA5351", Justification = "It only names cache files.")]
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Returns the file's path.</summary>
    public static string SaveTextureToFile(Texture texture, string filename)
    {
        var path = PathInside(CacheFolder, filename);
        Directory.CreateDirectory(CacheFolder);
        File.WriteAllBytes(path, texture.ToPng());
        Log.Info("Save image to file: " + path);
        return path;
    }

    public static Texture? GetTextureFromFile(string filename)
    {
        var path = PathInside(CacheFolder, filename);
        var texture = ReadPicture(path);
        if (texture is null)
        {
            Log.Info("Get image from file: " + path);
        }

        return texture;
    }

    /// <summary>A disk that refuses the picture costs only the copy.</summary>
    public static void CacheImage(Texture texture, string url)
    {
        try
        {
            // The save happens inside this log message, so removing the line would stop the
            // caching.
            Log.Info($"Cache image from: {url} To file: {SaveTextureToFile(texture, Md5Sum(url))}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{url} is not cached: {error.Message}");
        }
    }

    /// <summary>
    /// Null means no usable copy, which RemoteImage.OnDownloadFinish ignores, leaving the current
    /// picture in place.
    /// </summary>
    public static Texture? LoadImageCache(string url)
    {
        var name = Md5Sum(url);
        Log.Info($"Load image cache: {url} from file: {CacheFolder}{name}");
        return GetTextureFromFile(name);
    }

    /// <summary>Null when the file is missing, unreadable or no picture.</summary>
    public static Texture? ReadPicture(string path)
    {
        try
        {
            // A file that disappears between the check and the read throws an IOException, which
            // also ends as null.
            return File.Exists(path) ? Texture.FromBytes(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
