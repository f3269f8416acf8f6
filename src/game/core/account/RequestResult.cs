namespace Mossbell.Game;

/// <summary>What a login would report.</summary>
public sealed record RequestResult(bool request_state, string request_data);
