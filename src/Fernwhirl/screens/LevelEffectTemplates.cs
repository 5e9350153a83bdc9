/*
 * FillPools turns scene objects, particle looks and colours into the pools of an EffectPools
 * record, which LevelEffectsLayout hands to the AniManager. Each EffectPool gets a holder below
 * one shared root, a factory that builds a single object, and a count. The private methods are
 * those factories; all but RewardIcon take the pool they are building for, so that the object can
 * keep it or pass it on. Distances leave here in canvas units, so pixelsPerUnit has to belong to
 * the board's camera before the call.
 */
using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The pooled effect objects: goal icons, reward icons, score texts and particle holders, made ahead.</summary>
public static class LevelEffectTemplates
{
    /// <summary>Score colours by plain-piece kind, then the shared colour of every other kind.</summary>
    private static readonly Color[] scoreColours =
    [
        Color.FromRgb(0xff6b78), Color.FromRgb(0xffb23e), Color.FromRgb(0xffe24a), Color.FromRgb(0x9ee86a),
        Color.FromRgb(0xa99cff), Color.FromRgb(0xfff4d6),
    ];

    /// <summary>
    /// The position in this array is the picture's number: RewardIcon names entry 3 "i3", so
    /// inserting or reordering entries changes what a reward type shows. The heart fills both 5 and
    /// 6, the two types that LifeAnime sends for lives and for infinite time.
    /// </summary>
    private static readonly string[] rewardFrames =
        ["hud/icon/coin", "hud/booster/1", "hud/booster/2", "hud/booster/3", "hud/booster/4", "hud/icon/life", "hud/icon/life", "hud/icon/move"];

    public static EffectPools FillPools(Engine engine, float pixelsPerUnit)
    {
        // Holders are parented here through the local function below, one per pool, which keeps
        // the parked objects of different kinds apart.
        var root = engine.CreateObject("EffectPool");
        SceneObject Holder(string name) => engine.CreateObject(name, root);
        var cube = BoardScene.CubeSize.Y;
        // Where a rising score is done: seven cell heights up, in canvas units.
        var topY = engine.CanvasSize.Y * 0.5f + 7f * cube * pixelsPerUnit;

        var texts = new EffectPool[scoreColours.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            // The colour is copied into a variable of the loop body because the factory may run
            // after the loop has ended. A lambda reading scoreColours[i] would then see i at 6,
            // one past the last of the six colours.
            var colour = scoreColours[i];
            // The last ScoreText argument is the rise, 20 world units turned into canvas units
            // like topY.
            texts[i] = new EffectPool(Holder("Texts" + i), p => ScoreText(engine, p, colour, topY, 20f * pixelsPerUnit), 16);
        }
        var blasts = new EffectPool[ParticleLooks.BlastStyles];
        for (var s = 0; s < blasts.Length; s++)
        {
            var looks = ParticleLooks.Blast(s);
            // Styles 0 to 4 get a count of 20 and later styles 8. The looks are read once per
            // style and shared by every holder its pool builds.
            blasts[s] = new EffectPool(Holder("Blast" + s), p => Particles(engine, "BlastPS", looks, p), s <= 4 ? 20 : 8);
        }
        var bombBlasts = new EffectPool[8];
        var bombShows = new EffectPool[8];
        for (var k = 0; k < 8; k++)
        {
            var looks = ParticleLooks.BombBlast(k);
            bombBlasts[k] = new EffectPool(Holder("BombBlast" + k), p => Particles(engine, "BombPS", looks, p), 3);
            // BombShow takes no kind, so the eight show pools build the same look; they are split
            // only so that k indexes both arrays alike.
            bombShows[k] = new EffectPool(Holder("BombShow" + k), p => Particles(engine, "BombShowPS", ParticleLooks.BombShow(), p), 2);
        }
        // The holders hang below this root, so switching it off hides whatever is parked in them
        // without changing the objects' own active flags. Holders made after this line are
        // parented to it as well.
        root.SetActive(false);
        // Tools is indexed from 0 while the looks are numbered from 1: entry 0 plays Tool(1) and
        // entry 1 plays Tool(2).
        return new EffectPools
        {
            TagIcons = new EffectPool(Holder("TagIcons"), p => TagIcon(engine, p), 24),
            RewardIcons = new EffectPool(Holder("RewardIcons"), p => RewardIcon(engine), 12),
            Texts = texts,
            Blasts = blasts,
            BombBlasts = bombBlasts,
            BombShows = bombShows,
            Merges = new EffectPool(Holder("Merges"), p => Particles(engine, "MergePS", ParticleLooks.Merge(), p), 4),
            Tools = [
                new EffectPool(Holder("Tool1"), p => Particles(engine, "Tool01Ani", ParticleLooks.Tool(1), p), 1),
                new EffectPool(Holder("Tool2"), p => Particles(engine, "Tool02Ani", ParticleLooks.Tool(2), p), 1),
            ],
        };
    }

    /// <summary>
    /// Stacks one picture per goal kind on the same spot and leaves them active, so a pooled icon
    /// can serve any goal once its user has picked the child "i" plus the kind.
    /// </summary>
    private static SceneObject TagIcon(Engine engine, EffectPool pool)
    {
        var icon = engine.CreateObject("TagAni");
        icon.AddComponent<UIRect>().Size = new Vector2(72, 72);
        for (var i = 0; i < GoalIcons.CellCount; i++)
        {
            var picture = UiFactory.Image(icon, "i" + i, engine.Atlas.Get($"hud/goal/{i}"), new Vector2(72, 72), Vector2.Zero, Color.White);
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
        }
        icon.AddComponent<TagIconAnime>().pool = pool;
        return icon;
    }

    /// <summary>
    /// Holds the rewardFrames pictures stacked on one spot, as TagIcon does for goals, but keeps no
    /// reference to its pool, so returning it is up to the code that took it.
    /// </summary>
    private static SceneObject RewardIcon(Engine engine)
    {
        var icon = engine.CreateObject("IconAni");
        icon.AddComponent<UIRect>().Size = new Vector2(64, 64);
        for (var i = 0; i < rewardFrames.Length; i++)
            UiFactory.Image(icon, "i" + i, engine.Atlas.Get(rewardFrames[i]), new Vector2(64, 64), Vector2.Zero, Color.White).RaycastTarget = false;
        return icon;
    }

    /// <summary>
    /// The label starts empty because its text is known only when a score is shown. Colour, end
    /// height and rise are fixed per pool, so a reused object needs no new values for them.
    /// </summary>
    private static SceneObject ScoreText(Engine engine, EffectPool pool, Color colour, float topY, float rise)
    {
        var obj = engine.CreateObject("BlastText");
        obj.AddComponent<UIRect>().Size = new Vector2(160, 60);
        var label = LevelHudLayout.Text(obj, "scoreText", "", 40, new Vector2(160, 60), Vector2.Zero, colour);
        var anime = obj.AddComponent<BlastTextAnime>();
        anime.scoreText = label;
        anime.topY = topY;
        anime.riseDistance = rise;
        anime.pool = pool;
        return obj;
    }

    private static SceneObject Particles(Engine engine, string name, ParticleLook[] looks, EffectPool pool)
    {
        var holder = engine.CreateObject(name);
        EffectPools.ParticleHolder(engine, holder, looks, pool);
        return holder;
    }
}
