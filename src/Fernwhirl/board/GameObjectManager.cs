using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Holds the templates of the board objects and hands out instances: from the matching pool when it has one of the
/// template's name, otherwise newly built. A template is a function that builds the object.
/// </summary>
public sealed class GameObjectManager : Component
{
    public static GameObjectManager? instance => SceneInstance.Of<GameObjectManager>();

    /// <summary>One template per piece kind, indexed by kind.</summary>
    public Func<SceneObject>?[] cakes = new Func<SceneObject>?[PieceKinds.Count];

    /// <summary>The pool names of the piece templates, indexed by kind.</summary>
    public string[] cakeNames = new string[PieceKinds.Count];

    public Func<SceneObject>?[] mapImgs = new Func<SceneObject>?[MapCell.ImageCount];

    public string[] mapImgNames = new string[MapCell.ImageCount];

    /// <summary>Counts instances built since start, so tests can tell that steady play builds none.</summary>
    public int BuiltCount { get; private set; }

    protected override void Awake() => SceneInstance.Register(this);

    /// <summary>A piece of this kind at a world position, active; null (with a log line) for a kind with no template.</summary>
    public MatchGardenElements? GetMatchCellObj(int type, Vector2 dest)
    {
        if (!PieceKinds.IsValid(type) || cakes[type] == null)
        {
            Engine.Log.Error($"No piece template for kind {type}.");
            return null;
        }
        var pool = Recover.instance;
        var obj = pool?.RecoverFromMatchCellsPool(cakeNames[type]);
        if (obj != null)
        {
            obj.LocalPosition = dest;
            obj.SetActive(true);
        }
        else
        {
            obj = cakes[type]!();
            BuiltCount++;
            obj.Name = cakeNames[type];
            obj.Position = dest;
        }
        return obj.GetComponent<MatchGardenElements>();
    }

    public SceneObject? GetMapImg(int index)
    {
        if (index < 0 || index >= mapImgs.Length || mapImgs[index] == null) return null;
        var obj = Recover.instance?.RecoverFromMapImgPool(mapImgNames[index]);
        if (obj != null)
        {
            obj.SetActive(true);
            return obj;
        }
        obj = mapImgs[index]!();
        BuiltCount++;
        obj.Name = mapImgNames[index];
        return obj;
    }
}
