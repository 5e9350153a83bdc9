namespace Fernwhirl.Platform;

/// <summary>Kind of a stored preference; the numbers are written to save files and must never change.</summary>
internal enum PreferenceKind
{
    Int = 1,
    Float = 2,
    String = 3,
}
