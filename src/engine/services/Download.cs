using System.Text;

namespace Mossbell.Engine;

/// <summary>A GET under way. Its results are null until it is done, and stay so when it failed.</summary>
public sealed class Download : IShared
{
    private readonly Task<(byte[] Bytes, Texture? Picture)> _task;

    internal Download(Task<(byte[] Bytes, Texture? Picture)> task) => _task = task;

    public bool IsDone => _task.IsCompleted;

    public Wait Finished => Wait.Until(() => IsDone);

    public string? Error => _task.IsCanceled ? "The time limit ran out." : _task.Exception?.InnerException?.Message;

    public byte[]? Bytes => _task.IsCompletedSuccessfully ? _task.Result.Bytes : null;

    public string? Text => Bytes is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The reply as a picture, for a download begun by <see cref="WebAccess.GetPicture"/>; null too when it is none.</summary>
    public Texture? Picture => _task.IsCompletedSuccessfully ? _task.Result.Picture : null;
}
