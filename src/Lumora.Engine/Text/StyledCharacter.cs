namespace Lumora.Engine;

/// <summary>A character with the style its tags gave it; a size of 0 and a null colour mean the label's own.</summary>
internal readonly record struct StyledCharacter(int Code, int SourceIndex, Glyph Glyph, bool Bold, float Size, Color? Color);
