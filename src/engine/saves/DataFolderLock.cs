namespace Mossbell.Engine;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however that happens.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly string _folder;
    private FileStream _file;

    public DataFolderLock(string folder)
    {
        _folder = folder;
        _file = Take(folder);
    }

    public void Dispose() => _file.Dispose();

    /// <summary>Takes the lock in the folder once more, as when it has been made anew; false when another game holds it, or the disk refuses.</summary>
    public bool TakeAgain()
    {
        try
        {
            var fresh = Take(_folder);
            _file.Dispose();
            _file = fresh;
            return true;
        }
        catch (StartupException)
        {
            return false;
        }
    }

    private static FileStream Take(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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
