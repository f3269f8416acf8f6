namespace Mossbell.Engine;

/// <summary>A place in the drawing order: first by layer, then by order, then by place in the tree.</summary>
public readonly record struct Sorting(string Layer, int Order = 0);
