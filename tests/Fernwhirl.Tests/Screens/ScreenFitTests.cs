using System.Numerics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Screens;

/// <summary>The game laid out for the window's shape: the fitting table, and the board whole between bars at the edges.</summary>
[Collection("Game")]
public class ScreenFitTests
{
    [Theory]
    [InlineData(1080, 1920, 10f, -480f, 2.3f)]
    [InlineData(1080, 2400, 13f, -470f, 2.6f)]
    [InlineData(1000, 1250, 8.5f, -530f, 2.3f)]
    [InlineData(1000, 500, 8.5f, -530f, 2.3f)]
    [InlineData(1000, 2600, 15f, -470f, 3f)]
    public void TheFittingTablesLastRowAtOrBelowTheRatioWins(float width, float height, float camera, float bottom, float background)
    {
        var game = LevelScreenRig.InLevel();
        game.Engine.ScreenSize = new Vector2(width, height);
        game.Step();
        var fit = UIManager.instance!;
        Assert.Equal((camera, bottom, background), (fit.cameraSize, fit.bottomBarY, fit.bgSize));
        // Never closer than on a 9:16 screen, where the board fits between the bars.
        var expected = MathF.Max(camera * UIManager.CameraScale, game.Engine.CanvasSize.Y / 200f);
        Assert.Equal(expected, game.Engine.MainCamera!.OrthographicSize, 3);
    }

    [Theory]
    [InlineData(720, 1280, false)]
    [InlineData(1000, 500, false)]
    [InlineData(600, 1200, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1000, 1250, false)]
    [InlineData(720, 1280, true)]
    [InlineData(1080, 2400, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(1000, 1250, true)]
    public void AnyWindowShowsTheWholeBoardCentredBetweenTheBarsAndFilledToTheEdges(float width, float height, bool banner)
    {
        var game = LevelScreenRig.InLevel(localServices: banner ? Services.AdsRig.Answered : null);
        if (banner) game.StepUntil(() => Tallowkit.CommonToolComponents.BAD.BADs?.ReservedHeight > 0);
        game.Engine.ScreenSize = new Vector2(width, height);
        game.Step(2);
        var canvas = game.Engine.CanvasSize;
        // The canvas has the window's shape, so nothing is letterboxed.
        Assert.Equal(width / height, canvas.X / canvas.Y, 3);
        Assert.True(canvas.X >= Engine.ViewSize.X - 0.5f && canvas.Y >= Engine.ViewSize.Y - 0.5f, $"canvas {canvas}");

        var camera = game.Engine.MainCamera!;
        var ui = GameUI.instance!;
        float TopOf(SceneObject bar) => canvas.Y - Vector2.Transform(bar.Rect!.LocalMin + bar.Rect.Size, bar.WorldMatrix).Y;
        float BottomOf(SceneObject bar) => canvas.Y - Vector2.Transform(bar.Rect!.LocalMin, bar.WorldMatrix).Y;
        var topBar = ui.levelTop!;
        var bottomBar = ui.commonButtom!;
        Assert.InRange(TopOf(topBar), -20, 40);
        // On tall screens the table lifts the bottom bar a little, out of the way of the system's own bar.
        // A banner strip at the bottom edge lifts it by the strip's height.
        var strip = Tallowkit.CommonToolComponents.BAD.BADs?.ReservedHeight ?? 0f;
        Assert.Equal(banner, strip > 0);
        Assert.InRange(BottomOf(bottomBar), canvas.Y - 70 - strip, canvas.Y + 20 - strip);
        if (banner)
        {
            // The strip runs from edge to edge; the ad on it keeps its 9:16 width rather than stretching.
            var stripRect = Tallowkit.CommonToolComponents.BAD.BADs!.bannerImg!;
            Assert.Equal(canvas.X, stripRect.Size.X, 1);
            Assert.Equal(Engine.ViewSize.X, stripRect.Owner.FindDeep("BtnBanner")!.Rect!.Size.X, 1);
        }

        float left = float.MaxValue, right = float.MinValue, top = float.MaxValue, low = float.MinValue;
        var half = camera.PixelsPerUnit * BoardScene.CubeSize.X * 0.5f;
        foreach (var cell in MapFunction.instance!.mapCellList)
        {
            if (cell is not { ActiveSelf: true }) continue;
            var at = camera.WorldToCanvas(cell.Position);
            left = MathF.Min(left, at.X - half);
            right = MathF.Max(right, at.X + half);
            top = MathF.Min(top, at.Y - half);
            low = MathF.Max(low, at.Y + half);
        }
        Assert.True(left >= 0 && right <= canvas.X, $"board from x {left} to {right} on a canvas {canvas.X} wide");
        Assert.InRange((left + right) * 0.5f, canvas.X * 0.5f - 60, canvas.X * 0.5f + 60);
        Assert.True(top >= BottomOf(topBar) - 30 && low <= TopOf(bottomBar) + 30, $"board from y {top} to {low}, bars end at {BottomOf(topBar)} and start at {TopOf(bottomBar)}");

        // The background covers the window.
        var bg = BGManager.instance!;
        var visible = canvas / camera.PixelsPerUnit;
        var scale = bg.Owner.LocalScale.X;
        Assert.True(BGManager.PictureSize.X * scale >= visible.X - 0.01f && BGManager.PictureSize.Y * scale >= visible.Y - 0.01f);
    }

    [Fact]
    public void APressAfterAResizeLandsWhereThePictureShowsIt()
    {
        var game = LevelScreenRig.InLevel();
        game.Engine.ScreenSize = new Vector2(1920, 1080);
        game.Step(2);
        // The pause button, pressed where it is drawn on the wider canvas.
        var pause = LevelScreenRig.FindDeep(game.Engine, "BtnPause")!;
        var up = Vector2.Transform(pause.Rect!.LocalMin + pause.Rect.Size * 0.5f, pause.WorldMatrix);
        game.Run.Press(new Vector2(up.X, game.Engine.CanvasSize.Y - up.Y));
        game.Run.Release(new Vector2(up.X, game.Engine.CanvasSize.Y - up.Y));
        game.Step(2);
        Assert.True(PauseUI.instance!.UIObj!.ActiveInHierarchy);
    }
}
