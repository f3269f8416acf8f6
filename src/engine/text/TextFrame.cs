namespace Mossbell.Engine;

/// <summary>All that a text's layout depends on, besides the text.</summary>
internal readonly record struct TextFrame(Vec Size, float FontSize, float MinFontSize, bool Wraps, Vec Align);
