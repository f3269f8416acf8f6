/*
 * Writes lines through a DesktopHost into game.log in a temporary folder, to check that old text
 * is kept and that a named pipe there can't block the game.
 */
using System.Diagnostics;
using Mossbell.Desktop;

namespace Mossbell.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("mossbell-log-").FullName;

    private string Log => Path.Combine(_folder, "game.log");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheLogGoesOnAfterWhatItHeldAndAPipeInItsPlaceHoldsNothingUp()
    {
        File.WriteAllText(Log, "before\n");
        WriteWithin(10, "after");
        // Only what follows the last ": " is compared, which drops whatever the host puts before
        // the message.
        Assert.Equal(["before", "after"], File.ReadAllLines(Log).Select(line => line.Split(": ")[^1]));

        File.Delete(Log);
        using (var mkfifo = Process.Start("mkfifo", [Log]))
        {
            mkfifo.WaitForExit();
        }

        // Nobody reads this pipe, and a plain open for writing would wait for a reader.
        WriteWithin(10, "into a pipe");
    }

    private void WriteWithin(int seconds, string line)
    {
        // Runs on another thread, so a blocked open, write or close fails the test instead of
        // hanging it.
        var writing = Task.Factory.StartNew(
            () =>
            {
                using var host = new DesktopHost(new DeviceFacts("en", Platform.Desktop, _folder), seed: 1);
                host.WriteLog(LogLevel.Info, line);
            },
            TaskCreationOptions.LongRunning);
        Assert.True(writing.Wait(TimeSpan.FromSeconds(seconds)), $"Writing the log still waits after {seconds} s.");
    }
}
