using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Fernwhirl.Platform;

/// <summary>
/// Draws a frame's draw list straight into the window, the canvas scaled into its letterboxed place, so no
/// off-screen picture is drawn and scaled again every frame. Atlas pages are uploaded once and again only when
/// their version changes. Pixels are premultiplied, so everything is blended as premultiplied alpha. Main thread
/// only.
/// </summary>
internal sealed unsafe class RaylibRenderer : IDisposable
{
    private static readonly RlColor Bars = new(14, 26, 18, 255);

    private readonly Dictionary<AtlasPage, (Texture2D Texture, int Version)> textures = new();
    private int width;
    private int height;

    // Canvas pixel (y down) to target pixel: target = offset + canvas * scale.
    private Vector2 offset;
    private float scale = 1f;

    public RaylibRenderer()
    {
        width = (int)Engine.ViewSize.X;
        height = (int)Engine.ViewSize.Y;
    }

    /// <summary>
    /// Takes the canvas size the game lays out at; the engine gives it the window's shape, so the picture fills the
    /// window and the letterbox is left only for a frame in which the two disagree.
    /// </summary>
    public void Fit(Vector2 canvasSize)
    {
        if (canvasSize.X < 1 || canvasSize.Y < 1) return;
        width = (int)MathF.Round(canvasSize.X);
        height = (int)MathF.Round(canvasSize.Y);
    }

    /// <summary>Where the game's picture sits in the window, in window pixels.</summary>
    public Rectangle Viewport { get; private set; }

    public int TextureCount => textures.Count;

    public void Draw(DrawList list)
    {
        Submit(list);
        Present();
    }

    /// <summary>Draws the list into the window's back buffer, without showing it yet.</summary>
    public void Submit(DrawList list)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        Viewport = Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), width / (float)height);
        var v = Viewport;
        if (v.Width <= 0 || v.Height <= 0) return;
        Raylib.BeginScissorMode((int)v.X, (int)v.Y, (int)MathF.Ceiling(v.Width), (int)MathF.Ceiling(v.Height));
        Raylib.DrawRectangle((int)v.X, (int)v.Y, (int)MathF.Ceiling(v.Width), (int)MathF.Ceiling(v.Height), ToRaylib(list.ClearColor));
        DrawItems(list, new Vector2(v.X, v.Y), v.Width / width);
        Raylib.EndScissorMode();
    }

    /// <summary>Shows the submitted picture.</summary>
    public void Present() => Raylib.EndDrawing();

    /// <summary>Maps a window pixel to canvas coordinates (top-left origin).</summary>
    public Vector2 WindowToCanvas(Vector2 window)
    {
        var v = Viewport;
        if (v.Width <= 0 || v.Height <= 0) return Vector2.Zero;
        return new Vector2((window.X - v.X) / v.Width * width, (window.Y - v.Y) / v.Height * height);
    }

    /// <summary>Draws the list once more into an off-screen picture at the canvas size and saves it as a PNG.</summary>
    public bool SaveScreenshot(string path, DrawList list)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(ToRaylib(list.ClearColor));
        DrawItems(list, Vector2.Zero, 1f);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return ok;
    }

    /// <summary>Unloads every uploaded page; pages still in use are uploaded again when next drawn.</summary>
    public void ForgetTextures()
    {
        foreach (var (texture, _) in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
    }

    public void Dispose() => ForgetTextures();

    internal static Rectangle Letterbox(int screenWidth, int screenHeight, float aspect)
    {
        float w = screenWidth, h = screenHeight;
        if (w <= 0 || h <= 0) return new Rectangle(0, 0, 0, 0);
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new Rectangle((screenWidth - w) * 0.5f, (screenHeight - h) * 0.5f, w, h);
    }

    private void DrawItems(DrawList list, Vector2 at, float pixelsPerCanvasPixel)
    {
        offset = at;
        scale = pixelsPerCanvasPixel;
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref readonly var item in list.Items) DrawQuad(item);
        Raylib.EndBlendMode();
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

    private Vector2 Flip(Vector2 p) => offset + new Vector2(p.X, height - p.Y) * scale;

    private Texture2D TextureFor(AtlasPage page)
    {
        if (textures.TryGetValue(page, out var known))
        {
            if (known.Version == page.Version) return known.Texture;
            if (page.Pixels.Length > 0)
                fixed (byte* pixels = page.Pixels) Raylib.UpdateTexture(known.Texture, pixels);
            textures[page] = (known.Texture, page.Version);
            page.ReleasePixels();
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
        // A closed page never changes again: the texture is its only copy from now on.
        page.ReleasePixels();
        return texture;
    }

    private static RlColor ToRaylib(Color c) =>
        new((byte)(Math.Clamp(c.R, 0, 1) * 255), (byte)(Math.Clamp(c.G, 0, 1) * 255), (byte)(Math.Clamp(c.B, 0, 1) * 255), (byte)(Math.Clamp(c.A, 0, 1) * 255));
}
