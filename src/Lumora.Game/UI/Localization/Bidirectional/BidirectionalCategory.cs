namespace DadidTools;

/// <summary>The writing direction of a character.</summary>
internal enum BidirectionalCategory : byte { Undefined, LeftToRight, RightToLeft, RightToLeftArabic }
