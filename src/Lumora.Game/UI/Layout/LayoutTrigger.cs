namespace DadidTools;

/// <summary>When a <see cref="SafeArea"/> recomputes its rectangle.</summary>
[Flags]
internal enum LayoutTrigger
{
    None = 0,
    Creation = 1,
    FirstFrame = 2,
    Enabling = 4,
    SizeChange = 8,
}
