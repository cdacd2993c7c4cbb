namespace Ostrell.Engine;

/// <summary>One shaped glyph, measured in ems. <paramref name="Index"/> is that of the first character it stands for.</summary>
internal readonly record struct Glyph(ushort Id, int Index, float Advance, Vector2 Offset, Face Face, TextStyle Style);
