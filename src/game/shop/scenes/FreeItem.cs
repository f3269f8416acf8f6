namespace Mossbell.Game;

/// <summary>What a shop tab gives for a video: its picture, its amount as written, and the action that asks for it.</summary>
public sealed record FreeItem(string Picture, string Amount, Action Watch);
