using System.Numerics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Core;

public sealed class PointerTests
{
    // With the camera at the origin, the middle of the canvas looks at world (0, 0).
    private static readonly Vector2 Centre = new(360, 640);
    private static readonly Vector2 FarCorner = new(650, 100);

    private static (TestGame Game, Recorder Piece) WorldWithPiece()
    {
        var game = new TestGame();
        game.AddCamera();
        var piece = game.Add<Recorder>("Piece");
        piece.Owner.AddComponent<BoxCollider2D>();
        game.Step();
        piece.Log.Clear();
        return (game, piece);
    }

    [Fact]
    public void PressOnAColliderReachesDownDragAndUpOnThatObject()
    {
        var (game, piece) = WorldWithPiece();

        game.Press(Centre);
        game.Drag(Centre + new Vector2(200, 0));
        game.Release(FarCorner);

        Assert.Equal(new[] { "Piece:Down", "Piece:Drag", "Piece:Up" }, piece.Log);
    }

    [Fact]
    public void PressBesideTheColliderReachesNothing()
    {
        var (game, piece) = WorldWithPiece();

        game.Press(FarCorner);
        game.Release(Centre);

        Assert.Empty(piece.Log);
    }

    [Fact]
    public void RaycastTargetImageOverTheColliderTakesThePressAndTheWorldSeesNothing()
    {
        var (game, piece) = WorldWithPiece();
        var canvas = game.AddCanvas();
        var image = game.Add<UIImage>("Panel", canvas.Owner);
        image.Rect.Size = new Vector2(300, 300);
        game.Step();

        Assert.Same(image, game.Engine.Pointer.HitTestInterface(Centre));
        game.Press(Centre);
        game.Release(Centre);

        Assert.Empty(piece.Log);
        Assert.True(game.Engine.Pointer.PressWasOnInterface);

        // Once it no longer takes the pointer, the piece under it does.
        image.RaycastTarget = false;
        game.Press(Centre);
        Assert.Equal(new[] { "Piece:Down" }, piece.Log);
    }

    [Theory]
    [InlineData(360, 640, 1)]
    [InlineData(650, 100, 0)]
    public void ButtonClicksOnlyWhenReleasedInside(float releaseX, float releaseY, int expectedClicks)
    {
        var game = new TestGame();
        var canvas = game.AddCanvas();
        var image = game.Add<UIImage>("Button", canvas.Owner);
        var button = image.Owner.AddComponent<UIButton>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        game.Step();

        game.Press(Centre);
        Assert.True(button.IsPressed);
        game.Drag(FarCorner);
        game.Release(new Vector2(releaseX, releaseY));

        Assert.Equal(expectedClicks, clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(Vector2.One, button.Owner.LocalScale);
    }
}
