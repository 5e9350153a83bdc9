namespace Fernwhirl.Platform;

/// <summary>What one change does to the save file.</summary>
internal enum SaveOp : byte
{
    Set,
    Delete,
    DeleteAll,
}

/// <summary>One change on its way to the save file, numbered in the order the game made it.</summary>
internal readonly record struct SaveChange(long Seq, SaveOp Op, string? Key, PreferenceValue Value);
