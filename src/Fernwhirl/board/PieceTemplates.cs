using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The templates of the board objects: functions that build a piece or a frame image of a kind.</summary>
public static class PieceTemplates
{
    /// <summary>Fills the factory's piece and frame-image templates and their pool names.</summary>
    public static void Fill(Engine engine, GameObjectManager factory, Func<Vector2> cellSize)
    {
        for (var kind = 0; kind < PieceKinds.Count; kind++)
        {
            var k = kind;
            factory.cakeNames[k] = ((MatchGardenElementsType)k).ToString();
            factory.cakes[k] = () => BuildPiece(engine, k, cellSize());
        }
        for (var i = 0; i < MapCell.ImageCount; i++)
        {
            var index = i;
            factory.mapImgNames[index] = $"MapImg{index}";
            factory.mapImgs[index] = () => BuildFrameImage(engine, index, cellSize());
        }
    }

    public static SceneObject BuildPiece(Engine engine, int kind, Vector2 cell)
    {
        var obj = engine.CreateObject(((MatchGardenElementsType)kind).ToString());
        var piece = obj.AddComponent<MatchGardenElements>();
        piece.type = (MatchGardenElementsType)kind;
        piece.isFixed = PieceKinds.IsFixedKind(kind);
        piece.hasAnime = PieceKinds.HasLandingSquash(kind);
        var underground = PieceKinds.IsTile(kind) || kind == (int)MatchGardenElementsType.Hamster;
        var collider = obj.AddComponent<BoxCollider2D>();
        collider.Size = cell;
        // Tiles and hidden items lie under the pieces and must never catch a press meant for the piece above.
        collider.TakesPointer = !underground;
        if (PieceKinds.IsPlain(kind))
        {
            piece.awekeImg = Look(engine, obj, $"piece/{kind}/awake", kind);
            piece.sleepImg = Look(engine, obj, $"piece/{kind}/sleep", kind);
            piece.sprite = piece.awekeImg.GetComponent<Sprite>();
            piece.sleepImg.SetActive(false);
            // The collider ranks by the sprite on its own object, so the piece root carries an empty one.
            obj.AddComponent<Sprite>().SortingOrder = 10;
            return obj;
        }
        var sprite = obj.AddComponent<Sprite>();
        sprite.Frame = engine.Atlas.Get($"piece/{kind}") ?? SpriteFrame.White;
        if (sprite.Frame == SpriteFrame.White) sprite.DrawSize = cell * 0.8f;
        sprite.SortingLayer = underground ? SortingLayers.UnderGround : SortingLayers.Default;
        // Under the ground the hidden item lies lowest, the upper tile highest.
        sprite.SortingOrder = (MatchGardenElementsType)kind switch
        {
            MatchGardenElementsType.Hamster => 1,
            MatchGardenElementsType.GroundTile1 => 2,
            MatchGardenElementsType.GroundTile2 => 3,
            _ => 10,
        };
        piece.sprite = sprite;
        return obj;
    }

    public static SceneObject BuildFrameImage(Engine engine, int index, Vector2 cell)
    {
        var obj = engine.CreateObject($"MapImg{index}");
        var sprite = obj.AddComponent<Sprite>();
        sprite.Frame = engine.Atlas.Get($"frame/{index}");
        sprite.DrawSize = cell;
        sprite.SortingLayer = SortingLayers.UnderGround;
        sprite.SortingOrder = index is 4 or 18 ? -20 : -10;
        return obj;
    }

    private static SceneObject Look(Engine engine, SceneObject parent, string frame, int kind)
    {
        var look = engine.CreateObject(frame, parent);
        var sprite = look.AddComponent<Sprite>();
        sprite.Frame = engine.Atlas.Get(frame) ?? SpriteFrame.White;
        if (sprite.Frame == SpriteFrame.White) sprite.DrawSize = new Vector2(0.6f);
        sprite.SortingOrder = 10 + kind;
        return look;
    }
}
