using System.Collections;
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Plays what carries something from where it was earned to where it is counted: goal icons flying to their cells,
/// reward icons bursting to their counter, floating scores, the board's particles, the level's banners and the
/// combo display. Everything it shows comes from its pools and goes back to them by itself.
/// </summary>
public sealed partial class AniManager : Component
{
    public static AniManager? instance => SceneInstance.Of<AniManager>();

    public Vector2 startPos, endPos;
    public int count;
    public int SpawnType;

    public SceneObject? startObj, bagImg, moveImg;
    public UIImage? noMatchAni, shuffleAni, addMoveAni;
    public ComboAnime? ComboAnimeObj;
    public SceneObject? TextAniParent, CakePSParent, FlyAniParent;

    /// <summary>The goal cells icons fly to, in the goal-cell order; the head-up display fills it.</summary>
    public List<SceneObject> tagTargets = new();

    public EffectPools? pools;

    /// <summary>The camera shake; its object is off between shakes.</summary>
    public ShakeCamera? shakeCamera;

    private Action? hideBag;
    private Action? hideAll;

    protected override void Awake()
    {
        SceneInstance.Register(this);
        hideBag = () => bagImg?.SetActive(false);
        hideAll = HideAllUIAni;
        bagImg?.SetActive(false);
    }

    /// <summary>Canvas point (y up) where a world point is drawn.</summary>
    public Vector2 WorldToCanvas(Vector2 world) =>
        Engine.MainCamera is { } cam ? Vector2.Transform(world, cam.WorldToCanvasUp) : world;

    public void CreateIconAni(int itemType, int aniCount)
    {
        if (startObj == null || bagImg == null) return;
        startPos = startObj.Position;
        count = aniCount;
        SpawnType = itemType;
        endPos = bagImg.Position;
        bagImg.SetActive(true);
        for (var i = 0; i < count; i++) StartRoutine(IconRoutine(SpawnType, startPos, endPos));
        Tweens.Kill(bagImg);
        Tweens.ScaleTo(bagImg, 1f, 1f).OnComplete(hideBag!);
    }

    /// <summary>Five move icons flying to the moves counter (the extra-moves booster).</summary>
    public void Tool4Anime()
    {
        if (startObj == null || moveImg == null) return;
        startPos = startObj.Position;
        count = 5;
        SpawnType = 7;
        endPos = moveImg.Position;
        for (var i = 0; i < count; i++) StartRoutine(IconRoutine(SpawnType, startPos, endPos));
    }

    private IEnumerator IconRoutine(int kind, Vector2 from, Vector2 to)
    {
        var t = EffectsRandom.Range(0f, 0.15f);
        yield return Wait.Seconds(t);
        if (pools == null || FlyAniParent == null) yield break;
        var icon = pools.RewardIcons.Take();
        icon.SetParent(FlyAniParent);
        icon.Position = from;
        icon.LocalScale = Vector2.One;
        var pictures = icon.Children;
        for (var i = 0; i < pictures.Count; i++) pictures[i].SetActive(i == kind);
        icon.SetActive(true);
        // One world unit of scatter, in canvas units.
        var scatter = Engine.MainCamera?.PixelsPerUnit ?? 100f;
        Tweens.MoveTo(icon, from + EffectsRandom.InsideUnitCircle() * scatter, 0.2f).SetEase(Ease.OutSine);
        yield return Wait.Seconds(t + 0.15f);
        var pool = pools.RewardIcons;
        Tweens.MoveTo(icon, to, PlayAids.ReducedMotion(Engine.Prefs) ? 0.25f : 0.5f).SetEase(Ease.InCubic)
            .Then(Tweens.MoveTo(icon, to, 0.05f).OnComplete(() =>
            {
                SoundHooks.GetCoin();
                pool.Return(icon);
            }));
        yield return Wait.Seconds(0.25f);
    }

    /// <summary>A goal icon for a counted object, starting at its world position; nothing for a kind no goal counts.</summary>
    public void SetTagAni(MatchGardenElements matchCellObj, Vector2 pos)
    {
        var index = GoalIcons.CellOf(matchCellObj.Kind);
        if (index < 0 || index >= tagTargets.Count || pools == null || TextAniParent == null) return;
        var icon = pools.TagIcons.Take();
        var target = tagTargets[index].Position;
        var pictures = icon.Children;
        for (var i = 0; i < pictures.Count; i++) pictures[i].SetActive(i == index);
        icon.SetParent(TextAniParent);
        icon.LocalScale = Vector2.One;
        icon.Position = WorldToCanvas(pos);
        var anime = icon.GetComponent<TagIconAnime>()!;
        anime.floatX = target.X;
        anime.floatY = target.Y;
        icon.SetActive(true);
    }

    /// <summary>A floating score at a world position, in the colour of the cleared piece.</summary>
    public void SetTextAni(int matchCellTypeID, Vector2 Pos, int matchScore)
    {
        if (pools == null || TextAniParent == null) return;
        var pool = pools.Texts[matchCellTypeID is >= 0 and <= 4 ? matchCellTypeID : 5];
        var text = pool.Take();
        text.SetParent(TextAniParent);
        text.LocalScale = Vector2.One;
        text.Position = WorldToCanvas(Pos);
        text.GetComponent<BlastTextAnime>()?.SetText(matchScore);
        text.SetActive(true);
    }
}
