namespace Mossbell.Engine;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however that happens.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeld(path))
        {
            throw new StartupException($"Another game is already running on the data folder {folder}.", error) { Reason = StartupRefusal.SecondGame, Subject = folder };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} can't be used: {error.Message}", error) { Reason = StartupRefusal.FolderUnusable, Subject = folder };
        }
    }

    public void Dispose() => _file.Dispose();

    /// <summary>Whether another game holds the lock, rather than the disk refusing to write it.</summary>
    private static bool IsHeld(string path)
    {
        try
        {
            using var reading = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return File.Exists(path);
        }
    }
}
