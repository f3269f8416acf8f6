namespace Mossbell.Engine;

/// <summary>One full-screen advert, which can be shown once, and the reports that its client makes about it.</summary>
public abstract class Advert
{
    public bool IsLoaded { get; protected set; }

    public Action? Loaded { get; set; }

    public Action<string>? FailedToLoad { get; set; }

    public Action? Presented { get; set; }

    public Action<string>? FailedToPresent { get; set; }

    public Action? ImpressionRecorded { get; set; }

    /// <summary>Told the currency and the amount.</summary>
    public Action<string, long>? Paid { get; set; }

    public Action? RewardEarned { get; set; }

    public Action? Closed { get; set; }

    public abstract void Show();
}
