namespace Fernwhirl.Platform;

/// <summary>The world's sorting layers, back to front.</summary>
public static class SortingLayers
{
    public const string UnderGround = "UnderGround";
    public const string Default = "Default";
    public const string Cover = "Cover";

    /// <summary>Drawing rank of a layer name; unknown names draw with the default layer.</summary>
    public static int Rank(string? layer) => layer switch
    {
        UnderGround => 0,
        Cover => 2,
        _ => 1,
    };
}
