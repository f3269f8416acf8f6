namespace Mossbell.Engine;

/// <summary>Marks what the copy of a scene object shares with its source: assets and handles.</summary>
public interface IShared;
