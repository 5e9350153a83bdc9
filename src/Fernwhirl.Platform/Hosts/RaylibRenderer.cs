using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Fernwhirl.Platform;

/// <summary>
/// Draws a frame's draw list into an off-screen target at the reference resolution, then shows that target
/// letterboxed in the window. Atlas pages are uploaded once and again only when their version changes.
/// Pixels are premultiplied, so everything is blended as premultiplied alpha. Main thread only.
/// </summary>
internal sealed unsafe class RaylibRenderer : IDisposable
{
    private readonly Dictionary<AtlasPage, (Texture2D Texture, int Version)> textures = new();
    private readonly RenderTexture2D target;
    private readonly int width;
    private readonly int height;

    public RaylibRenderer()
    {
        width = (int)Engine.ViewSize.X;
        height = (int)Engine.ViewSize.Y;
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Where the game's picture sits in the window, in window pixels.</summary>
    public Rectangle Viewport { get; private set; }

    public int TextureCount => textures.Count;

    public void Draw(DrawList list)
    {
        Submit(list);
        Present();
    }

    /// <summary>Draws the list into the off-screen target and the letterboxed window picture, without showing it yet.</summary>
    public void Submit(DrawList list)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(ToRaylib(list.ClearColor));
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref readonly var item in list.Items) DrawQuad(item);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RlColor(14, 26, 18, 255));
        Viewport = Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Render targets are stored upside down: a negative source height turns them back.
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, width, -height), Viewport, Vector2.Zero, 0, RlColor.White);
    }

    /// <summary>Shows the submitted picture; this is where the frame-rate cap waits.</summary>
    public void Present() => Raylib.EndDrawing();

    /// <summary>Maps a window pixel to canvas coordinates (top-left origin).</summary>
    public Vector2 WindowToCanvas(Vector2 window)
    {
        var v = Viewport;
        if (v.Width <= 0 || v.Height <= 0) return Vector2.Zero;
        return new Vector2((window.X - v.X) / v.Width * width, (window.Y - v.Y) / v.Height * height);
    }

    /// <summary>Saves the last frame, at the reference resolution, as a PNG.</summary>
    public bool SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
        Raylib.UnloadRenderTexture(target);
    }

    internal static Rectangle Letterbox(int screenWidth, int screenHeight)
    {
        var aspect = Engine.ViewSize.X / Engine.ViewSize.Y;
        float w = screenWidth, h = screenHeight;
        if (w <= 0 || h <= 0) return new Rectangle(0, 0, 0, 0);
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new Rectangle((screenWidth - w) * 0.5f, (screenHeight - h) * 0.5f, w, h);
    }

    private void DrawQuad(in DrawCommand item)
    {
        var texture = TextureFor(item.Page);
        var m = item.Transform;
        var s = item.Source;
        float u0 = s.X / (float)item.Page.Width, u1 = (s.X + s.Width) / (float)item.Page.Width;
        float v0 = s.Y / (float)item.Page.Height, v1 = (s.Y + s.Height) / (float)item.Page.Height;
        // Unit-square corners in canvas space (y up), flipped to the target's y-down pixels.
        var bl = Flip(Vector2.Transform(new Vector2(0, 0), m));
        var br = Flip(Vector2.Transform(new Vector2(1, 0), m));
        var tr = Flip(Vector2.Transform(new Vector2(1, 1), m));
        var tl = Flip(Vector2.Transform(new Vector2(0, 1), m));
        var a = Math.Clamp(item.Tint.A, 0f, 1f);
        var r = (byte)(Math.Clamp(item.Tint.R, 0f, 1f) * a * 255f);
        var g = (byte)(Math.Clamp(item.Tint.G, 0f, 1f) * a * 255f);
        var b = (byte)(Math.Clamp(item.Tint.B, 0f, 1f) * a * 255f);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(r, g, b, (byte)(a * 255f));
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private Vector2 Flip(Vector2 p) => new(p.X, height - p.Y);

    private Texture2D TextureFor(AtlasPage page)
    {
        if (textures.TryGetValue(page, out var known))
        {
            if (known.Version == page.Version) return known.Texture;
            fixed (byte* pixels = page.Pixels) Raylib.UpdateTexture(known.Texture, pixels);
            textures[page] = (known.Texture, page.Version);
            return known.Texture;
        }
        Texture2D texture;
        fixed (byte* pixels = page.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures[page] = (texture, page.Version);
        return texture;
    }

    private static RlColor ToRaylib(Color c) =>
        new((byte)(Math.Clamp(c.R, 0, 1) * 255), (byte)(Math.Clamp(c.G, 0, 1) * 255), (byte)(Math.Clamp(c.B, 0, 1) * 255), (byte)(Math.Clamp(c.A, 0, 1) * 255));
}
