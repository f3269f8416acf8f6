namespace Mossbell.Engine;

/// <summary>A glyph as the shaper placed it, in ems, with the index of the character that it belongs to.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Character, float Advance, Vec Offset);
