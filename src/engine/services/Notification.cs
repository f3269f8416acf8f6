namespace Mossbell.Engine;

/// <summary>What the notification hub hands to an observer.</summary>
public sealed record Notification(string Name, IReadOnlyDictionary<string, object> Data);
