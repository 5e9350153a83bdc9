namespace Fernwhirl.Platform;

// Temporary stand-in until the real atlas lands.
public sealed class AtlasPage
{
    public AtlasPage(int width = 2048, int height = 2048) { Width = width; Height = height; Pixels = new byte[width * height * 4]; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public int Version { get; set; }
}
