using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Builds the board's part of the scene: camera, backgrounds, the 64 cell markers and 100 frame cells, the pools
/// with their piece templates (filled ahead, so play builds nothing), and the board's managers.
/// </summary>
public static class BoardScene
{
    /// <summary>Cell pitch in world units: an 8 by 8 board is 672 canvas pixels wide, with room above and below.</summary>
    public static readonly Vector2 CubeSize = new(0.84f, 0.84f);

    /// <summary>Pieces of each plain kind made ahead: a whole board of one kind, plus a refill's worth.</summary>
    public const int PlainPiecesAhead = 80;

    /// <summary>Wreaths and cherries roll like plain pieces on their levels, and leave through a merge slide.</summary>
    public const int MergePiecesAhead = 40;

    public const int OtherPiecesAhead = 12;

    /// <summary>Frame pieces of each edge and corner made ahead: boards with holes and islands use many of each.</summary>
    public const int FrameImagesAhead = 40;

    public static void Build(Engine engine, bool startFirstLevel)
    {
        BoardArtBook.Register(engine, CubeSize.X);
        if (engine.MainCamera == null) engine.CreateObject("Main Camera").AddComponent<Camera2D>();

        var bg = engine.CreateObject("BGManager").AddComponent<BGManager>();
        for (var i = 0; i < 4; i++)
        {
            var img = engine.CreateObject("BG" + i, bg.Owner);
            var sprite = img.AddComponent<Sprite>();
            sprite.Frame = engine.Atlas.Get($"bg/{i}");
            sprite.DrawSize = new Vector2(7.2f, 12.8f);
            sprite.SortingLayer = SortingLayers.UnderGround;
            sprite.SortingOrder = -100;
            img.SetActive(i == 0);
            bg.BGImgs.Add(img);
        }

        var recover = engine.CreateObject("Recover").AddComponent<Recover>();
        recover.CakesPool = engine.CreateObject("CakesPool");
        recover.MapImgPool = engine.CreateObject("MapImgPool");

        var map = engine.CreateObject("MapFunction").AddComponent<MapFunction>();
        map.fallbackCubeSize = CubeSize;
        map.mapImgParent = engine.CreateObject("MapImgParent");
        for (var i = 0; i < MapFunction.lineSize * MapFunction.lineSize; i++)
            engine.CreateObject($"Frame{i / 10}_{i % 10}", map.mapImgParent).AddComponent<MapCell>();
        map.mapParent = engine.CreateObject("MapParent");
        for (var i = 0; i < MapFunction.gridSize * MapFunction.gridSize; i++)
            engine.CreateObject($"Cell{i / 8}_{i % 8}", map.mapParent);

        var factory = engine.CreateObject("GameObjectManager").AddComponent<GameObjectManager>();
        PieceTemplates.Fill(engine, factory, static () => MapFunction.instance?.CubeSize ?? CubeSize);
        FillAhead(engine, recover, factory);

        engine.CreateObject("MatchDataManager").AddComponent<MatchDataManager>();
        var match = engine.CreateObject("MatchFunction").AddComponent<MatchFunction>();
        BoardPresentation.Listen(match.events);
        var game = engine.CreateObject("GameManager").AddComponent<GameManager>();
        game.ParentObj = engine.CreateObject("Board");

        engine.CreateObject("BoardLauncher").AddComponent<BoardLauncher>().startFirstLevel = startFirstLevel;
    }

    private static void FillAhead(Engine engine, Recover recover, GameObjectManager factory)
    {
        for (var kind = 0; kind < PieceKinds.Count; kind++)
        {
            var count = PieceKinds.IsPlain(kind) ? PlainPiecesAhead
                : PieceKinds.IsTile(kind) ? 64
                : kind >= (int)MatchGardenElementsType.Wreath1 ? MergePiecesAhead
                : OtherPiecesAhead;
            for (var i = 0; i < count; i++)
            {
                var obj = factory.cakes[kind]!();
                obj.Name = factory.cakeNames[kind];
                obj.SetParent(recover.CakesPool);
                obj.SetActive(false);
            }
        }
        for (var i = 0; i < MapCell.ImageCount; i++)
            for (var n = 0; n < (i is 4 or 18 ? 32 : FrameImagesAhead); n++)
            {
                var obj = factory.mapImgs[i]!();
                obj.SetParent(recover.MapImgPool);
                obj.SetActive(false);
            }
    }
}
