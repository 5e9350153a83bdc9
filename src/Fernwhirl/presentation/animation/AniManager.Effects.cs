/*
 * Plays the board's particle effects, banners, combo display and camera shake. Particle methods
 * pick a pool by tool, piece or bomb kind and pass it with a position to Play, which places and
 * activates a holder; without pools they do nothing. Banners are tweened by ShowUIAni and reset by
 * HideBanner. Reduced motion suppresses the bomb particles and the shake, but not the other
 * effects here.
 */
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

public sealed partial class AniManager
{
    public void SetToolPsByName(SceneObject Obj, int toolID)
    {
        // Tool numbers start at 1 and pool indexes at 0, so tool 2 uses Tools[1]; other numbers
        // are ignored.
        if (pools == null || toolID is < 1 or > 2) return;
        Play(pools.Tools[toolID - 1], Obj.Position);
    }

    public void SetMatchCellPS(MatchGardenElements matchCellObj)
    {
        if (pools == null) return;
        Play(pools.Blasts[ParticleLooks.BlastStyleOf(matchCellObj.Kind)], matchCellObj.Owner.Position);
    }

    /// <summary>The detonation particle and sound of a bomb kind at a cell; other kinds show nothing.</summary>
    public void ShowBombPS(int row, int column, int type)
    {
        if (pools == null || type is < 23 or > 30) return;
        // Reduced motion skips only the particle; the sound still plays. Kinds 23 to 30 map to
        // pools 0 to 7, so kind 25 uses BombBlasts[2].
        if (!PlayAids.ReducedMotion(Engine.Prefs)) Play(pools.BombBlasts[type - 23], CellPosition(row, column));
        SoundHooks.Bomb(type);
    }

    public void ShowBombMergedPS(int row, int column, int type)
    {
        if (pools == null || type is < 23 or > 30 || PlayAids.ReducedMotion(Engine.Prefs)) return;
        Play(pools.BombShows[type - 23], CellPosition(row, column));
    }

    public void ShowMergePS(SceneObject newObj)
    {
        if (pools == null) return;
        Play(pools.Merges, newObj.Position);
    }

    /// <summary>Pops a banner up, lets it fade a little, then clears every banner.</summary>
    public void ShowUIAni(UIImage? AniObj)
    {
        if (AniObj == null) return;
        var o = AniObj.Owner;
        // Stops tweens left from an earlier showing, so they can't fight the reset below.
        Tweens.Kill(o);
        o.LocalPosition = Vector2.Zero;
        o.SetActive(true);
        o.LocalScale = Vector2.Zero;
        AniObj.Color = Color.White;
        Tweens.ScaleTo(o, 1.8f, 0.3f).Then(Tweens.ScaleTo(o, 1f, 0.2f));
        // The pop takes 0.5 seconds (0.3 up, 0.2 back). The fade starts at 0.35 and ends at 0.65,
        // overlapping the shrink, and only then does hideAll run.
        Tweens.FadeTo(AniObj, 0.3f, 0.3f).SetDelay(0.35f).OnComplete(hideAll!);
    }

    public void HideAllUIAni()
    {
        HideBanner(shuffleAni);
        HideBanner(noMatchAni);
        HideBanner(addMoveAni);
        HideCombo();
    }

    public void ShowCombo(int Count) => ComboAnimeObj?.ShowComboAnime(Count);

    /// <summary>
    /// Falls back to the component's own object when no ComboObj is set.
    /// </summary>
    public void HideCombo() => (ComboAnimeObj?.ComboObj ?? ComboAnimeObj?.Owner)?.SetActive(false);

    /// <summary>Starts the camera shake unless one is running or the player asked for reduced motion.</summary>
    public void StartShake()
    {
        if (!PlayAids.ReducedMotion(Engine.Prefs)) shakeCamera?.Owner.SetActive(true);
    }

    private static void HideBanner(UIImage? banner)
    {
        if (banner == null) return;
        var o = banner.Owner;
        Tweens.Kill(o);
        o.LocalPosition = Vector2.Zero;
        o.LocalScale = Vector2.One;
        o.SetActive(false);
    }

    private void Play(EffectPool pool, Vector2 worldPos)
    {
        if (CakePSParent == null) return;
        var holder = pool.Take();
        holder.SetParent(CakePSParent);
        holder.LocalScale = Vector2.One;
        holder.Position = worldPos;
        // Activated last, so the effect first appears already parented, scaled and in place.
        holder.SetActive(true);
    }

    private static Vector2 CellPosition(int row, int column)
    {
        var map = MapFunction.instance;
        // Cells outside the 8 by 8 board, or a missing map, give the origin; an empty cell inside
        // it gets its computed position.
        if (map == null || row is < 0 or >= 8 || column is < 0 or >= 8) return Vector2.Zero;
        return map.mapCellList[row, column]?.Position ?? map.CellPosition(row, column);
    }
}
