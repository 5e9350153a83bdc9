using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Shows one of the garden backgrounds: a new one every 5 levels, cycling.</summary>
public sealed class BGManager : Component
{
    public static BGManager? instance => SceneInstance.Of<BGManager>();

    public List<SceneObject> BGImgs = new();

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start() => ChangeBG();

    public void ChangeBG()
    {
        var n = BGImgs.Count;
        if (n == 0) return;
        var levelID = GameDataManager.instance?.levelID ?? 0;
        var shown = (Math.Max(0, levelID) / 5) % n;
        for (var i = 0; i < n; i++) BGImgs[i].SetActive(i == shown);
    }
}
